/*
 * Holds the skin choice as a bool, which ChangeSkinShow stores and passes to ShowSkin in one step.
 * The toggle, loaded settings and the hiding at start-up go through that method, so TakeInfo can
 * save the field as the current state, together with the last pose.
 */
using System.Text.Json.Serialization;

namespace VRMorvane.Tools.Capture;

/// <summary>Wear on the mannequin, with its skin shown or not.</summary>
public sealed class ThumbnailCaptureScene_Wear : MannequinCaptureScene<ThumbnailCaptureScene_Wear.Info>
{
    public bool lastSkinShow;

    public void ChangeSkinShow(bool show)
    {
        lastSkinShow = show;
        ShowSkin(show);
    }

    public void NextSkinShow() => ChangeSkinShow(!lastSkinShow);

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

    protected override void HideSkinAtStart() => ChangeSkinShow(false);

    public sealed class Info : CaptureSceneInfo
    {
        [JsonPropertyOrder(10)]
        public bool skinShow;

        [JsonPropertyOrder(11)]
        public string poseName = "";
    }
}
