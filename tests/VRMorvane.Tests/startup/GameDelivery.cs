using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup;

/// <summary>What the whole-game delivery tests do in a running game: the start-up's reads, by their public roads.</summary>
internal static class GameDelivery
{
    public const string Label = "startup";
    public const string EmblemKey = "startup/emblem";

    /// <summary>Runs frames until the task that <paramref name="start"/> begins on the game's thread is done.</summary>
    public static T Await<T>(this GameHarness game, Func<Task<T>> start, double limitSeconds = 30)
    {
        var task = game.Run(start);
        game.Until(() => task.IsCompleted, limitSeconds, "The game's task");
        return task.GetAwaiter().GetResult();
    }

    public static void UntilManagersStarted(this GameHarness game) =>
        game.Until(() => Conductor.Instance?.IsInitialized == true, 30, "The managers' start");

    /// <summary>The asset version that the version backend announces.</summary>
    public static string AnnouncedAssetVersion(this GameHarness game)
    {
        var reply = game.Await(() =>
            GameLoop
                .Current.Require<WebClient>()
                .SendAsync(WebRequest.Get(DeliverySettings.Current.VersionAddress("version")))
        );
        Assert.Equal(200, reply.Status);
        return System
            .Text.Json.JsonDocument.Parse(reply.Text)
            .RootElement.GetProperty("aas_version_android")
            .GetString()!;
    }

    /// <summary>The emblem, loaded through the facade and given back; its width, or 0 when it did not load.</summary>
    public static int LoadEmblem(this GameHarness game)
    {
        var emblem = game.Await(() => AASController.LoadAsset<Texture>(EmblemKey));
        var width = emblem?.Width ?? 0;
        game.Run(() => AASController.ReleaseAsset(emblem));
        return width;
    }

    public static bool TablesLoaded(this GameHarness game) =>
        game.Run(() => ZorbeMasterManager.GetInstance() is { IsInitialized: true, HasLoadFailure: false });
}
