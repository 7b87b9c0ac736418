using Tavo.UI.Blur;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The story screen's stage: the background, its blur, the characters filmed into the screen, the monologue blur,
/// the chip and the wipe with its emotion marks, and under them all the 3D stage. None of it takes a touch but a
/// shown blur, which holds the picture still while it is up.
/// </summary>
public static class AdvStageLayout
{
    /// <summary>How far the background reaches past the screen on each side, so that camera rows never bare an edge.</summary>
    public const float BackgroundBleed = 140;

    public const float WipeSize = 300;
    public const float WipeLeft = 48;

    /// <summary>Just above the message window's name plate.</summary>
    public const float WipeBottom = TextFrameLayout.CardBottom + TextFrameLayout.CardHeight + 96;

    public static AdvStage Build()
    {
        var background = Background(out var bgGroup);
        var bgBlur = BlurLayer("BGBlur", out var bgBlurGroup, out var bgBlurGraphic);
        bgBlurGraphic.BeneathVersion = Beneath(background);
        var monoBlur = BlurLayer("MonologueBlur", out var monoBlurGroup, out var monoBlurGraphic);
        var world = World(out var camera, out var lights, out var charaManager);
        var characters = Characters(camera, out var drawGroup);
        return new AdvStage
        {
            Background = background,
            BackgroundBlur = bgBlur,
            Characters = characters,
            MonologueBlur = monoBlur,
            Chip = Chip(out var chipGroup),
            Wipe = Wipe(out var wipeGroup, out var emotionGroup),
            World = world,
            BGGroup = bgGroup,
            BlurGroup = new BlurGroup(bgBlurGroup, bgBlurGraphic, monoBlurGroup, monoBlurGraphic),
            CharaDrawGroup = drawGroup,
            ChipGroup = chipGroup,
            WipeGroup = wipeGroup,
            EmotionGroup = emotionGroup,
            CameraGroup = new CameraGroup(camera, background.RectTransform),
            LightingGroup = new LightingGroup(lights),
            CharaManager = charaManager,
        };
    }

    private static SceneObject Background(out BGGroup group)
    {
        var baseImage = new Image { Color = Color.White, RaycastTarget = false };
        var crossImage = new Image { Color = Color.White, RaycastTarget = false };
        var cross = AdvLayout.Hidden();
        group = new BGGroup(baseImage, crossImage, cross);
        return Ui.Rect("BG")
            .Fill(-BackgroundBleed)
            .With(new Image { Color = Theme.Colors.Ground, RaycastTarget = false })
            .Children(
                Ui.Rect("BGBase").Fill().With(baseImage),
                Ui.Rect("BGCrossFade").Fill().With(cross).With(crossImage)
            );
    }

    /// <summary>
    /// What the background's blur lies over: its pictures, their cross-fade and where the camera rows put it. Nothing
    /// else shows beneath, as the background is opaque, so the blur is made again only when one of these changes.
    /// </summary>
    private static Func<int> Beneath(SceneObject background)
    {
        var images = background.GetAllInChildren<Image>(includeInactive: true);
        var fades = background.GetAllInChildren<CanvasGroup>(includeInactive: true);
        var rect = background.RectTransform;
        return () =>
        {
            var hash = new HashCode();
            hash.Add(rect.LocalToWorld);
            hash.Add(rect.Rect);
            foreach (var image in images)
            {
                hash.Add(image.ActiveSprite);
                hash.Add(image.Color);
                hash.Add(image.IsRunning);
            }
            foreach (var fade in fades)
                hash.Add(fade.Alpha);
            return hash.ToHashCode();
        };
    }

    /// <summary>A blur over what lies beneath, and a clear catcher that takes touches while the layer blocks.</summary>
    private static SceneObject BlurLayer(string name, out CanvasGroup canvasGroup, out Blur blur)
    {
        canvasGroup = AdvLayout.Hidden();
        blur = new Blur();
        return Ui.Rect(name)
            .Fill()
            .With(canvasGroup)
            .Children(
                Ui.Rect("Blur").Fill().With(blur),
                Ui.Rect("Catcher").Fill().With(new Image { Color = Color.Clear })
            );
    }

