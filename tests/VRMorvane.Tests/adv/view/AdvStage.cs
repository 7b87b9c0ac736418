/*
 * Starts the real game on the boyfriend's scene, puts him in his living room under a fixed camera
 * and lays the story screen over him. The constructor waits for the view, loads the room, then
 * moves the scene and builds the screen in one Run call; the backlog gets its voice a few frames
 * later. Buttons are wired to their groups there, so a test can press them and read the exposed
 * groups. The backlog's data source is a shared singleton, so it is destroyed both before the game
 * starts and after it ends.
 */
using System.Text.Json.Nodes;
using VRMorvane.Adv;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Adv.View;

/// <summary>
/// The story screen's pieces over a place, through the real game: the boyfriend in his living room, framed as an
/// episode's camera would, with the covers, the message window, the backlog and the skip question on top.
/// </summary>
internal sealed class AdvStage : IDisposable
{
    public AdvStage()
    {
        BackLogDataSource.Instance.Destroy();
        Game = new GameHarness(BoyfriendViewLayout.SceneName);
        // The stage is taken from this view without a null check further down, so the view has to
        // be ready first.
        Game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        Game.Complete(async () =>
        {
            var room = await AASController.LoadAsset<ModelAsset>(LivingRoom.Key);
            Assert.IsType<ModelAsset>(room).Instantiate();
        });
        // The room carries its own light settings. The model is built and parsed again to read the
        // "light" object from the extras of its root node, with colour, angles and ambient. Single
        // throws if the scene ever has more than one root node.
        var light = (JsonObject)
            (
                (JsonObject)
                    SharpGLTF
                        .Schema2.ModelRoot.ParseGLB(LivingRoom.Build().Write())
                        .DefaultScene.VisualChildren.Single()
                        .Extras!
            )["light"]!;
        Game.Run(() =>
        {
            var stage = World.Find<BoyfriendView>()!.stage!;
            // The scene's own interface would cover the story screen, and its touch camera could
            // move the view set below.
            World.Find("Canvas")!.Active = false;
            World.Find<TouchCamera>()!.Enabled = false;
            stage.Position = Spot;
            // The quaternion takes radians: 195 degrees is about 3.40, a half turn and 15 degrees
            // more.
            stage.Rotation = Quaternion.CreateFromYawPitchRoll(StandYaw * MathF.PI / 180, 0, 0);
            var sun = World.Find<Light>()!;
            sun.Color = Colour(light["color"]!);
            sun.Transform.LocalEulerAngles = Vector(light["euler"]!);
            Lighting.AmbientColor = Colour(light["ambient"]!);
            var camera = World.Find<Camera>()!;
            camera.FarClip = 200;
            camera.FieldOfView = 34;
            // Position and target are both offsets from Spot, so the framing stays the same if the
            // spot moves. The camera ends at (1.85, 1.45, -2.9) and looks slightly down at (2.45,
            // 1.3, -0.4).
            camera.Transform.Position = Spot + Eye;
            camera.Transform.LookAt(Spot + new Vector3(0.05f, 1.3f, 0));
            var db = LocalDB.GetInstance();
            db.bfs.Add(
                new ModelBoyfriend
                {
                    bfid = 1,
                    lastName = "冬木",
                    firstName = "カイリ",
                }
            );
            // The value is the bfid of the boyfriend added above; change the two together.
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, 1);

            var sceneFade = SceneFadeLayout.SceneFade(out var sceneFadeGroup);
            var topFade = SceneFadeLayout.TopLayerFade(out var topFadeGroup);
            var text = TextFrameLayout.Build(out var textGroup, out var next);
            var backLog = BackLogLayout.Build(out var backLogGroup, out var manager, out var close);
            var skip = SkipWindowLayout.Build(out var skipGroup);
            var screen = AdvScreenLayout.Build([sceneFade], [text], [backLog, topFade, skip]);
            var groups = screen.Add(
                new UIGroupManager
                {
                    uiGroupContainer = new UIGroupContainer
                    {
                        textFrameGroup = textGroup,
                        sceneFadeGroup = sceneFadeGroup,
                        topLayerFadeGroup = topFadeGroup,
                        backLogGroup = backLogGroup,
                        skipWindowGroup = skipGroup,
                    },
                }
            );
            screen.Place();
            (SceneFade, TopFade, Text, BackLog, BackLogManager, Skip) = (
                sceneFadeGroup,
                topFadeGroup,
                textGroup,
                backLogGroup,
                manager,
                skipGroup
            );
            Next = next;
            Close = close;
            // The cancel callback only counts, so a test can check that it was called, and how
            // often.
            groups.Init(() => Cancelled++);
            next.OnClick.AddListener(textGroup.NextText);
            close.OnClick.AddListener(backLogGroup.Hide);
        });
        Game.Frames(2);
        // StageVoice places a scene object as it is built, so it is made inside Run like the other
        // scene changes.
        Game.Run(() => BackLogManager!.Init(BackLog!, Voice = new StageVoice()));
    }

    public GameHarness Game { get; }

    /// <summary>
    /// These are set inside the lambda given to Run, which the compiler does not count as setting
    /// them in the constructor; hence they are nullable and privately settable.
    /// </summary>
    public SceneFadeGroup? SceneFade { get; private set; }
    public TopLayerFadeGroup? TopFade { get; private set; }
    public TextFrameGroup? Text { get; private set; }
    public BackLogGroup? BackLog { get; private set; }
    public BackLogManager? BackLogManager { get; private set; }
    public SkipWindowGroup? Skip { get; private set; }
    public Button? Next { get; private set; }
    public Button? Close { get; private set; }
    public StageVoice? Voice { get; private set; }
    public int Cancelled { get; private set; }

    public void Dispose()
    {
        // The game goes first, so that nothing in it is still running when the data source is
        // destroyed.
        Game.Dispose();
        BackLogDataSource.Instance.Destroy();
    }

    /// <summary>A voice channel of its own, and no boyfriend's lips: the backlog must not ask for them.</summary>
    internal sealed class StageVoice : IBackLogVoice
    {
        private readonly AASDownloader loader = new();
        private readonly AudioSource source = new SceneObject("Voice").Place().Add(new AudioSource());

        public List<string> Played { get; } = [];
        public int Stops { get; private set; }
        /// <summary>
        /// Read from the real audio source, so it turns false by itself when a clip ends, without a
        /// call to Stop.
        /// </summary>
        public bool IsPlaying => source.IsPlaying;

        /// <summary>
        /// Gives null, with a logged line, when the key names no clip.
        /// </summary>
        public Task<AudioClip?> Load(string voiceKey) => loader.Load<AudioClip>(voiceKey);

        public void Play(AudioClip clip)
        {
            // The name is recorded before playback, so a test can check the order of the clips
            // without listening for them.
            Played.Add(clip.Name);
            source.Clip = clip;
            source.Play();
        }

        public void Stop()
        {
            Stops++;
            source.Stop();
        }

        public IBackLogLips? Boyfriend => null;
    }

    /// <summary>
    /// The place where the boyfriend stands, in world units; Eye is measured from it, not from the
    /// origin.
    /// </summary>
    private static readonly Vector3 Spot = new(2.4f, 0, -0.4f);
    private static readonly Vector3 Eye = new(-0.55f, 1.45f, -2.5f);
    private const float StandYaw = 195;

    /// <summary>
    /// Expects an array of at least three numbers; a shorter one throws, and further entries are
    /// ignored.
    /// </summary>
    private static Color Colour(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);

    private static Vector3 Vector(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);
}
