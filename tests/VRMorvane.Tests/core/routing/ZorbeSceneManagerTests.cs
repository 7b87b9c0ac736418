/*
 * Runs scene changes through ZorbeSceneManager with a Conductor and its managers alive, and covers
 * the download question and the routes in SceneUtil. The constructor loads a Start scene holding
 * the Conductor and waits until it is initialised; only then can a test fetch a manager. The tests
 * follow a change from the loading display through the placeholder to the new scene, also when it
 * fails or when another change is asked for meanwhile. xUnit makes an instance per test, so each
 * has its own loop and journal.
 */
using VRMorvane.Core;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes;
using VRMorvane.Tests.Core;

namespace VRMorvane.Tests.Core.Routing;

public sealed class ZorbeSceneManagerTests : IDisposable
{
    private readonly Journal _journal = new();
    private readonly TestLoop _test = new();

    public ZorbeSceneManagerTests()
    {
        // Built once and captured by the factory below, because the same objects must be both the
        // Conductor's manager list and its children.
        SceneObject[] managers =
        [
            Manager<ZorbeSceneManager>(),
            Manager<LoadingDisplayManager>(),
            Manager<ErrorDialogManager>(),
            Manager<UIAudioManager>(),
        ];
        World.Register(
            "Start",
            () =>
                [
                    new SceneObject(nameof(Conductor))
                        .With(new Conductor { ManagerObjects = managers })
                        .With(new DontDestroyer())
                        .Children(managers),
                ]
        );
        RecordingRoot.Register(_journal, "Good");
        RecordingRoot.Register(_journal, "Broken", static root => root.FailsIn = "SceneInitializeAsync");
        World.Register("Restarting", () => [new SceneObject("Restarting").With(new RestartingRoot())]);
        World.LoadScene("Start");
        // Managers are fetched from the Conductor by the tests, so its initialisation has to end
        // before any test body runs.
        _test.Finish(Conductor.WaitForInitializationAsync());
    }

    private static ZorbeSceneManager Changer => Conductor.Instance!.GetManager<ZorbeSceneManager>();

    [Theory]
    [InlineData("Nowhere", "no scene named")]
    [InlineData("Broken", "Broken failed")]
    public void A_failed_change_closes_the_display_takes_the_placeholder_away_and_rethrows(string scene, string message)
    {
        // The two rows fail at different points: Nowhere cannot be loaded at all, while Broken
        // loads and then throws in its own initialisation. Both must leave the same clean state
        // behind.
        var failed = Changer.ChangeSceneTo(scene, "data");
        var error = Assert.ThrowsAny<Exception>(() => _test.Finish(failed));

        Assert.Contains(message, error.Message);
        Assert.False(Conductor.Instance!.GetManager<LoadingDisplayManager>().IsShowDisplay());
        Assert.Null(World.FindScene(SceneManager.LoadingSceneName));
        Assert.Equal(Display.SleepBySystemSetting, Display.SleepTimeout);
        Assert.False(Changer.IsChanging);

        // Nothing is left waiting: the next change goes through.
        _test.Finish(Changer.ChangeSceneTo("Good", "again"));
        Assert.Equal(["Good"], World.Scenes.Select(static loaded => loaded.Name));
        // Only the last line is compared, since the failed change may have written lines before
        // it.
        Assert.Equal("Good.SceneInitializeAsync(blocked=True)", _journal.Take()[^1]);
    }

    [Fact]
    public void A_change_asked_for_during_another_starts_once_that_one_has_ended()
    {
        var placeholders = 0;
        var change = Changer.ChangeSceneTo("Restarting", null);
        // The first task can complete before the second change has ended, so the loop also waits
        // for IsChanging to clear. The limit of 300 frames turns a hang into a failed assertion.
        for (var frame = 0; frame < 300 && (!change.IsCompleted || Changer.IsChanging); frame++)
        {
            _test.Frames();
            // Keeps the highest number of placeholders seen in any frame; two at once would mean
            // that the changes overlapped.
            placeholders = Math.Max(
                placeholders,
                World.Scenes.Count(static loaded => loaded.Name == SceneManager.LoadingSceneName)
            );
        }

        _test.Finish(change);
        Assert.Equal(1, placeholders);
        Assert.Equal(["Good"], World.Scenes.Select(static loaded => loaded.Name));
        Assert.Equal(["Good.SceneInitializeAsync(blocked=True)"], _journal.Take());
        Assert.False(Conductor.Instance!.GetManager<LoadingDisplayManager>().IsShowDisplay());
    }

