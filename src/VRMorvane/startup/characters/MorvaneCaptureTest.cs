namespace VRMorvane.Startup.Characters;

/// <summary>
/// Shows one boyfriend's two portraits and takes a new pair on request (boyfriend 1, no record, no outfit, turned 90
/// degrees). Development scenes only.
/// </summary>
public sealed class MorvaneCaptureTest : Component
{
    public int MorvaneID = 1;
    public Image? faceIcon;
    public Image? wholeBodyIcon;

    public void CaptureTest() => Capture().Forget();

    public async Task Capture()
    {
        // The shown pictures are read back from the files; the captured textures are not needed.
        var pictures = await MorvaneCapture.Capture(1, null, null, 90);
        pictures.facePicture?.Dispose();
        pictures.bodyPicture?.Dispose();
        ShowPictures();
    }

    protected override void OnStarted() => ShowPictures();

    private void ShowPictures()
    {
        faceIcon?.Sprite = MorvaneCapture.GetFacePicture(MorvaneID);
        wholeBodyIcon?.Sprite = MorvaneCapture.GetWholeBodyPicture(MorvaneID);
    }
}
