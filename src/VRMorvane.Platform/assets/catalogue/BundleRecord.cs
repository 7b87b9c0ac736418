namespace VRMorvane.Platform;

/// <summary>One bundle of a catalogue: a zip archive beside the catalogue file.</summary>
/// <param name="File">Its file name, relative to the catalogue's folder; it names the content, so it changes with it.</param>
/// <param name="Hash">The SHA-256 of the file, as lower-case hexadecimal.</param>
public sealed record BundleRecord(string Name, string File, long Size, string Hash);
