namespace VRMorvane.Content.Models;

/// <summary>A box on a texture, in texture coordinates counted from the top left.</summary>
internal readonly record struct UvBox(float U0, float V0, float U1, float V1)
{
    public Vector2 At(float across, float down) => new(Smooth.Lerp(U0, U1, across), Smooth.Lerp(V0, V1, down));
}
