namespace VRMorvane.Content.Models;

/// <summary>A hair style: its locks in three layers and the fringe, and where the dark cap beneath them ends.</summary>
internal sealed record HairStyle(string Name, IReadOnlyList<HairLock> Locks, Func<float, float> Hairline);
