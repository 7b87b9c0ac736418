using System.Globalization;
using VRMorvane.Chara;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>What both episode play dialogs show alike: the episode's words, and him only once he is dressed.</summary>
internal static class PlayDialogView
{
    /// <summary>The episode's number and title, and its description, or what opens it while it is locked.</summary>
    public static void Describe(StoryData story, string lockText, Label title, Label subTitle, Label detail)
    {
        title.Text = story.StoryTitle;
        subTitle.Text = story.SubTitle;
        detail.Text = story.IsLock
            ? NameConvet.ToMorvaneName(
                string.Format(CultureInfo.InvariantCulture, lockText, story.UnlockDetailsPartnership)
                    + "\n"
                    + story.UnlockDetailsStory
            )
            : NameConvet.ToMorvaneName(story.Details);
    }

    /// <summary>His filmed picture when shown, the spinner when not. He is filmed only while the dialog shows him.</summary>
    public static void ShowBoyfriend(
        bool isActive,
        BoyfriendRender? boyfriendRender,
        SceneObject loading,
        RawImage image,
        CameraRenderImageToTex? capture
    )
    {
        if (isActive)
            boyfriendRender?.InitAnimationState();
        loading.Active = !isActive;
        image.Object.Active = isActive;
        image.RenderTexture = capture?.RendTex;
        capture?.Object.Get<Camera>()?.Enabled = true;
    }

    /// <summary>Hides him behind the spinner while <paramref name="change"/> dresses him, then shows him again.</summary>
    public static async Task<bool> Redress(Action<bool> show, Func<Task<bool>> change)
    {
        show(false);
        var dressed = await change();
        show(true);
        return dressed;
    }
}
