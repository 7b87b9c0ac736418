/*
 * Keeps the chosen skin state in lastSkinShow and passes it to the base class as a plain on or
 * off. TakeInfo copies that state and the last pose into the settings, and ApplySceneInfo puts
 * both back through the Change methods, so the stored choice and the scene move together.
 */
using System.Text.Json.Serialization;

namespace VRMorvane.Tools.Capture;

/// <summary>Wear on the mannequin, with its skin shown with or without the head, or not at all.</summary>
public sealed class ThumbnailCaptureScene : MannequinCaptureScene<ThumbnailCaptureScene.Info>
{
    public enum SKIN_SHOW
    {
        INVISIBLE = 0,
        MANNEQUIN_WITHOUT_HEAD = 1,
        MANNEQUIN_WITH_HEAD = 2,
    }

    public SKIN_SHOW lastSkinShow;

    /// <summary>Both mannequin values show the same skin.</summary>
    public void ChangeSkinShow(SKIN_SHOW show)
    {
        lastSkinShow = show;
        ShowSkin(show != SKIN_SHOW.INVISIBLE);
    }

    /// <summary>
    /// The modulo matches the enum's three values: 2 (with head) gives (2 + 1) % 3 = 0, INVISIBLE.
    /// A fourth value would be skipped unless the 3 grew with it.
    /// </summary>
    public void NextSkinShow() => ChangeSkinShow((SKIN_SHOW)(((int)lastSkinShow + 1) % 3));

    public override Info TakeInfo()
    {
        var info = base.TakeInfo();
        info.skinShow = lastSkinShow;
        info.poseName = lastPose;
        return info;
    }

    protected override void ApplySceneInfo(Info info)
    {
        ChangePose(info.poseName);
        ChangeSkinShow(info.skinShow);
    }

    protected override void HideSkinAtStart() => ChangeSkinShow(SKIN_SHOW.INVISIBLE);

    public sealed class Info : CaptureSceneInfo
    {
        [JsonPropertyOrder(10)]
        public SKIN_SHOW skinShow;

        [JsonPropertyOrder(11)]
        public string poseName = "";
    }
}