    private static SceneObject Characters(Camera camera, out CharaDrawGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        group = new CharaDrawGroup(canvasGroup);
        var display = new RawImage { RaycastTarget = false };
        var layer = Ui.Rect("CharaDraw").Fill().With(canvasGroup);
        var mask = Ui.Rect("CharaMask").Fill();
        var shown = Ui.Rect("CharaDisplay").At(new Vector2(0.5f), Display.Size).With(display);
        layer.Children(mask.Children(shown));
        var render = camera.Object.Get<RenderCamera>()!;
        render.display = display;
        render.displayRectTransform = shown.RectTransform;
        render.maskRectTransform = mask.RectTransform;
        render.maskWitdh = Display.Width;
        render.maskHeight = Display.Height;
        return layer;
    }

    /// <summary>
    /// The chip: a picture on a white card that pops in over the middle of the screen, low enough to leave the
    /// speaker's face clear and high enough to clear the wipe.
    /// </summary>
    private static SceneObject Chip(out ChipGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        var picture = new Image { PreserveAspect = true, RaycastTarget = false };
        var animator = new Animator { Controller = AdvStageAnimations.Chip() };
        group = new ChipGroup(picture, canvasGroup, animator);
        var body = Ui.Rect(AdvStageAnimations.ChipBody)
            .At(new Vector2(0.5f), new Vector2(680, 520), new Vector2(0, -20))
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = 40,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 36,
                    ShadowOffset = new Vector2(0, -14),
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(Ui.Rect("ChipImage").Fill(28).With(picture));
        return Ui.Rect("Chip").Fill().With(canvasGroup).With(animator).Children(body);
    }

    /// <summary>The wipe: a round-cornered portrait frame left above the message window, the marks at its top right.</summary>
    private static SceneObject Wipe(out WipeGroup group, out EmotionGroup emotions)
    {
        var fade = AdvLayout.Hidden();
        var ruvel = new Image
        {
            PreserveAspect = true,
            RaycastTarget = false,
            Enabled = false,
        };
        var silhouette = new Image
        {
            PreserveAspect = true,
            RaycastTarget = false,
            Enabled = false,
        };
        group = new WipeGroup(silhouette, ruvel, fade);
        var frame = Ui.Rect("WipeFrame")
            .At(Vector2.Zero, new Vector2(WipeSize, WipeSize), new Vector2(WipeLeft, WipeBottom))
            .With(fade)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.RoseMist,
                    BottomColor = Theme.Colors.Card,
                    CornerRadius = 48,
                    OutlineColor = Theme.Colors.Card,
                    OutlineWidth = 10,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 28,
                    RaycastTarget = false,
                }
            )
            .Children(Ui.Rect("Ruvel").Fill(14).With(ruvel), Ui.Rect("Silhouette").Fill(14).With(silhouette));
        var marks = new Animator[8];
        var markObjects = new SceneObject[8];
        for (var i = 0; i < marks.Length; i++)
        {
            var state = (EmotionGroup.State)i;
            marks[i] = new Animator { Controller = AdvStageAnimations.Mark(state) };
            markObjects[i] = Ui.Rect(state.ToString())
                .Fill()
                .With(marks[i])
                .Children(
                    Ui.Rect(AdvStageAnimations.MarkBody)
                        .Fill()
                        .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
                        .With(new EmotionMark { Mark = state })
                );
        }
        emotions = new EmotionGroup(marks[0], marks[1], marks[2], marks[3], marks[4], marks[5], marks[6], marks[7]);
        var icons = Ui.Rect("Emotions")
            .At(Vector2.Zero, new Vector2(150, 150), new Vector2(WipeLeft + WipeSize - 62, WipeBottom + WipeSize - 70))
            .Children(markObjects);
        return Ui.Rect("Wipe").Fill().Children(frame, icons);
    }

    /// <summary>
    /// The camera looks back at the stage spot from in front of it; characters parked behind the camera stay out of
    /// its sight. It clears to nothing, so only the characters reach the screen.
    /// </summary>
    private static SceneObject World(out Camera camera, out Transform lights, out CharaManager charaManager)
    {
        camera = new Camera
        {
            Clear = CameraClear.Color,
            BackgroundColor = Color.Clear,
            FieldOfView = 30,
            NearClip = 0.05f,
            FarClip = 50,
        };
        var cameraObject = new SceneObject("CharaCamera").With(camera).With(new RenderCamera());
        cameraObject.Transform.LocalPosition = new Vector3(0, 1.42f, 1.7f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(4, 180, 0);
        var lightRoot = new SceneObject("Lighting");
        lights = lightRoot.Transform;
        charaManager = new CharaManager();
        return new SceneObject("ADVStage").Children(
            cameraObject,
            lightRoot,
            new SceneObject("Characters").With(charaManager)
        );
    }
}
