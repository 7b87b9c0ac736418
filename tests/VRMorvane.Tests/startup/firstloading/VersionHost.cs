using VRMorvane.Content;
using VRMorvane.Startup;
using VRMorvane.Tests.Content;

namespace VRMorvane.Tests.Startup.FirstLoading;

/// <summary>
/// A version backend and content host on loopback: a newer content tree (with <see cref="WelcomeGenerator"/>'s data
/// under the start-up label) and the version record that announces it, or any other body in its place.
/// </summary>
internal sealed class VersionHost : IDisposable
{
    private readonly ContentTrees _trees = new();

    public VersionHost(string clientVersion = "1.0.0", string assetVersion = "1.1.0", string? versionBody = null)
    {
        _trees.Write(
            "version/prod/version",
            versionBody
                ?? $$"""
                {"client_version_ios":"1.0.0","aas_version_ios":"1.0.0","client_version_android":"{{clientVersion}}",
                "aas_version_android":"{{assetVersion}}","is_show_dialog":false,"dialog_title":"","dialog_message":""}
                """
        );
        var built = _trees.Build(
            _trees.Out("served"),
            assetVersion,
            [.. ContentGenerators.All, new WelcomeGenerator()],
            validators: []
        );
        Assert.True(built.Succeeded, string.Join('\n', built.Errors));
        Server = new ContentServer(_trees.Out("served"));
    }

    public ContentServer Server { get; }

    /// <summary>The bytes the newer content adds to the start-up label.</summary>
    public long WelcomeBytes =>
        Directory
            .GetFiles(Path.Combine(_trees.Out("served"), "Android"), "welcome*.zip")
            .Sum(file => new FileInfo(file).Length);

    /// <summary>Start options that ask this host for the version and the catalogue.</summary>
    public GameStartOptions Point(GameStartOptions options) =>
        options with
        {
            Delivery = options.Delivery with
            {
                ContentBase = Server.Url("ok", ""),
                VersionBackend = Server.Url("ok", "version/"),
            },
        };

    public void Dispose()
    {
        Server.Dispose();
        _trees.Dispose();
    }
}
