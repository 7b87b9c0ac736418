/*
 * Selects SDL's dummy audio driver to show that AudioDevice then reports no open device, while a
 * 0.5 s clip still runs out on the loop's clock.
 */
using SDL;

namespace VRMorvane.Platform.Tests;

public sealed class AudioDeviceTests
{
    [Fact]
    public void ADummyDriverLeavesTheGameSilentOnTheClock()
    {
        using var loop = new TestLoop();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");

        Assert.False(AudioDevice.Open());
        Assert.False(AudioDevice.IsOpen);

        var source = Sounds.Source(Sounds.Constant(0.5f, seconds: 0.5f));
        source.Play();
        loop.Frames();
        loop.Seconds(0.5);
        Assert.False(source.IsPlaying);
    }
}
