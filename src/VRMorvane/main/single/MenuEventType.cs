/*
 * Tells which menu button a MenuEvent stands for; the values skip 7, so they are not consecutive
 * indexes.
 */
namespace VRMorvane.Scenes.Main;

public enum MenuEventType
{
    OnTapMessengerButton = 0,
    OnTapGiftBoxButton = 1,
    OnTapMissionButton = 2,
    OnTapCharaSelectButton = 3,
    OnTapCharaMakeButton = 4,
    OnTapDressUpButton = 5,
    OnTapRuvelButton = 6,
    OnTapKeepItemButton = 8,
    OnTapOptionButton = 9,
    OnTapProfileButton = 10,
}
