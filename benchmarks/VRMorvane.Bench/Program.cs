using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using VRMorvane.Bench;

// Without "--one": measures the floor, every scene and the game's start, each in a process of its own so that none
// inherits another's state, in rounds that take turns so that a busy moment of the machine falls on all alike. Prints
// the medians against their targets and writes them. With "--one NAME": measures one and prints its JSON.
if (args is ["--one", var only])
{
    Console.WriteLine(Measurements.Run(only).ToJsonString());
    return 0;
}

var output = Option("--out") ?? Path.Combine("artifacts", "bench.json");
var game = Option("--game") ?? throw new InvalidOperationException("Say where the game is with --game.");
var rounds = int.Parse(Option("--rounds") ?? "3", System.Globalization.CultureInfo.InvariantCulture);
var runs = Measurements.Names.ToDictionary(static name => name, static _ => new List<JsonObject>());
var starts = new List<double>();
for (var round = 1; round <= rounds; round++)
{
    foreach (var name in Measurements.Names)
    {
        Console.Error.WriteLine($"round {round} of {rounds}: {name}");
        runs[name].Add(RunChild(name));
    }
    starts.Add(FirstFrame.Measure(game));
}

var results = new JsonObject
{
    ["floor_ms"] = MedianOf(runs[Measurements.Floor], "frame_p50_ms"),
    ["first_frame_ms"] = Median(starts),
};
var scenes = new JsonObject();
var actions = new JsonObject();

// Beside each way into a page, the time it spent waiting out the loading screen's animations, which its figure leaves out.
var waits = new JsonObject();
var peaks = new Dictionary<string, double>();
foreach (var (name, list) in runs)
{
    peaks[name] = MedianOf(list, "peak_mb");
    if (name == Measurements.Floor)
        continue;
    scenes[name] = new JsonObject
    {
        ["frame_p50_ms"] = MedianOf(list, "frame_p50_ms"),
        ["frame_p99_ms"] = MedianOf(list, "frame_p99_ms"),
        ["update_p50_ms"] = MedianOf(list, "update_p50_ms"),
        ["alloc_bytes_per_frame"] = MedianOf(list, "alloc_bytes_per_frame"),
    };
    foreach (var action in list[0]["actions"]!.AsObject().Select(static pair => pair.Key))
        actions[action] = Median([.. list.Select(run => run["actions"]![action]!.GetValue<double>())]);
    foreach (var action in list[0]["waits"]!.AsObject().Select(static pair => pair.Key))
        waits[action] = Median([.. list.Select(run => run["waits"]![action]!.GetValue<double>())]);
}
results["peak_mb"] = Math.Round(peaks.Values.Max(), 1);
results["scenes"] = scenes;
results["actions"] = actions;
results["action_waits_ms"] = waits;
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, results.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
Report.Print(results, peaks, rounds);
return 0;

string? Option(string name)
{
    var at = Array.LastIndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToArray();
    return sorted.Length % 2 == 1
        ? sorted[sorted.Length / 2]
        : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
}

static double MedianOf(List<JsonObject> list, string key) =>
    Median([.. list.Select(run => run[key]!.GetValue<double>())]);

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
