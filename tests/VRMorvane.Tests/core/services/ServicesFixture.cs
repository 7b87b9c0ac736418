using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Services;

/// <summary>The real manager registry on a manual clock, with a save store in a folder of its own and held assets.</summary>
internal sealed class ServicesFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public ServicesFixture()
    {
        Test.Loop.Provide(PreferenceStore.Open(_folder.File("preferences.db")));
        Test.Loop.Provide<IMasterTableSource>(new VRMorvane.Tests.Data.MasterTablesInMemory());
        Assets = HeldAssets.Provide(Test.Loop);
        World.Register("Boot", () => [ConductorLayout.Build()]);
        World.LoadScene("Boot");
        Test.Frames();
        Assert.True(Conductor.Instance!.IsInitialized);
    }

    public TestLoop Test { get; } = new();

    public HeldAssets Assets { get; }

    public T Manager<T>()
        where T : class, IGameManager => Conductor.Instance!.GetManager<T>();

    public void Dispose()
    {
        Test.Dispose();
        _folder.Dispose();
    }
}
