using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>
/// How many meshes, targets and textures are alive on one GL context, so that a test can prove that building and
/// destroying something leaves nothing behind on the GPU.
/// </summary>
internal static class GpuObjects
{
    private static readonly ConditionalWeakTable<GL, StrongBox<int>> Counts = new();

    public static int Live(GL gl) => Counts.TryGetValue(gl, out var count) ? Volatile.Read(ref count.Value) : 0;

    public static void Made(GL gl) => Interlocked.Increment(ref Counts.GetOrCreateValue(gl).Value);

    public static void Freed(GL gl) => Interlocked.Decrement(ref Counts.GetOrCreateValue(gl).Value);
}
