using VRMorvane.Content.Models;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The story places as a VR episode stands in them. The viewer always starts looking along +z from near the origin,
/// so each place is turned and moved as a whole until the spot she stands on is the origin and the view the episode
/// wants (the wheel across the water, the street towards the low sun, the café's counter) lies along +z. Places that
/// already face the right way are used as they are.
/// </summary>
internal sealed class VRPlaces : IContentGenerator
{
    public const string BundleName = "vr_places";

    /// <summary>
    /// Each turned place: its key, how the place is built, the spot she stands on in the place's own metres, and the
    /// heading of her view there in degrees (0 along +z, 90 along +x).
    /// </summary>
    public static IReadOnlyList<(string Key, Func<PlaceBuilder> Build, Vector3 Spot, float Heading)> All { get; } =
    [
        ("vr_place_night_harbour", NightWheel.Build, new(-5, 0, -2.5f), -107),
        ("vr_place_dusk_street", StreetDusk.Build, new(-1.5f, 0.15f, -2.6f), 90),
        ("vr_place_cafe_counter", Cafe.Build, new(1.3f, 0, -2.2f), -90),
        ("vr_place_cafe_window", Cafe.Build, new(0.6f, 0, -2.8f), 0),
        ("vr_place_his_room", LivingRoom.Build, new(2.6f, 0, -1.6f), 0),
    ];

    /// <summary>The turn that brings a heading onto +z.</summary>
    public static Quaternion Turn(float heading) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -heading * MathF.PI / 180);

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var (key, _, _, _) in All)
            bundle.Asset(key, PlaceModels.AssetType, $"{key}.glb");
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new ArgumentException($"The VR places make no bundle \"{bundle.Name}\".");
        var files = new byte[All.Count][];
        Parallel.For(0, All.Count, i => files[i] = Build(i).Write());
        for (var i = 0; i < All.Count; i++)
            bundle.Add($"{All[i].Key}.glb", files[i]);
    }

    private static PlaceBuilder Build(int index)
    {
        var (_, build, spot, heading) = All[index];
        var place = build();
        // The light is baked before the turn, in the place's own axes, so its shade stays where it was made.
        var turn = Turn(heading);
        place.Root.Rotation = turn;
        place.Root.Position = -Vector3.Transform(spot, turn) * 1000;
        return place;
    }
}
