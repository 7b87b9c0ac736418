using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using VRMorvane.Bench;

// Without arguments: measures the floor and every scene, each in a process of its own so that none inherits
// another's state, prints a table and writes the results. With "--one NAME": measures one and prints its JSON.
if (args is ["--one", var only])
{
    Console.WriteLine(Measurements.Run(only).ToJsonString());
    return 0;
}

var output = args.Length > 1 && args[0] == "--out" ? args[1] : Path.Combine("artifacts", "bench.json");
var results = new JsonObject();
var scenes = new JsonObject();
var actions = new JsonObject();
double peak = 0;
foreach (var name in Measurements.Names)
{
    var result = RunChild(name);
    peak = Math.Max(peak, result["peak_mb"]!.GetValue<double>());
    if (name == Measurements.Floor)
        results["floor_ms"] = result["frame_p50_ms"]!.GetValue<double>();
    else
    {
        if (result["first_frame_ms"] is { } first && !results.ContainsKey("first_frame_ms"))
            results["first_frame_ms"] = first.GetValue<double>();
        foreach (var (action, ms) in result["actions"]?.AsObject() ?? [])
            actions[action] = ms!.GetValue<double>();
        scenes[name] = new JsonObject
        {
            ["frame_p50_ms"] = result["frame_p50_ms"]!.GetValue<double>(),
            ["frame_p99_ms"] = result["frame_p99_ms"]!.GetValue<double>(),
            ["update_p50_ms"] = result["update_p50_ms"]!.GetValue<double>(),
            ["alloc_bytes_per_frame"] = result["alloc_bytes_per_frame"]!.GetValue<double>(),
        };
    }
}
results["peak_mb"] = Math.Round(peak, 1);
results["scenes"] = scenes;
results["actions"] = actions;
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, results.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
Report.Print(results);
return 0;

static JsonObject RunChild(string name)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!, ["--one", name])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = false,
    };
    using var child = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
    var text = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    if (child.ExitCode != 0)
        throw new InvalidOperationException($"Measuring {name} failed with exit code {child.ExitCode}.");
    // The last line is the result; the game may have written log lines before it.
    var last = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
    return JsonNode.Parse(last)!.AsObject();
}
