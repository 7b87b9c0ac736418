using System.Globalization;
using System.Text;

namespace VRMorvane.Tools.Debug;

/// <summary>
/// The profiler log of the debug options: while it is on, each second of play adds a line of the frame rate and the
/// mean main-thread and GPU times of the frames drawn in it to a text file.
/// </summary>
public sealed class ProfilerLog : Component
{
    private readonly FrameTiming[] _latest = new FrameTiming[FrameTimings.Capacity];
    private string _path = "";
    private int _frames;
    private double _since;

    public static void Start(string path)
    {
        Stop();
        FrameTimings.Current.Capture();
        var holder = SceneObject.Create("ProfilerLog");
        World.KeepAlive(holder);
        holder.Add(new ProfilerLog { _path = path, _since = Clock.RealTime });
        File.WriteAllText(path, "seconds,fps,cpu_ms,gpu_ms\n");
    }

    public static void Stop()
    {
        if (World.Find<ProfilerLog>(includeInactive: true) is { } running)
            running.Object.DestroyNow();
    }

    protected override void OnUpdate()
    {
        _frames++;
        var elapsed = Clock.RealTime - _since;
        if (elapsed < 1)
            return;
        var count = FrameTimings.Current.GetLatest(_latest.AsSpan(0, Math.Min(_frames, _latest.Length)));
        var (cpu, gpu) = (0.0, 0.0);
        for (var i = 0; i < count; i++)
            (cpu, gpu) = (cpu + _latest[i].CpuFrameTime, gpu + _latest[i].GpuFrameTime);
        var line = new StringBuilder()
            .Append(Clock.RealTime.ToString("F1", CultureInfo.InvariantCulture))
            .Append(',')
            .Append((_frames / elapsed).ToString("F1", CultureInfo.InvariantCulture))
            .Append(',')
            .Append((count == 0 ? 0 : cpu / count).ToString("F3", CultureInfo.InvariantCulture))
            .Append(',')
            .Append((count == 0 ? 0 : gpu / count).ToString("F3", CultureInfo.InvariantCulture))
            .Append('\n');
        SystemLog.Guard(() => File.AppendAllText(_path, line.ToString()));
        (_frames, _since) = (0, Clock.RealTime);
    }
}
