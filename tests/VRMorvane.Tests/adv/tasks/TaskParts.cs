using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Tasks;

/// <summary>The screen parts that the runner and the text steps need, built without drawing, and a step that records.</summary>
internal static class TaskParts
{
    public static TextFrameGroup Window()
    {
        var window = new TextFrameGroup
        {
            textFrameCanvasGroup = new CanvasGroup { Alpha = 0 },
            mainText = new Label(),
            nameText = new Label(),
            nameFrameImage = new Image(),
        };
        var root = new SceneObject("TextFrame", new RectTransform()).With(window.textFrameCanvasGroup).Place();
        window.textFrameRectTransform = (RectTransform)root.Transform;
        window.nameFrameObject = new SceneObject("NameFrame", new RectTransform())
            .With(window.nameFrameImage)
            .Place(root.Transform);
        window.textArrow = new SceneObject("TextArrow", new RectTransform()).Place(root.Transform);
        new SceneObject("Texts", new RectTransform()).With(window.mainText).Place(root.Transform);
        new SceneObject("Name", new RectTransform()).With(window.nameText).Place(root.Transform);
        window.Init();
        return window;
    }

    /// <summary>A manager over a window and the two covers, set up as an episode's start sets them up.</summary>
    public static UIGroupManager Screen()
    {
        var scene = new SceneFadeGroup(new CanvasGroup { Alpha = 0 }, Cover("SceneFade"));
        var top = new TopLayerFadeGroup(new CanvasGroup { Alpha = 0 }, Cover("TopFade"));
        scene.Init();
        top.Init();
        return new UIGroupManager
        {
            uiGroupContainer = new UIGroupContainer
            {
                textFrameGroup = Window(),
                sceneFadeGroup = scene,
                topLayerFadeGroup = top,
            },
        };
    }

    private static Image Cover(string name) => new SceneObject(name, new RectTransform()).Place().Add(new Image());

    /// <summary>A step that writes its name, "name:fast" for its fast form and "name:end" after either.</summary>
    public sealed class Step(string name, List<string> log, Func<CancellationToken, Task>? action = null) : ScriptTask
    {
        public override async Task Action(CancellationToken token)
        {
            log.Add(name);
            if (action is not null)
                await action(token);
        }

        public override Task FastAction()
        {
            log.Add(name + ":fast");
            return Task.CompletedTask;
        }

        public override void EndAction() => log.Add(name + ":end");
    }

    /// <summary>A voice that plays for as long as the test says.</summary>
    public sealed class Voice : IAdvVoice, IAdvLips
    {
        public bool IsVoicePlaying { get; set; }
        public List<string> Calls { get; } = [];

        public void StopVoice() => Calls.Add("stop voice");

        public void PlayVoice(AudioClip? clip) => Calls.Add("play " + clip?.Name);

        public void PlayLipSync(int textLength) => Calls.Add("lips " + textLength);

        public void StopLipSync() => Calls.Add("stop lips");
    }
}