    [Theory]
    [InlineData(10_000_000, null)]
    [InlineData(10_000_001, true)]
    [InlineData(10_000_001, false)]
    public void Only_a_download_above_ten_million_bytes_asks_and_the_answer_decides(long size, bool? agree)
    {
        var answer = Changer.CheckDownload(size);
        _test.Frames();
        var dialog = World.Find<DownloadCheckDlg>();
        // A null agree marks the row where no dialog may appear: at exactly 10,000,000 bytes the
        // answer is already there, and it is yes.
        if (agree is not { } pressOk)
        {
            Assert.True(answer.IsCompletedSuccessfully);
            Assert.True(_test.Finish(answer));
            Assert.Null(dialog);
            return;
        }
        Assert.False(answer.IsCompleted);
        // 10,000,001 bytes are just over 10 MB, and rounding up to two decimals gives 10.01.
        Assert.Equal("追加データが必要です\nダウンロードしますか？\n(10.01MB)", dialog!.m_Detail.Text);
        (pressOk ? dialog.m_OK_Btn : dialog.m_CancelBtn).OnClick.Invoke();

        Assert.Equal(pressOk, _test.Finish(answer));
        _test.Frames();
        // Inactive objects are searched too, so a dialog that was merely hidden would fail the
        // test.
        Assert.Null(World.Find<DownloadCheckDlg>(includeInactive: true));
    }

    /// <summary>
    /// The unit must be strictly smaller than the size: 1,000,000 reads as 1000KB, and one byte
    /// more as 1.01MB. Rounding goes up, so 12.345678 becomes 12.35.
    /// </summary>
    [Theory]
    [InlineData(15_000_000, "15MB")]
    [InlineData(12_345_678, "12.35MB")]
    [InlineData(1_000_000, "1000KB")]
    [InlineData(1_000_001, "1.01MB")]
    [InlineData(512, "512B")]
    [InlineData(0, "0B")]
    public void A_download_size_reads_in_the_largest_decimal_unit_below_it_rounded_up(long size, string text) =>
        Assert.Equal(text, DownloadCheckDlg.GetDownloadUnit(size));

    [Fact]
    public void Routes_to_scenes_not_built_yet_fail_loudly_and_the_main_screen_refuses_other_pages()
    {
        var error = Assert.Throws<ArgumentException>(() => _test.Finish(SceneUtil.ChangeSceneToCharacterSelect([])));
        Assert.Contains("\"CharacterSelect\"", error.Message);
        // The cast makes a page value other than the one the main screen takes; it must be refused
        // without leaving the loading display open.
        Assert.Throws<NotSupportedException>(() => _test.Finish(SceneUtil.ChangeSceneToMain((SceneMainState)2)));
        Assert.False(Conductor.Instance!.GetManager<LoadingDisplayManager>().IsShowDisplay());
    }

    public void Dispose() => _test.Dispose();

    private static SceneObject Manager<T>()
        where T : Component, IGameManager, new() => new SceneObject(typeof(T).Name).With(new T());

    /// <summary>Starts over from its own initialisation, as a failed episode start returns to a page, without awaiting.</summary>
    private sealed class RestartingRoot : SceneRootBase<object>
    {
        public override Task SceneInitializeAsync()
        {
            // Awaiting this would never end: the new change waits for the current one, which in
            // turn waits for this method.
            Conductor.Instance!.GetManager<ZorbeSceneManager>().ChangeSceneTo("Good", "restarted").Forget();
            // Holds the first change open for a few frames, so the second request really has to
            // wait.
            return Wait.Frames(3);
        }
    }
}
