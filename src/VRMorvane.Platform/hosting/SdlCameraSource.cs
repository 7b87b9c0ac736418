using SDL;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>
/// The machine's first camera, through SDL. It is opened on the first request for permission, which is also when the
/// system may ask the player; its frames are converted to RGBA rows, top first. A machine without a camera has none
/// present and never asks.
/// </summary>
public sealed unsafe class SdlCameraSource : ICameraSource, IDisposable
{
    // Red, green, blue, alpha in memory order: SDL names packed formats by their bits, high to low.
    private static readonly SDL_PixelFormat ByteOrderRgba = BitConverter.IsLittleEndian
        ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;

    private bool _started;
    private SDL_Camera* _camera;
    private CameraFrame? _last;

    public bool IsPresent
    {
        get
        {
            if (!Start())
                return false;
            int count;
            var cameras = SDL_GetCameras(&count);
            SDL_free(cameras);
            return count > 0;
        }
    }

    public bool IsPermitted =>
        _camera is not null
        && SDL_GetCameraPermissionState(_camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED;

    /// <summary>Opens the first camera; true once the player or the system has allowed it.</summary>
    public bool RequestPermission()
    {
        if (_camera is null && Start())
        {
            int count;
            var cameras = SDL_GetCameras(&count);
            if (count > 0)
                _camera = SDL_OpenCamera(cameras[0], null);
            SDL_free(cameras);
            if (_camera is null && count > 0)
                SystemLog.Warning($"The camera could not be opened: {SDL_GetError()}");
        }
        return IsPermitted;
    }

    /// <summary>The newest frame, or the last one while no newer has come.</summary>
    public CameraFrame? Capture()
    {
        if (!IsPermitted)
            return null;
        ulong timestamp;
        var frame = SDL_AcquireCameraFrame(_camera, &timestamp);
        if (frame is null)
            return _last;
        var rgba = SDL_ConvertSurface(frame, ByteOrderRgba);
        SDL_ReleaseCameraFrame(_camera, frame);
        if (rgba is null)
            return _last;
        try
        {
            var (width, height, pitch) = (rgba->w, rgba->h, rgba->pitch);
            var rows = new byte[width * height * 4];
            var source = (byte*)rgba->pixels;
            for (var y = 0; y < height; y++)
                new ReadOnlySpan<byte>(source + y * pitch, width * 4).CopyTo(rows.AsSpan(y * width * 4));
            return _last = new CameraFrame(width, height, rows);
        }
        finally
        {
            SDL_DestroySurface(rgba);
        }
    }

    public void Dispose()
    {
        if (_camera is not null)
            SDL_CloseCamera(_camera);
        _camera = null;
        if (_started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        _started = false;
    }

    private bool Start()
    {
        if (!_started)
            _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        return _started;
    }
}
