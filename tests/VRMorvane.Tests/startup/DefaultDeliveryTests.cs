/*
 * Runs the game twice on one temporary data folder with the default delivery settings and loads
 * the start-up assets each time. Both runs take their network handler from the same SocketGuard,
 * so its count covers the two together and is read after both games are disposed. The shared
 * folder lets the second run start from what the first left there.
 */
using VRMorvane.Data;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup;

public sealed class DefaultDeliveryTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("vrmorvane-default-").FullName;
    private readonly SocketGuard _sockets = new();

    [Fact]
    public void With_default_settings_a_first_and_a_second_run_start_and_load_assets_with_no_socket_opened()
    {
        using (var first = Start())
        {
            first.UntilManagersStarted();
            Assert.True(first.TablesLoaded());
            var version = first.AnnouncedAssetVersion();
            Assert.True(first.Await(() => AASController.InitializeAssetSystem(null)).IsSuccess);
            Assert.True(first.Await(() => AASController.LoadCatalog(version)).IsSuccess);
            Assert.True(first.Await(() => AASController.UpdateCatalog()).IsSuccess);
            // The size is already zero before Download is called, so the download that follows has
            // to succeed with nothing to fetch.
            Assert.Equal(0, first.Await(() => AASController.CheckDownloadSize([GameDelivery.Label])));
            Assert.True(first.Await(() => AASController.Download([GameDelivery.Label], null)).IsSuccess);
            Assert.Equal(256, first.LoadEmblem());
        }

        // No version rise: the asset system starts from what it has, and nothing is left to fetch.
        using (var second = Start())
        {
            second.UntilManagersStarted();
            Assert.True(second.TablesLoaded());
            Assert.Equal(0, second.Await(() => AASController.CheckDownloadSize([GameDelivery.Label])));
            Assert.Equal(256, second.LoadEmblem());
            // The emblem must load at its full width of 256 even after the cache is cleared, again
            // without a connection.
            second.Run(AASController.ClearAssetCache);
            Assert.Equal(256, second.LoadEmblem());
        }

        Assert.Equal(0, _sockets.Attempts);
        Assert.False(Directory.Exists(Path.Combine(_data, "cache", "bundles")));
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private GameHarness Start() => new(null, _data, options => options with { Network = _sockets.Handler() });
}
