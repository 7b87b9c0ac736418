namespace VRMorvane.Platform;

/// <summary>
/// The sound output, which only the host opens. Until it does, or when no device works, the game runs silent and
/// clips still take their time by the game's clock.
/// </summary>
public static class AudioDevice
{
    public const int DefaultSampleRate = 48000;

    /// <summary>True while sound goes to a device.</summary>
    public static bool IsOpen => GameLoop.Current.Find<AudioPlayback>()?.Renderer is not null;

    /// <summary>Opens the default playback device, and says whether it works. A dummy driver counts as none.</summary>
    public static bool Open(int sampleRate = DefaultSampleRate)
    {
        if (IsOpen)
            return true;
        var output = SdlAudioOutput.TryOpen(sampleRate);
        if (output is null)
            return false;
        GameLoop.Current.Get<AudioPlayback>().Attach(output.Renderer, output);
        return true;
    }
}
