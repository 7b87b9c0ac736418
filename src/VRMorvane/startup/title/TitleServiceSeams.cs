using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>
/// What the title needs of the sound and tutorial managers before those play anything: each waits as the real
/// one would and does nothing else. A member of the manager itself wins over these, so they fall away unused.
/// </summary>
internal static class TitleServiceSeams
{
    extension(BGMManager manager)
    {
        /// <summary>Waits out the fade-in.</summary>
        public Task PlayFadeInBgmWithSceneName(string sceneName, float seconds) => Wait.Seconds(seconds);
    }

    extension(AudioManagerBase manager)
    {
        /// <summary>Waits out the fade-out.</summary>
        public Task FadeOut(float seconds) => Wait.Seconds(seconds);
    }

    /// <summary>The story-select tutorial, shown once per save; nothing until the tutorial windows exist.</summary>
    public static Task OpenStorySelectTutorial() => Task.CompletedTask;

    /// <summary>The boyfriend's face portrait; null until portraits are written, so the default picture shows.</summary>
    public static Texture? GetFacePicture(int bfid) => null;
}
