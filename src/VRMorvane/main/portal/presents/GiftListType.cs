/*
 * Numbers the two present lists by tab index, since the page casts that index straight to this
 * type.
 */
namespace VRMorvane.Scenes.Main.Portal.Gift;

public enum GiftListType
{
    Limit = 0,
    NoLimit = 1,
}
