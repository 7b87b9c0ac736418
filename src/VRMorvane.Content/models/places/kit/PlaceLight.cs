using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// A place's light: the key light's colour and the euler angles of its object (it shines along that object's +z),
/// the ambient floor a scene sets, and the sky colour that fills the baked shade from above.
/// </summary>
internal sealed record PlaceLight(Color Key, Vector3 Euler, Color Ambient, Color Sky)
{
    /// <summary>The way the key light travels, in the world.</summary>
    public Vector3 Travel =>
        Vector3.Normalize(
            Vector3.Transform(
                Vector3.UnitZ,
                Quaternion.CreateFromYawPitchRoll(
                    Euler.Y * MathF.PI / 180,
                    Euler.X * MathF.PI / 180,
                    Euler.Z * MathF.PI / 180
                )
            )
        );

    /// <summary>What a scene reads off the place's root: <c>{"light":{"color":[…],"euler":[…],"ambient":[…]}}</c>.</summary>
    public JsonObject Extras() =>
        new()
        {
            ["light"] = new JsonObject
            {
                ["color"] = Numbers(Key.R, Key.G, Key.B),
                ["euler"] = Numbers(Euler.X, Euler.Y, Euler.Z),
                ["ambient"] = Numbers(Ambient.R, Ambient.G, Ambient.B),
            },
        };

    private static JsonArray Numbers(params float[] values) =>
        new([.. values.Select(static v => JsonValue.Create(MathF.Round(v, 3)))]);
}
