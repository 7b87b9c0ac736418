using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes;
using VRMorvane.Serverless;
using VRMorvane.VR;

namespace VRMorvane.Bench;

/// <summary>
/// A shipped VR episode under way on his first line: the boyfriend at the harbour before the turning wheel with his
/// subtitle, held in the hand (one view and the 2D overlay) or in the viewer (both eyes).
/// </summary>
internal static class VRScene
{
    /// <summary>The first boyfriend's event episode.</summary>
    public const int Episode = 10001;

    /// <summary>From the title to his first line, the way in timed as <paramref name="timed"/> unless that is null.</summary>
    public static Action<OffscreenHost, Timings> Settle(VIEW_MODE mode, string? timed) =>
        (host, timings) =>
        {
            for (var i = 0; i < 1800 && Conductor.Instance?.IsInitialized != true; i++)
                host.Play();
            host.Play(10);
            var ready = HomeScene.Prepare();
            while (!ready.IsCompleted)
                host.Play();
            ready.GetAwaiter().GetResult();
            var db = LocalDB.GetInstance();
            var row =
                MasterDataUnit.MakeMainStoryList(static row => row.id == Episode).FirstOrDefault()
                ?? throw new InvalidOperationException($"No episode {Episode}.");
            static bool Speaking() =>
                World.Find<VRStoryScene>() is { IsStarted: true } story
                && story.morvaneSubtitleCanvas?.subtitleMgr.LastText is { Length: > 0 };
            // The way in ends when the loading screen has gone and the episode's view takes touches; what follows
            // is the episode's own pacing.
            static bool Shown() =>
                World.Find<VRStoryScene>() is not null
                && Conductor.Instance?.GetManager<LoadingDisplay.LoadingDisplayManager>().IsShowDisplay() == false
                && UIBlocker.Instance?.IsBlocking != true;
            void Enter() => SceneUtil.PlayVrScene(row, db.player, db.bfs, StorySelectMenuMode.VR, (int)mode, [], false);
            if (timed is null)
            {
                Enter();
                for (var i = 0; i < 30000 && !Shown(); i++)
                    host.Play();
            }
            else
                timings.TimeWayIn(timed, host, Enter, Shown);
            for (var i = 0; i < 30000 && !Speaking(); i++)
                host.Play();
            if (!Speaking())
                throw new InvalidOperationException("The episode did not reach his first line.");
            host.Play(30);
        };
}
