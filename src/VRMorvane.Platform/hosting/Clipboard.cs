namespace VRMorvane.Platform;

/// <summary>
/// The system clipboard's text. The window host gives the system's; with no host (tests, tools) each loop keeps its
/// own text, so that copying and pasting still meet.
/// </summary>
public sealed class Clipboard(Func<string> read, Action<string> write)
{
    private readonly Func<string> _read = read;
    private readonly Action<string> _write = write;

    public static string GetText()
    {
        try
        {
            return Of(GameLoop.Current)._read();
        }
        catch (Exception exception)
        {
            SystemLog.Warning($"The clipboard could not be read: {exception.Message}");
            return "";
        }
    }

    public static void SetText(string text)
    {
        try
        {
            Of(GameLoop.Current)._write(text);
        }
        catch (Exception exception)
        {
            SystemLog.Warning($"The clipboard could not be written: {exception.Message}");
        }
    }

    private static Clipboard Of(GameLoop loop) => loop.Find<Clipboard>() ?? loop.Provide(InMemory());

    private static Clipboard InMemory()
    {
        var text = "";
        return new Clipboard(() => text, value => text = value);
    }
}
