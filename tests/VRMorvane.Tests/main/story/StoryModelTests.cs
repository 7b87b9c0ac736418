using VRMorvane.Platform.Tests;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Data.Master;
using GetScenarios = VRMorvane.Networking.Api.Game.GetScenarios;

namespace VRMorvane.Tests.Main.Story;

/// <summary>The story rules of the page's model over a small made-up table and made-up replies.</summary>
public sealed class StoryModelTests
{
    /// <summary>Boyfriend 1: an event VR episode in his costume, two episodes of the prologue, a VR episode of chapter 1; chapter 2 has none.</summary>
    private static TestLoop Tables()
    {
        var test = new TestLoop();
        new MasterTableFixture()
            .Rows("Item", "1,12,1,50,1,500,0,名前,冬のコート,1,,1,0,0,0,0,0,0,thumb_coat,coat,0,0")
            .Rows("MainStoryChapter", "1,1,序章", "2,2,第1章", "3,3,第2章")
            .Rows(
                "MainStoryList",
                Story(100, 0, 1, vr: 1, cloth: 500),
                Story(101, 1, 1),
                Story(102, 1, 2),
                Story(103, 2, 1, vr: 1),
                "201,1,2,1,0,序章 第1話,別の人,説明,約10分,adv,bg,,,0,0,,0"
            )
            .Rows("Version", "1,1.0.0")
            .Start(test);
        return test;
    }

    private static string Story(int id, int chapter, int number, int vr = 0, int cloth = 0) =>
        $"{id},{chapter},1,{number},{vr},題{id},副題{id},説明,約10分,adv_{id},bg_{id},vrbg_{id},,0,0,,{cloth}";

    private static PanelStoryModel Model(int[] playable, int[] played) =>
        PanelStoryModel.Create(
            1,
            null,
            new GetScenarios.Response { playable = playable, played = played },
            null,
            StorySelectMenuMode.Main
        );

    [Fact]
    public void Open_episodes_are_new_until_played_and_locked_ones_name_the_episode_before_them()
    {
        using var test = Tables();
        var model = Model([100, 101], [102]);

        Assert.Equal([100, 101, 102, 103], model.StoryDataList.Select(static s => s.Id));
        var byId = model.StoryDataList.ToDictionary(static s => s.Id);
        Assert.Equal(
            [(false, true, ""), (false, true, ""), (false, false, ""), (true, false, "序章2話を読了")],
            model.StoryDataList.Select(static s => (s.IsLock, s.IsNew, s.UnlockDetailsStory))
        );
        // The event episode belongs to no chapter, so it shows his costume and no chapter title.
        Assert.Equal(("", "thumb_coat"), (byId[100].ChapterTitle, byId[100].Costume_Img_Path));
        Assert.Equal(("序章", ""), (byId[101].ChapterTitle, byId[101].Costume_Img_Path));
        Assert.Equal("再生時間：約10分", byId[101].PlayTime);
        Assert.Equal([false, true, true], model.ChapterDataList.Select(static c => c.IsLock));
        Assert.Equal([103], model.GetStoryDataList_VR().Select(static s => s.Id));
        Assert.Equal([100], model.GetStoryDataList_EventVR().Select(static s => s.Id));
        Assert.Equal([101, 102], model.GetStoryDataList(1).Select(static s => s.Id));
    }

    [Fact]
    public void An_empty_reply_locks_everything_and_the_first_episode_names_no_condition()
    {
        using var test = Tables();
        var model = Model([], []);

        Assert.All(model.StoryDataList, static s => Assert.True(s.IsLock && !s.IsNew));
        Assert.All(model.ChapterDataList, static c => Assert.True(c.IsLock));
        // The first row has nothing before it; the second row's chapter row is missing, as event episodes have none.
        Assert.Equal(
            ["", "", "序章1話を読了", "序章2話を読了"],
            model.StoryDataList.Select(static s => s.UnlockDetailsStory)
        );
    }

    [Theory]
    [InlineData(StorySelectMenuMode.Main, false, 0, 0, StorySelectMenuMode.Main, 0)]
    [InlineData(StorySelectMenuMode.Main, false, 0, 7, StorySelectMenuMode.Main, 0)]
    [InlineData(StorySelectMenuMode.VR, false, 0, 7, StorySelectMenuMode.VR, 7)]
    // A cancelled VR dialog on the main list left a main-list target: the footer's VR button still opens the VR list.
    [InlineData(StorySelectMenuMode.VR, false, 5, 0, StorySelectMenuMode.VR, 0)]
    // On the way back from an episode the list it was started from wins over the asked one.
    [InlineData(StorySelectMenuMode.VR, true, 5, 0, StorySelectMenuMode.Main, 5)]
    [InlineData(StorySelectMenuMode.None, true, 0, 7, StorySelectMenuMode.VR, 7)]
    [InlineData(StorySelectMenuMode.None, false, 5, 7, StorySelectMenuMode.None, 0)]
    public void The_page_opens_the_asked_list_unless_an_episode_returns_to_another(
        StorySelectMenuMode asked,
        bool returning,
        int mainTarget,
        int vrTarget,
        StorySelectMenuMode list,
        int target
    ) => Assert.Equal((list, target), PanelStory.ChooseList(asked, returning, mainTarget, vrTarget));
}
