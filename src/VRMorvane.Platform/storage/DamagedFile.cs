using System.Globalization;

namespace VRMorvane.Platform;

/// <summary>Puts a damaged file out of the way without losing a byte of it, so that it can still be looked at.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Renames the file, and any companions named by <paramref name="companionSuffixes"/>, to a stamped name beside it.
    /// Returns the new name of the file. Nothing is overwritten: a taken name gets a counter.
    /// </summary>
    public static string MoveAside(string path, params ReadOnlySpan<string> companionSuffixes)
    {
        var stamp = Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var counter = 2; Taken(aside, companionSuffixes); counter++)
            aside = $"{path}.damaged-{stamp}-{counter}";

        File.Move(path, aside, overwrite: false);
        foreach (var suffix in companionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: false);
        }
        return aside;
    }

    private static bool Taken(string aside, ReadOnlySpan<string> companionSuffixes)
    {
        if (File.Exists(aside))
            return true;
        foreach (var suffix in companionSuffixes)
        {
            if (File.Exists(aside + suffix))
                return true;
        }
        return false;
    }
}
