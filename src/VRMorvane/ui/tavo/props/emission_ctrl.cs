namespace VRMorvane.UI;

/// <summary>
/// Blinks the emission of its object's renderer: a second lit white, a second dark, for as long as the object lives.
/// The renderer gets its own material, so others that shared it keep still.
/// </summary>
public sealed class emission_ctrl : Component
{
    private const string EmissionKeyword = "_EMISSION";
    private const string EmissionColor = "_EmissionColor";
    private const double HalfPeriod = 1;

    protected override void OnStarted() => Blink().Forget();

    private async Task Blink()
    {
        if (Object.Get<Renderer>()?.Material is not { } material)
            return;
        var token = DestroyToken;
        while (!token.IsCancellationRequested)
        {
            material.EnableKeyword(EmissionKeyword);
            material.SetColor(EmissionColor, Color.White);
            await Wait.Seconds(HalfPeriod, token);
            material.SetColor(EmissionColor, Color.Black);
            await Wait.Seconds(HalfPeriod, token);
        }
    }
}
