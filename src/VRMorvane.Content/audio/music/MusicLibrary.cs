namespace VRMorvane.Content.Audio;

/// <summary>The game's background music, made by code: seamless stereo loops at 48 kHz.</summary>
public static class MusicLibrary
{
    public const int DefaultSeed = 1;

    private static readonly Dictionary<string, Func<int, AudioClip>> Pieces = new(StringComparer.Ordinal)
    {
        [TitleTheme.Name] = TitleTheme.Render,
        [HomeTheme.Name] = HomeTheme.Render,
    };

    public static IReadOnlyCollection<string> Names => Pieces.Keys;

    /// <summary>Renders a piece; the same name and seed always give the same samples.</summary>
    /// <exception cref="KeyNotFoundException">No piece has that name.</exception>
    public static AudioClip Render(string name, int seed = DefaultSeed) =>
        Pieces.TryGetValue(name, out var render)
            ? render(seed)
            : throw new KeyNotFoundException($"There is no piece named \"{name}\".");
}
