/*
 * Drives CharaController and MorvaneHomeAnimationController on a HomeStage, whose constructor has
 * already initialized the character, the view's controller and the home animations. Scene objects
 * are read and changed inside game.Run, while Frames, Seconds, Until and Complete let the game
 * advance, so each test alternates between a request, some game time and a check. The tests follow
 * the home controller from State.None through poses, the stay loop, talks and debug requests to
 * Release. Taking the errors empties them, so a final empty check covers only what was logged
 * since the last take.
 */
using R3;
using VRMorvane.Chara;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Tools.Debug;
using State = VRMorvane.Scenario.Home.MorvaneHomeAnimationController.AnimationState;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>The scenario's character controller and his home animations on the real boyfriend and the shipped content.</summary>
public sealed class HomeControllerTests
{
    private const int WearSet = 11011;

    [Fact]
    public void TheViewWalksTurnsDressesAndChangesHisFaceAndClicksOnHimAreHeard()
    {
        using var stage = new HomeStage();
        var game = stage.Game;
        var clicks = 0;
        game.Run(() => stage.Morvane.OnClickAsObservable().Subscribe(_ => clicks++));

        // Aims 1.2 above his home spot and projects that point through the stage camera, so the
        // tap lands on his body wherever the camera puts him on the screen.
        var chest = game.Run(() => stage.Camera.WorldToScreenPoint(HomeStage.HomeSpot + new Vector3(0, 1.2f, 0)));
        game.Tap(new Vector2(chest.X, chest.Y));
        Assert.Equal(1, clicks);
        // The second tap goes to the same point while he is hidden, so the count staying at 1
        // shows that a hidden character hears no click.
        game.Run(() => stage.Chara.HideChara(1, 0));
        game.Tap(new Vector2(chest.X, chest.Y));
        game.Run(() => stage.Chara.ShowChara(1, 0));
        Assert.Equal(1, clicks);

        // The first argument varies between the calls here (5, 1 and 3), yet the one Morvane on
        // the stage answers them all.
        game.Complete(() =>
            stage.Chara.CharaMoveAsync(5, new Vector3(0.2f, 0, -2.9f), new Vector3(0, 180, 0), CancellationToken.None)
        );
        game.Run(() =>
        {
            Assert.Equal(new Vector3(0.2f, 0, -2.9f), stage.Morvane.Transform.LocalPosition);
            Assert.Equal(180, stage.Morvane.Transform.EulerAngles.Y, 1e-3f);
            var body = stage.Model.BodyAnimator!;
            // After the walk the speed parameter is back at 0 and playback at 1; otherwise his
            // next animation would run at the pace of his last step.
            Assert.Equal((0f, 1f), (body.GetFloat(MorvaneBodyController.SpeedParameter), body.Speed));
        });

        game.Complete(() => stage.Chara.ClothesAsync(1, WearSet, CancellationToken.None));
        // The content ships no wear set's model yet: his slot holds the set, drawn by the slot's stand-in.
        game.Frames(10);
        // Assert.All also passes on an empty list, so this allows the missing model's errors
        // without demanding them. It also takes them, which keeps the last check of the test
        // clean.
        Assert.All(game.TakeErrors(), error => Assert.Contains("set_kairi_01", error));
        game.Run(() =>
        {
            var worn = new Coordinate(stage.Model.Equipments);
            Assert.Equal(WearSet, worn.GetEquipID(Equipment.TYPE.WEAR_SET));
            // A wear set takes the place of the separate top, bottom and shoes, so those slots
            // read 0, while his hair keeps its own id.
            Assert.Equal(
                [0, 0, 0],
                new[] { Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES }.Select(worn.GetEquipID)
            );
            Assert.NotEqual(0, worn.GetEquipID(Equipment.TYPE.HAIR));

            stage.Chara.HideChara(3, 0);
            Assert.False(stage.Morvane.Object.Active);
            stage.Chara.ShowChara(5, 3);
            Assert.True(stage.Morvane.Object.Active);
            stage.Chara.FacialExpression(1, MorvaneFaceController.Smile, 0);
        });
        game.Frames(2);
        Assert.Equal(MorvaneFaceController.Smile, game.Run(() => stage.Model.FaceAnimator!.GetCurrentStateInfo().Name));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void APoseReturnsToHisIdleAndAOneShotThatPlaysOutStartsTheStayLoop()
    {
        using var stage = new HomeStage();
        var game = stage.Game;
        // Init alone starts no stay loop: the state is None and stays idle through the three
        // seconds that follow.
        Assert.Equal((State.None, false), game.Run(() => (stage.Home.CurrentState, stage.Home.IsStayMotionPlaying)));
        game.Seconds(3);
        Assert.False(game.Run(() => stage.Home.IsStayMotionPlaying));

        // The timed pose: the action, then back to the idle, which loops, so no stay loop yet.
        game.Run(() => stage.Chara.Pose(1, "nod", 0.3f));
        game.Seconds(0.5);
        Assert.Equal("nod", stage.BodyState);
        game.Seconds(2);
        Assert.Equal(
            (MorvaneHomeAnimationController.DefaultBodyMotionName, false),
            (stage.BodyState, game.Run(() => stage.Home.IsStayMotionPlaying))
        );

        // A pose with no blend plays as a state; when it has played out the watcher starts the stay loop.
        game.Run(() => stage.Chara.Pose(1, "wave", 0));
        game.Seconds(0.6);
        Assert.Equal((State.Pose, "wave"), (game.Run(() => stage.Home.CurrentState), stage.BodyState));
        game.Until(() => stage.Home.IsStayMotionPlaying, 5, "the stay loop");
        Assert.Equal(State.Stay, game.Run(() => stage.Home.CurrentState));

        // Between rounds of his idle the loop picks others; whatever plays is one of the list's clips.
        var names = game.Run(() => stage.Home.ClipList!.GetAllAnimationNames()).ToHashSet();
        var seen = new HashSet<string>();
        for (var second = 0; second < 60; second++)
        {
            game.Seconds(1);
            var state = stage.BodyState;
            Assert.Contains(state, names);
            seen.Add(state);
        }
        Assert.Contains(MorvaneHomeAnimationController.DefaultBodyMotionName, seen);
        // One sample a second can miss a change, so this asks only for three different states in a
        // minute; the joined names show what was seen if it fails.
        Assert.True(seen.Count >= 3, string.Join(", ", seen));
        Assert.True(game.Run(() => stage.Home.IsStayMotionPlaying));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ATalkThatStopsTheLoopMidIdleClearsTheLockSoNothingWaitsOnItForGood()
    {
        using var stage = new HomeStage();
        var game = stage.Game;
        // Starts the stay loop directly on its idle, then waits until the idle holds the lock,
        // because the case needs a stop that arrives while the lock is on.
        stage.Start(stage.Home.PlayAnimationWithState(State.Stay, "loop_001"));
        game.Until(() => stage.Home.IsAnimationLock, 40, "a locked idle");

        // A timed pose waits on the lock to leave the loop; meanwhile a talk concludes and stops the loop itself.
        var pose = stage.Start(stage.Home.PlayAnimation("greeting", 0.3f, 0.9f));
        var talk = stage.Start(stage.Home.PlayAnimationWithState(State.Talk, "wave"));
        Assert.False(game.Run(() => stage.Home.IsStayMotionPlaying));
        Assert.False(game.Run(() => stage.Home.IsAnimationLock));

        game.Until(() => !pose.IsRunning && !talk.IsRunning, 10, "the pose and the talk");
        // With the loop stopped and the lock clear, a further stop has nothing to wait for and
        // must end within a frame.
        var stop = stage.Start(stage.Home.StopStayMotion());
        game.Frames();
        Assert.False(stop.IsRunning);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ReleaseGivesBackWhatInitTookAndAfterAFailedInitSkipsWhatIsAbsent()
    {
        using var stage = new HomeStage();
        var game = stage.Game;
        // The handlers were registered by Home.Init in the stage's constructor, and Init also
        // published the clip names to the debug options.
        Assert.True(game.Run(() => DebugOptionSet.HasHandlers));
        Assert.Contains("offer_dish", game.Run(() => DebugOptionSet.homeAnimationNames));
        game.Run(() => DebugOptionSet.RequestHomeAnimation("wave"));
        game.Seconds(0.6);
        Assert.Equal((State.DebugPlay, "wave"), (game.Run(() => stage.Home.CurrentState), stage.BodyState));
        // Puts the dish in the scene first, so that Release has something to remove; it can no
        // longer be found one frame later.
        game.Complete(() => stage.Chara.PoseMatchItem(1, HomeTemplates.DishKey));
        game.Run(() =>
        {
            stage.Home.Release();
            Assert.False(DebugOptionSet.HasHandlers);
            Assert.Null(stage.Home.ClipList);
        });
        game.Frames();
        Assert.Null(game.Run(() => World.Find(HomeTemplates.DishKey)));

        var broken = game.Run(() =>
        {
            var home = HomeAnimationLayout.Build(null).Place().Require<MorvaneHomeAnimationController>();
            // Set before Init, which then fails to find its list. Init must still complete, and
            // Release must cope with a list that was never loaded.
            home.clipListRef = new MorvaneHomeAnimationController.ClipListRef("no such list");
            return home;
        });
        game.Complete(() => broken.Init(stage.Morvane));
        game.Run(() =>
        {
            broken.Release();
            Assert.False(DebugOptionSet.HasHandlers);
        });
        // Takes the errors of the failed load without checking their text.
        game.TakeErrors();
    }
}
