namespace VRMorvane.Platform;

/// <summary>How the plain text looks from <see cref="Start"/> up to the next run.</summary>
internal readonly record struct StyleRun(int Start, float Size, Color Color, bool Bold);
