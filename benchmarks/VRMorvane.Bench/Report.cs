using System.Text.Json.Nodes;

namespace VRMorvane.Bench;

/// <summary>The results as a table, each scene against the floor.</summary>
internal static class Report
{
    public static void Print(JsonObject results)
    {
        var floor = results["floor_ms"]!.GetValue<double>();
        Console.WriteLine(
            $"floor {floor:0.00} ms   first frame {Value(results["first_frame_ms"])} ms   peak {results["peak_mb"]} MB"
        );
        Console.WriteLine($"{"scene", -14}{"p50 ms", 9}{"p99 ms", 9}{"x floor", 9}{"update", 9}{"alloc/f", 10}");
        foreach (var (name, node) in results["scenes"]!.AsObject())
        {
            var scene = node!.AsObject();
            var p50 = scene["frame_p50_ms"]!.GetValue<double>();
            Console.WriteLine(
                $"{name, -14}{p50, 9:0.00}{scene["frame_p99_ms"]!.GetValue<double>(), 9:0.00}{p50 / floor, 9:0.00}"
                    + $"{scene["update_p50_ms"]!.GetValue<double>(), 9:0.000}{scene["alloc_bytes_per_frame"]!.GetValue<double>(), 10:0}"
            );
        }
        foreach (var (name, ms) in results["actions"]!.AsObject())
            Console.WriteLine($"{name, -14}{ms!.GetValue<double>(), 9:0.0} ms");
    }

    private static string Value(JsonNode? node) => node is null ? "-" : $"{node.GetValue<double>():0}";
}
