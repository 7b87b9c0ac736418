using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Data.Master;

/// <summary>Master tables held in memory: every table is header-only unless a test gives it rows or a failure.</summary>
internal sealed class MasterTableFixture : IMasterTableSource
{
    private readonly Dictionary<string, MasterTableResponse> _tables = [];

    public List<string> Fetched { get; } = [];

    /// <summary>The project's own tables, as a writer left them.</summary>
    public static MasterTableFixture FromContent()
    {
        var fixture = new MasterTableFixture();
        foreach (var table in ZorbeMasterManager.TableNames)
            fixture.Set(
                table,
                File.ReadAllText(Path.Combine(ContentFolder.Path, "master", "Production", table + ".csv"))
            );
        return fixture;
    }

    public MasterTableFixture Set(string table, string text)
    {
        _tables[table] = MasterTableResponse.Success(text);
        return this;
    }

    /// <summary>Rows under a header line that the reader skips.</summary>
    public MasterTableFixture Rows(string table, params string[] rows) =>
        Set(table, string.Join('\n', ["header", .. rows]) + "\n");

    public MasterTableFixture Fail(string table, string error)
    {
        _tables[table] = MasterTableResponse.Failure(error);
        return this;
    }

    public string AddressOf(string tableName) => $"memory:{tableName}.csv";

    public Task<MasterTableResponse> FetchAsync(string tableName, CancellationToken cancellationToken = default)
    {
        Fetched.Add(tableName);
        return Task.FromResult(_tables.GetValueOrDefault(tableName) ?? MasterTableResponse.Success("header\n"));
    }

    /// <summary>Loads a registry that holds only the master manager, and lets it start.</summary>
    public ZorbeMasterManager Start(TestLoop test)
    {
        var master = new ZorbeMasterManager { Source = this };
        var managerObject = new SceneObject(nameof(ZorbeMasterManager)).With(master);
        World.Register(
            "Boot",
            () =>
                [
                    new SceneObject(nameof(Conductor))
                        .With(new Conductor { ManagerObjects = [managerObject] })
                        .Children(managerObject),
                ]
        );
        World.LoadScene("Boot");
        test.Frames();
        return master;
    }
}
