namespace VRMorvane.Scenes.MultiMain;

/// <summary>The main screen's background scene: his flat and the window's light.</summary>
public static class MainRoomLayout
{
    public const string SceneName = "MainRoom";

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Room").With(new HomeRoom());
        var sun = new SceneObject("WindowLight");
        // From the window at his left and in front of him, high: the shade edge runs down his side, not across his
        // chest as a light from beside him would draw it.
        sun.Transform.LocalEulerAngles = new Vector3(38, 235, 0);
        yield return sun.With(
            new Light
            {
                Color = new Color(1.0f, 0.93f, 0.82f),
                // Soft window light throws no shadow of its own: the room's are baked, and his own arms and hair
                // cast only a faint streak across him at this strength, not worth a second pass over him each frame.
                Shadows = ShadowMode.None,
            }
        );
    }
}
