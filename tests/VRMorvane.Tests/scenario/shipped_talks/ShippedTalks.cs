using VRMorvane.Data;
using VRMorvane.Scenario;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Scenario.ShippedTalks;

/// <summary>The shipped talk rows and their scripts, as the tests of the talks read them.</summary>
internal static class ShippedTalks
{
    public static List<ModelMasterCommunication> Rows()
    {
        var errors = new List<ContentError>();
        var tables = MasterTables.Read(ContentFolder.Path, errors) ?? throw new InvalidOperationException("no tables");
        Assert.Empty(errors);
        return [.. tables.Communication.Rows.Select(entry => entry.Row)];
    }

    public static string Script(string key)
    {
        var path = Path.Combine(ContentFolder.Path, "scenario", "talk", key + ".txt");
        Assert.True(File.Exists(path), $"no script for the talk {key}");
        return File.ReadAllText(path);
    }

    /// <summary>How many options every selection of the talk offers at least; one when it has none.</summary>
    public static int Options(string key)
    {
        var counts = new List<int>();
        var open = 0;
        foreach (var command in CommandDataListUtility.ParseScript(Script(key), null).commands)
        {
            if (command.Type == CommandType.StartSelection)
                open = 0;
            else if (command.Type == CommandType.Choice)
                open++;
            else if (command.Type == CommandType.FinishSelection)
                counts.Add(open);
        }
        return counts.Count == 0 ? 1 : counts.Min();
    }
}
