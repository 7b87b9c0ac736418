using VRMorvane.Startup.Characters;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// A play dialog of the story page. It opens for one episode with the page's live boyfriend, and reports the episode
/// the page should remember through <paramref name="playStoryCallback"/> (its id, or 0 to forget).
/// </summary>
public interface IStoryPlayDialog
{
    Task OpenDlg(StoryData trgDat, BoyfriendRender boyfriendRender, Action<int> playStoryCallback);
}
