/*
 * Shows and hides the footer along with its page, and turns each FooterEvent into a page change.
 * SceneInitializeAsync readies the panel and starts listening; InAnimation and OutAnimation then
 * switch the panel's object on and off around its own opening and closing.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The footer's page root: it shows the footer with the home page and turns its taps into page changes.</summary>
public sealed class MainFooterRoot
    : Component,
        IRequiredSceneNames,
        ISceneInitializable,
        ISceneInAnimation,
        ISceneOutAnimation
{
    public required PanelFooter _footerPanel { get; init; }

    public IReadOnlyList<string>? RequiredSceneNames => MainHomeRoot.RequiredSceneNames;

    public Task SceneInitializeAsync()
    {
        _footerPanel.Initialize();
        Broker.Receive<FooterEvent>().Subscribe(this, static (message, root) => root.React(message.Type)).AddTo(this);
        return Task.CompletedTask;
    }

    public Task InAnimation()
    {
        // The layout builds the panel inactive, so it is switched on before its opening plays.
        _footerPanel.Object.Active = true;
        return _footerPanel.OnPanelOpen();
    }

    public async Task OutAnimation()
    {
        await _footerPanel.OnPanelClose();
        // Only once the closing has finished, or the footer would vanish partway through its
        // motion.
        _footerPanel.Object.Active = false;
    }

    private void React(FooterEventType type)
    {
        // OnHomeBtn falls to the last case and changes nothing here.
        var change = type switch
        {
            FooterEventType.OnClickTitleButton => SceneUtil.BackToTitle(),
            FooterEventType.OnClickVRButton => MainPages.OpenStory(StorySelectMenuMode.VR),
            FooterEventType.OnClickStoryButton => MainPages.OpenStory(StorySelectMenuMode.Main),
            FooterEventType.OnClickTalkButton => MainPages.OpenCommunication(),
            FooterEventType.OnClickFashionButton => MainPages.OpenFashion(),
            _ => Task.CompletedTask,
        };
        change.Forget();
    }
}
