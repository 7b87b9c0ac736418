/*
 * Prints the collected medians against fixed limits, some absolute and some multiples of the
 * floor's frame time. Print goes through the scenes, the first frame, the actions and the peak
 * memory; each verdict passes through Mark, whose running count of misses decides the closing
 * line.
 */
using System.Text.Json.Nodes;

namespace VRMorvane.Bench;

/// <summary>The results as a table, each figure beside the target it must reach and whether it does.</summary>
internal static class Report
{
    private const double FrameRatio = 1.5;
    private const double ViewerFrameRatio = 2.5;
    private const double FrameP99Ms = 33;
    private const double UpdateMs = 2;
    private const double AllocBytes = 1024;
    private const double FirstFrameMs = 1000;
    private const double PeakMb = 400;

    /// <summary>
    /// Keyed by the names under which actions are timed. Print looks each action up here directly,
    /// so a newly timed action needs an entry or the report throws.
    /// </summary>
    private static readonly Dictionary<string, double> ActionMs = new()
    {
        ["face-choice"] = 150,
        ["outfit-change"] = 100,
        ["enter-home"] = 700,
        ["enter-adv"] = 700,
        ["enter-vr"] = 700,
    };

    public static void Print(JsonObject results, IReadOnlyDictionary<string, double> peaks, int rounds)
    {
        var floor = results["floor_ms"]!.GetValue<double>();
        var missed = 0;
        // Counts as well as formats, so it must be called just once for each figure.
        string Mark(bool met)
        {
            missed += met ? 0 : 1;
            return met ? "ok" : "MISS";
        }

        Console.WriteLine($"Medians of {rounds} rounds; the floor is {floor:0.00} ms a frame.");
        Console.WriteLine(
            $"{"scene", -12}{"p50 ms", 8}{"x floor", 8}{"target", 7}{"", 5}{"p99 ms", 8}{"", 5}"
                + $"{"update ms", 10}{"", 5}{"alloc B/f", 10}{"", 5}{"peak MB", 8}"
        );
        foreach (var (name, node) in results["scenes"]!.AsObject())
        {
            var scene = node!.AsObject();
            var (p50, p99) = (scene["frame_p50_ms"]!.GetValue<double>(), scene["frame_p99_ms"]!.GetValue<double>());
            var (update, alloc) = (
                scene["update_p50_ms"]!.GetValue<double>(),
                scene["alloc_bytes_per_frame"]!.GetValue<double>()
            );
            // The viewer draws the scene once for each eye: its frames are held to 2.5 floors, the slow ones as well,
            // where every other scene's slow frames are held to 33 ms.
            var viewer = name == "vr-viewer";
            // With a floor of 4 ms, an ordinary scene may take 6 ms at the median and 33 ms at
            // p99; the viewer may take 10 ms at both.
            var ratio = viewer ? ViewerFrameRatio : FrameRatio;
            var p99Limit = viewer ? ViewerFrameRatio * floor : FrameP99Ms;
            Console.WriteLine(
                $"{name, -12}{p50, 8:0.00}{p50 / floor, 8:0.00}{"<=" + ratio, 7}{Mark(p50 <= ratio * floor), 5}"
                    + $"{p99, 8:0.00}{Mark(p99 <= p99Limit), 5}{update, 10:0.000}{Mark(update <= UpdateMs), 5}"
                    + $"{alloc, 10:0}{Mark(alloc < AllocBytes), 5}{peaks[name], 8:0}"
                    + (viewer ? $"  (p99 <= {p99Limit:0.0})" : "")
            );
        }
        Console.WriteLine(
            $"{"targets", -12}{"", 23}{"", 5}{"<=" + FrameP99Ms, 8}{"", 5}{"<=" + UpdateMs, 10}{"", 5}{"<" + AllocBytes, 10}"
        );
        var first = results["first_frame_ms"]!.GetValue<double>();
        Console.WriteLine(
            $"{"first frame", -16}{first, 9:0} ms  <= {FirstFrameMs, 4} ms  {Mark(first <= FirstFrameMs)}"
        );
        // An action without a recorded wait yields null here, and its row then ends after the
        // verdict.
        var waits = results["action_waits_ms"]!.AsObject();
        foreach (var (name, node) in results["actions"]!.AsObject())
        {
            var ms = node!.GetValue<double>();
            var limit = ActionMs[name];
            var wait = waits[name] is { } waited
                ? $"  and {waited.GetValue<double>():0} ms waiting out the loading screen"
                : "";
            Console.WriteLine($"{name, -16}{ms, 9:0} ms  <= {limit, 4} ms  {Mark(ms <= limit)}{wait}");
        }
        // The largest median peak of all the processes, the floor's included. Only this figure is
        // judged; the peaks in the scene rows are shown without a verdict.
        var peak = results["peak_mb"]!.GetValue<double>();
        Console.WriteLine($"{"peak memory", -16}{peak, 9:0} MB  <= {PeakMb, 4} MB  {Mark(peak <= PeakMb)}");
        Console.WriteLine(missed == 0 ? "Every target is met." : $"{missed} targets missed.");
    }
}
