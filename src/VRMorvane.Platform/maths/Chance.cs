namespace VRMorvane.Platform;

/// <summary>The game's random numbers. Provide a seeded <see cref="Random"/> to the loop to repeat a run.</summary>
public static class Chance
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => GameLoop.Current.Get<Random>();

    /// <summary>In [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
