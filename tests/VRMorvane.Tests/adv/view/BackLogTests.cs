/*
 * Checks the backlog from its stored lines to its pooled rows and voice replay. Lines pushed
 * through a provider are taken in by the manager one a frame, each becoming a scroll item and,
 * when in view, a row named by its index. Backlog and Row build the scene by hand, and FakeVoice
 * and Lips count what a replay asks of them. The stored lines live in a process-wide instance, so
 * it is emptied before and after each test.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The backlog's store, its row heights, its pool and its voice replay, without drawing.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class BackLogTests : IDisposable
{
    private readonly TestLoop _test = new();

    /// <summary>
    /// The test framework builds a new instance of this class for each case, so every case starts
    /// here with an emptied store, whatever ran before it.
    /// </summary>
    public BackLogTests() => BackLogDataSource.Instance.Destroy();

    [Theory]
    [InlineData("ひとこと", "カイリ", 263)]
    [InlineData("ひとこと", "", 182)]
    [InlineData(" ", " ", 182)]
    [InlineData("一\n二\n三", "カイリ", 383)]
    public void A_row_is_as_high_as_its_name_line_and_its_lines_say(string text, string name, float height) =>
        Assert.Equal(height, BackLogManager.CalcHeight(text, name));

    [Fact]
    public void An_empty_log_has_nothing_at_its_newest_index_and_a_new_episode_starts_empty()
    {
        var provider = new BackLogProvider();
        // The newest index is 0 for an empty log as well, so it does not prove that a line exists;
        // Get has to answer null there.
        Assert.Equal(0, provider.LogsMaxIdx);
        Assert.Null(provider.Get(0));
        provider.Set("ただいま。", TextCharacterType.Player, "紗季", "");
        Assert.Equal(new DataSource("ただいま。", "紗季", "", TextCharacterType.Player), provider.Get(0));
        Assert.Null(provider.Get(-1));

        // Destroying the store does not empty the provider that already holds it: the old one
        // still counts its line, while a provider made afterwards starts from nothing.
        provider.Destory();
        Assert.Equal(0, new BackLogProvider().LogsCount);
        Assert.Equal(1, provider.LogsCount);
    }

    [Theory]
    [InlineData(300, 3)]
    [InlineData(282, 2)]
    public void The_pool_covers_the_viewport_with_two_rows_to_spare(float viewport, int poolCount)
    {
        var (manager, list) = Backlog(viewport, new FakeVoice());
        Assert.Equal(poolCount, manager.PoolCount);
        // The row template hangs under the root and not under the list, so the list's children are
        // the pooled rows alone.
        Assert.Equal(poolCount + 2, list.ChildCount);
    }

    [Fact]
    public void Lines_pushed_in_one_frame_are_each_taken_in_once_with_their_own_height_at_one_a_frame()
    {
        var (manager, list) = Backlog(1300, new FakeVoice());
        manager.Provider.Set("一行", TextCharacterType.Player, "紗季", "");
        manager.Provider.Set("二行\nです", TextCharacterType.Kairi, "カイリ", "voice");
        manager.Provider.Set("独り言", TextCharacterType.Hide, "", "");
        _test.Frames();
        Assert.Single(manager.ScrollItems);
        _test.Frames(2);
        // A scroll item is its height and the position of its bottom edge, summed from the top:
        // 263, then 263 + 323 = 586, then 586 + 182 = 768.
        Assert.Equal([new(263, 263), new(323, 586), new ScrollItem(182, 768)], manager.ScrollItems);
        // A row is placed by its top edge, which is the bottom edge of the line before it, negated
        // because the list runs downwards.
        Assert.Equal(-586, ((RectTransform)list.Find("2")!).AnchoredPosition.Y);
        Assert.Equal(768 + BackLogManager.BottomMargin, ((RectTransform)list).Size.Y);
    }

    [Fact]
    public void A_line_with_a_blank_name_has_no_name_line_as_its_height_counts_none()
    {
        var (manager, list) = Backlog(1300, new FakeVoice());
        manager.Provider.Set("……うん。", TextCharacterType.Player, "", "");
        _test.Frames(2);
        // This is the 263 of a named single line less the 81 of the name line, so the row must
        // hide its name object to match the height.
        Assert.Equal(182, manager.ScrollItems[0].Height);
        var row = list.Find("0")!.Object.Require<CharaTextLog>();
        Assert.True(row.headerSpace!.Active);
        Assert.False(row.nameObject!.Active);
    }

    [Fact]
    public void A_replay_on_another_row_turns_the_first_off_without_its_wait_stopping_the_newer_voice()
    {
        var lips = new Lips();
        var voice = new FakeVoice { Boyfriend = lips };
        var (manager, list) = Backlog(1300, voice);
        manager.Provider.Set("一", TextCharacterType.Kairi, "カイリ", "first");
        manager.Provider.Set("二", TextCharacterType.Kairi, "カイリ", "second");
        // The third line has a name but no voice key, so its row must not offer the voice icon.
        manager.Provider.Set("三", TextCharacterType.Other, "店員", "");
        manager.Provider.Set("四", TextCharacterType.Hide, "", "");
        _test.Frames(4);
        var first = list.Find("0")!.Object.Require<CharaTextLog>();
        var second = list.Find("1")!.Object.Require<CharaTextLog>();
        Assert.False(list.Find("2")!.Object.Require<CharaTextLog>().voiceIcon!.Object.Active);
        var monologue = list.Find("3")!.Object.Require<CharaTextLog>();
        Assert.True(monologue.headerSpace!.Active);
        Assert.False(monologue.nameObject!.Active);

        first.voiceIcon!.IsOn = true;
        _test.Frames(3);
        // The list's toggle group allows one toggle on at a time, so switching the second on
        // switches the first off within the same call.
        second.voiceIcon!.IsOn = true;
        Assert.False(first.voiceIcon.IsOn);
        _test.Frames(3);
        Assert.Equal(["first", "second"], voice.Played);
        // The first replay's wait is cut short by the switch, and it must not call Stop, as that
        // would silence the second voice.
        Assert.Equal(0, voice.Stops);

        // The newer voice ends by itself, and its button goes off.
        _test.Seconds(FakeVoice.Length + 0.2);
        Assert.Equal(1, voice.Stops);
        Assert.False(second.voiceIcon.IsOn);
        // The lips are stopped once for each of the two replays, though the voice itself was
        // stopped only once.
        Assert.Equal(2, lips.Stops);
    }

    [Fact]
    public void Scrolling_down_and_back_up_reuses_the_pool_and_every_line_in_view_has_its_row()
    {
        var (manager, list) = Backlog(1300, new FakeVoice());
        // Every third line has two text lines, which gives 14 rows of 323 and 26 of 263, 11360 in
        // all. Uneven heights make sure that positions come from the items and not from index
        // times a fixed height.
        for (var i = 0; i < 40; i++)
            manager.Provider.Set(i % 3 == 0 ? "二行の\nせりふ" : "せりふ", TextCharacterType.Kairi, "カイリ", "");
        // One line is taken in a frame, so 40 lines need 40 frames; one more is run on top.
        _test.Frames(41);
        Assert.Equal(40, manager.ScrollItems.Count);
        Assert.Equal(manager.PoolCount + 2, list.ChildCount);

        var content = (RectTransform)list;
        // The fourth stop puts the end of the last line at the bottom of the viewport, 11360 -
        // 1300 = 10060; the later stops scroll back up over rows that have been reused.
        foreach (var top in new[] { 0f, 2000, 6000, manager.ScrollItems[^1].PosY - 1300, 3000, 0 })
        {
            // A step at a time, as a drag moves it; a frame after each step lets the rows follow.
            var from = content.AnchoredPosition.Y;
            for (var step = 1; step <= 20; step++)
            {
                content.AnchoredPosition = new Vector2(0, from + (top - from) * step / 20);
                _test.Frames();
            }
            _test.Frames();
            foreach (var (item, index) in manager.ScrollItems.Select(static (item, index) => (item, index)))
            {
                // Skips lines wholly above or below the view. At top 2000, a line ending at
                // exactly 2000 or starting at 3300 is out, and one showing a single unit must have
                // a row.
                if (item.PosY <= top || item.PosY - item.Height >= top + 1300)
                    continue;
                var row = list.Find(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.True(row is { Object.Active: true }, $"line {index} has no row at {top}");
                Assert.Equal(-(item.PosY - item.Height), ((RectTransform)row!).AnchoredPosition.Y);
            }
        }
    }

    public void Dispose()
    {
        BackLogDataSource.Instance.Destroy();
        _test.Dispose();
    }

    /// <summary>
    /// Builds a backlog whose viewport has the given height and whose list starts with no height.
    /// The group is set up and a frame run before the manager's Init, which receives that group;
    /// callers push their lines only after this returns.
    /// </summary>
    private (BackLogManager Manager, Transform List) Backlog(float viewport, FakeVoice voice)
    {
        var area = new RectTransform { SizeDelta = new Vector2(1000, viewport) };
        var list = new RectTransform
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = new Vector2(1000, 0),
        };
        var root = new SceneObject("BackLog", new RectTransform { SizeDelta = new Vector2(1125, 2436) }).Place();
        new SceneObject("Area", area).Place(root.Transform);
        new SceneObject("List", list).With(new ToggleGroup { AllowSwitchOff = true }).Place(area);
        var manager = root.Add(new BackLogManager { area = area, list = list });
        var group = new BackLogGroup { textLogTemplate = Row().Place(root.Transform) };
        group.Init();
        _test.Frames();
        manager.Init(group, voice);
        return (manager, list);
    }

    /// <summary>
    /// Makes the inactive template for the rows. Its anchor and pivot sit at the top centre, so a
    /// row's anchored Y is its top edge, which the position checks rely on.
    /// </summary>
    private static SceneObject Row()
    {
        var body = new Label();
        var toggle = new Toggle();
        var log = new CharaTextLog
        {
            bodyText = body,
            headerSpace = new SceneObject("HeaderSpace", new RectTransform()),
            nameObject = new SceneObject("NameObject", new RectTransform()),
            nameText = new Label(),
            voiceIcon = toggle,
        };
        return new SceneObject("Row", new RectTransform { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1) })
            .With(log)
            .Children(
                log.headerSpace,
                log.nameObject,
                new SceneObject("VoiceIcon", new RectTransform()).With(toggle),
                new SceneObject("Body", new RectTransform()).Children(
                    new SceneObject("Text", new RectTransform()).With(body)
                )
            )
            .Inactive();
    }

    [Fact]
    public void A_replay_in_an_episode_without_him_plays_with_no_lips_to_stop()
    {
        // Boyfriend is left null here, so the replay has to reach Play without any lips.
        var voice = new FakeVoice();
        var (manager, list) = Backlog(1300, voice);
        manager.Provider.Set("いらっしゃいませ。", TextCharacterType.Other, "店員", "clerk");
        _test.Frames();
        list.Find("0")!.Object.Require<CharaTextLog>().voiceIcon!.IsOn = true;
        _test.Frames(2);
        Assert.Equal(["clerk"], voice.Played);
    }

    private sealed class Lips : IBackLogLips
    {
        public int Stops { get; private set; }

        public void StopLipSync() => Stops++;
    }

    private sealed class FakeVoice : IBackLogVoice
    {
        public const float Length = 1;

        public List<string> Played { get; } = [];
        public int Stops { get; private set; }

        public Task<AudioClip?> Load(string voiceKey)
        {
            // The clip holds Length × 8000 samples at 8000 a second, so it lasts one second. It is
            // named after its key so that Played can tell which voice was asked for, and the
            // finished task means no waiting on a load.
            var clip = AudioClip.Create(voiceKey, new float[(int)(Length * 8000)], 1, 8000);
            clip.Name = voiceKey;
            return Task.FromResult<AudioClip?>(clip);
        }

        public void Play(AudioClip clip) => Played.Add(clip.Name);

        public void Stop() => Stops++;

        public IBackLogLips? Boyfriend { get; set; }
    }
}
