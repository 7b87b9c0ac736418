namespace VRMorvane.Scenes.MultiMain;

public enum FooterEventType
{
    OnClickTitleButton = 0,
    OnClickVRButton = 1,
    OnClickStoryButton = 2,
    OnClickTalkButton = 3,
    OnClickFashionButton = 4,

    /// <summary>The story page's own home button; the footer never sends it.</summary>
    OnHomeBtn = 5,
}
