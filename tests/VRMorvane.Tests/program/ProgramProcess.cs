using System.Diagnostics;

namespace VRMorvane.Tests.Program;

/// <summary>The built program, started as a player would start it, with its output captured.</summary>
internal sealed class ProgramProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _error;

    public ProgramProcess(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(
            Path.Combine(Folder, OperatingSystem.IsWindows() ? "VRMorvane.Desktop.exe" : "VRMorvane.Desktop")
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        // Never a message box that nobody will dismiss.
        start.Environment["CI"] = "1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        _process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        _output = _process.StandardOutput.ReadToEndAsync();
        _error = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The folder the program was built into, beside the tests' own.</summary>
    public static string Folder
    {
        get
        {
            var tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            var configuration = Path.GetFileName(tests);
            return Path.Combine(
                Path.GetDirectoryName(Path.GetDirectoryName(tests))!,
                "VRMorvane.Desktop",
                configuration
            );
        }
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>Runs the program to its end.</summary>
    public static (int ExitCode, string Output, string Error) Run(params string[] arguments)
    {
        using var program = new ProgramProcess(
            arguments,
            new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen" }
        );
        return program.WaitForExit();
    }

    public (int ExitCode, string Output, string Error) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The program did not end.");
        _process.WaitForExit();
        return (_process.ExitCode, _output.Result, _error.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
