namespace VRMorvane.Adv;

/// <summary>The ambient colour of a light set-up, which holds while the set-up is switched on.</summary>
public sealed class AdvAmbient : Component
{
    public Color color = Color.Hex(0xB8AFB6);

    protected override void OnEnabled() => Lighting.AmbientColor = color;
}
