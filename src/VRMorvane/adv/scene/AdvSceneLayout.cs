using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// "ADV": the root with the player, the screen parts and the three sound channels, and the screen back to front. A
/// shown blur catches touches, so the catcher that goes on lies above both blurs; covers, cards, the chip and the
/// wipe never take a touch. While the interface is hidden the catcher over the whole screen, outside the interface,
/// takes the next touch. The loading cover lies over everything until the episode starts.
/// </summary>
public static class AdvSceneLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var ui = new UIGroupManager();
        var parts = ui.uiGroupContainer;
        var stage = AdvStageLayout.Build();
        stage.Fill(parts);
        stage.CharaManager.audioMixerGroup = GameMixer.Group(ui.AudioMixer, VolumeType.Voice);
        var buttons = parts.buttonGroup = new ButtonGroup();

        var sceneFade = SceneFadeLayout.SceneFade(out parts.sceneFadeGroup);
        var topFade = SceneFadeLayout.TopLayerFade(out parts.topLayerFadeGroup);
        var memory = ScreenEffectLayout.Memory(out parts.screenEffectGroup);
        var eyesight = ScreenEffectLayout.Eyesight(out var eyesightEffect);
        parts.eyesightEffect = eyesightEffect;
        var next = ButtonLayout.NextCatcher(out var nextBG);
        buttons.nextBGButton = nextBG;
        var text = TextFrameLayout.Build(out parts.textFrameGroup, out var nextFrame);
        buttons.nextFrameButton = nextFrame;
        var caption = CaptionLayout.Build(out parts.captionGroup);
        var endTitle = EndTitleLayout.Build(out parts.endTitleGroup);
        var strip = ButtonLayout.Strip(buttons);
        var backLog = BackLogLayout.Build(out parts.backLogGroup, out var backLogManager, out var close);
        buttons.backLogCloseButton = close;
        var skip = SkipWindowLayout.Build(out parts.skipWindowGroup);

        var interfaceGroup = new CanvasGroup { Alpha = 1 };
        buttons.advUIArea = interfaceGroup;
        var onScreen = ButtonLayout.OnScreenCatcher(out var onScreenButton, out var onScreenGroup);
        buttons.onScreenButton = onScreenButton;
        buttons.onScreenCanvasGroup = onScreenGroup;

        var screen = AdvScreenLayout.Build(
            [
                stage.Background,
                stage.BackgroundBlur,
                stage.Characters,
                stage.MonologueBlur,
                memory,
                stage.Chip,
                stage.Wipe,
                eyesight,
                sceneFade,
                next,
            ],
            [Ui.Rect("Interface").Fill().With(interfaceGroup).Children(text, caption, endTitle, strip)],
            [backLog, topFade, skip]
        );
        var cover = Ui.Rect("HideUIPanel").Fill().With(new Image { Color = Theme.Colors.Ground });
        screen.Children(onScreen, cover);

        var manager = new ADVSceneManager
        {
            uiGroupManager = ui,
            backLogManager = backLogManager,
            HideUIPanel = cover,
            charaManager = stage.CharaManager,
        };
        yield return new SceneObject(nameof(SceneRootAdv))
            .With(new SceneRootAdv { advSceneManager = manager })
            .With(manager)
            .With(ui)
            .Children(
                Channel("BGM", out parts.bgmAudioSource, loop: true),
                Channel("SE", out parts.seAudioSource),
                Channel("Voice", out parts.voiceAudioSource)
            );
        yield return stage.World;
        yield return screen;
    }

    private static SceneObject Channel(string name, out AudioSource? source, bool loop = false)
    {
        var audio = new AudioSource { Loop = loop };
        source = audio;
        return new SceneObject(name).With(audio);
    }
}
