namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// His flat, brought in from the content when the room scene starts and given back with it. The light is set to the
/// mood the room was made for.
/// </summary>
public sealed class HomeRoom() : PlaceBackdrop(ModelKey, Ambient, givesAmbientBack: false)
{
    public const string ModelKey = "room_living";

    public static readonly Color Ambient = new(0.74f, 0.72f, 0.74f);
}
