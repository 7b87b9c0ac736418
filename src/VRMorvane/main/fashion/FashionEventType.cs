/*
 * Says which way out of the dressing room a FashionEvent reports.
 */
namespace VRMorvane.Scenes.Main.Fashion;

public enum FashionEventType
{
    OnBackBtn = 0,
}
