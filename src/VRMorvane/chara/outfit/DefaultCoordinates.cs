using VRMorvane.Core;

namespace VRMorvane.Chara;

/// <summary>The boyfriends' default outfits, read once from the built-in resources and kept for the run.</summary>
public static class DefaultCoordinates
{
    public const string ResourcePath = "DefaultEquipments/DefaultEquipments";

    /// <summary>One per set of the default-outfit asset; null until loaded.</summary>
    public static Coordinate[]? coordinates
    {
        get => GameLoop.Current.Find<Table>()?.Coordinates;
        private set => (GameLoop.Current.Find<Table>() ?? GameLoop.Current.Provide(new Table())).Coordinates = value;
    }

    /// <summary>
    /// The default outfit of boyfriend <paramref name="bfid"/> (1-based): the cached record itself, so a caller that
    /// changes it copies it first. An id outside the table is the caller's error.
    /// </summary>
    public static Coordinate GetCoordinate(int bfid)
    {
        var table = coordinates ?? Load();
        return table[bfid - 1];
    }

    /// <summary>Reads the default-outfit asset; a missing or unreadable one is a broken package and throws.</summary>
    public static Coordinate[] Load()
    {
        var asset =
            BuiltInResources.Current.Load<JsonAsset>(ResourcePath)
            ?? throw new InvalidOperationException($"The default outfits \"{ResourcePath}\" could not be loaded.");
        var sets = asset.Read<EquipmentsAsset>().morvaneSet;
        return coordinates = [.. sets.Select(ToCoordinate)];
    }

    private static Coordinate ToCoordinate(EquipmentsAsset.Set set) =>
        new([set.hair, set.wearSet, set.tops, set.bottoms, set.shoes, set.headAcce, set.eyeAcce, set.bodyAcce]);

    private sealed class Table
    {
        public Coordinate[]? Coordinates;
    }
}
