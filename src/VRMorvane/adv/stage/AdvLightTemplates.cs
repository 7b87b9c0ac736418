using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// The light set-ups of the story stage, registered by the layout names their catalogue entries carry. Each is a
/// soft key light, a weaker fill from the other side, and the ambient colour it brings while it is switched on.
/// The characters face +z and the camera looks back at them, so "right" is the characters' left, the screen's right.
/// </summary>
public static class AdvLightTemplates
{
    public const string LayoutPrefix = "adv/light/";

    /// <summary>One set-up: its key's light, fill and ambient.</summary>
    public sealed record Mood(
        string Key,
        Color KeyColor,
        Vector3 KeyEuler,
        float KeyIntensity,
        Color Fill,
        Vector3 FillEuler,
        float FillIntensity,
        Color Ambient
    );

    public static IReadOnlyList<Mood> Moods { get; } =
    [
        new(
            LightingGroup.defaultLight,
            Color.Hex(0xFFF6EC),
            new Vector3(28, 215, 0),
            1.05f,
            Color.Hex(0xE8ECFF),
            new Vector3(12, 140, 0),
            0.35f,
            Color.Hex(0xB8AFB6)
        ),
        new(
            "DefaultLeft",
            Color.Hex(0xFFF6EC),
            new Vector3(28, 145, 0),
            1.05f,
            Color.Hex(0xE8ECFF),
            new Vector3(12, 220, 0),
            0.35f,
            Color.Hex(0xB8AFB6)
        ),
        new(
            "IndoorWarm",
            Color.Hex(0xFFE6C8),
            new Vector3(32, 205, 0),
            0.95f,
            Color.Hex(0xFFD9C0),
            new Vector3(10, 150, 0),
            0.3f,
            Color.Hex(0xC2A99C)
        ),
        new(
            "Evening",
            Color.Hex(0xFFC69A),
            new Vector3(14, 230, 0),
            1.0f,
            Color.Hex(0xB9A8E8),
            new Vector3(10, 140, 0),
            0.4f,
            Color.Hex(0xA893A6)
        ),
        new(
            "Night",
            Color.Hex(0xC9D4FF),
            new Vector3(35, 210, 0),
            0.75f,
            Color.Hex(0xFFD2A8),
            new Vector3(8, 150, 0),
            0.3f,
            Color.Hex(0x7E7F9E)
        ),
    ];

    public static string LayoutName(string key) => LayoutPrefix + key;

    public static void Register(ObjectTemplates templates)
    {
        foreach (var mood in Moods)
            templates.Register(LayoutName(mood.Key), () => Build(mood));
    }

    public static SceneObject Build(Mood mood)
    {
        var key = new SceneObject("Key").With(new Light { Color = mood.KeyColor, Intensity = mood.KeyIntensity });
        key.Transform.LocalEulerAngles = mood.KeyEuler;
        var fill = new SceneObject("Fill").With(new Light { Color = mood.Fill, Intensity = mood.FillIntensity });
        fill.Transform.LocalEulerAngles = mood.FillEuler;
        return new SceneObject(mood.Key).With(new AdvAmbient { color = mood.Ambient }).Children(key, fill);
    }
}
