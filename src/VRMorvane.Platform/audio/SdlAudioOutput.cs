using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>An SDL device stream that asks the renderer for sound on the device's own thread.</summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int BytesPerMoment = AudioRenderer.OutputChannels * sizeof(float);

    private readonly GCHandle _self;
    private SDL_AudioStream* _stream;
    private float[] _buffer = new float[4096];
    private bool _failed;

    private SdlAudioOutput(AudioRenderer renderer)
    {
        Renderer = renderer;
        _self = GCHandle.Alloc(this);
    }

    public AudioRenderer Renderer { get; }

    public static SdlAudioOutput? TryOpen(int sampleRate)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SystemLog.Info($"No sound: {SDL_GetError()}");
            return null;
        }
        // The dummy driver swallows sound at its own pace, which would put voices out of step with the game's clock.
        if (SDL_GetCurrentAudioDriver() == "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SystemLog.Info("No sound: the audio driver is a dummy.");
            return null;
        }
        var output = new SdlAudioOutput(new AudioRenderer(sampleRate));
        var wanted = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioRenderer.OutputChannels,
            freq = sampleRate,
        };
        output._stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &wanted,
            &Feed,
            GCHandle.ToIntPtr(output._self)
        );
        if (output._stream is null || !SDL_ResumeAudioStreamDevice(output._stream))
        {
            SystemLog.Info($"No sound: {SDL_GetError()}");
            output.Dispose();
            return null;
        }
        SystemLog.Info($"Sound through {SDL_GetCurrentAudioDriver()} at {sampleRate} Hz.");
        return output;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;
        // Destroying the stream closes its device and waits for a callback in progress, so the handle is free to go.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var output = (SdlAudioOutput)GCHandle.FromIntPtr(self).Target!;
        // Nothing may be thrown back into native code: a failing mix goes quiet and is reported once.
        try
        {
            output.Fill(stream, additionalBytes);
        }
        catch (Exception exception) when (!output._failed)
        {
            output._failed = true;
            SystemLog.Exception(exception);
        }
        catch (Exception) { }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var moments = bytes / BytesPerMoment;
        if (moments <= 0)
            return;
        var length = moments * AudioRenderer.OutputChannels;
        if (_buffer.Length < length)
            _buffer = new float[length];
        var samples = _buffer.AsSpan(0, length);
        if (_failed)
            samples.Clear();
        else
            Renderer.Render(samples);
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (IntPtr)start, length * sizeof(float));
    }
}
