/*
 * Tests QR reading from single frames up to a whole scan, using made-up pictures in place of a
 * real camera. ViewerProfile holds the scan's state and asks its QrCodeCamera for a code, which in
 * turn captures from an ICameraSource. ReadFrame is called by hand here, so each call stands for
 * one look through the camera.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Tests.Main.Settings;

public sealed class QrCodeCameraTests
{
    private const string RoundLens = "https://content.vrmorvane.invalid/viewer/round-lens";

    [Fact]
    public void Without_a_camera_nothing_is_permitted_and_a_scan_never_starts_reading()
    {
        using var loop = new TestLoop();
        var viewer = new ViewerProfile();
        Assert.IsType<QrCodeCamera>(viewer.Camera);
        Assert.False(viewer.HasCameraPermission);
        Assert.False(viewer.RequestCameraPermission());
        Assert.Null(viewer.Camera!.ReadCode());
    }

    [Theory]
    [InlineData(180, 96, 280)]
    [InlineData(0, 0, 200)]
    [InlineData(400, 260, 220)]
    public void A_code_anywhere_in_the_frame_is_read(int left, int top, int size)
    {
        // The cases stay within the 640x480 frame: the last ends at 400 + 220 = 620 across and 260
        // + 220 = 480 down, exactly on the bottom edge.
        var camera = new QrCodeCamera(new CodePictures.ShownCamera(CodePictures.Frame(RoundLens, left, top, size)));
        Assert.Equal(RoundLens, camera.ReadCode());
    }

    [Fact]
    public void A_scan_waits_through_frames_without_a_code_and_ends_at_the_first_one()
    {
        using var loop = new TestLoop();
        // Empty text gives a frame of plain grey ground, a picture with no code in it.
        var source = new CodePictures.ShownCamera(CodePictures.Frame(""), permitted: false);
        var viewer = new ViewerProfile { Camera = new QrCodeCamera(source) };
        // Until the player allows it, the camera is not looked through.
        Assert.Null(viewer.Camera.ReadCode());
        Assert.Equal(0, source.Captures);
        Assert.True(viewer.RequestCameraPermission());

        viewer.StartQrScan();
        Assert.False(viewer.ReadFrame());
        // No frame at all must be borne like a frame without a code: the scan goes on.
        source.Shown = null;
        Assert.False(viewer.ReadFrame());
        Assert.True(viewer.IsScanning);

        source.Shown = CodePictures.Frame(RoundLens);
        Assert.True(viewer.ReadFrame());
        Assert.Equal((RoundLens, 1, false), (viewer.ProfileAddress, viewer.ScanCount, viewer.IsScanning));
        // The scan is over: the same code in view counts no second time.
        Assert.False(viewer.ReadFrame());
        Assert.Equal(1, viewer.ScanCount);
    }
}
