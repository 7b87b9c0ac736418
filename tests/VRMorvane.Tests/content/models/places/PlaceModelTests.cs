/*
 * Checks the places the game is set in, both as built geometry and after a trip through the model
 * file and the importer. One theory holds each place to common rules on size, naming, light data
 * and shader. The other tests pin what single places promise: objects that can be hidden by name,
 * baked shade on the floor, and a wheel that can turn by itself. Objects are looked up by name
 * through a shared walk of the tree.
 */
using System.Text.Json.Nodes;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class PlaceModelTests
{
    /// <summary>The room objects that the dressing room and name registration hide.</summary>
    private static readonly string[] HiddenInTheRoom =
    [
        "counter_grp",
        "chair_1",
        "chair_2",
        "chair_3",
        "sink_00",
        "sink_01",
        "kitchen_cloth",
        "reizouko",
        "reizouko_futa",
        "w_default29",
        "napukin_00",
    ];

    /// <summary>
    /// Only keys are passed to the theory, so each place is its own case and a failure names it.
    /// The test then looks the place up again, where a duplicate key would throw.
    /// </summary>
    public static TheoryData<string> Keys => [.. PlaceModels.All.Select(static p => p.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void APlaceIsOneNamedTreeNearItsBudgetWithItsLightForTheScene(string key)
    {
        using var loop = new TestLoop();
        var place = PlaceModels.All.Single(p => p.Key == key).Build();
        var bytes = place.Write();
        Assert.True(
            place.TriangleCount is > 1000 and < 20000,
            $"{place.TriangleCount} triangles: "
                + string.Join(
                    ", ",
                    place
                        .Pieces.OrderByDescending(static p => p.TriangleCount)
                        .Take(5)
                        .Select(static p => $"{p.Node.Name} {p.TriangleCount}")
                )
        );

        var root = Assert.Single(SharpGLTF.Schema2.ModelRoot.ParseGLB(bytes).DefaultScene.VisualChildren);
        Assert.Equal(key, root.Name);
        // The light travels as extra data on the root node, as three fields of three numbers each.
        var light = ((JsonObject)root.Extras!)["light"]!;
        foreach (var field in new[] { "color", "euler", "ambient" })
            Assert.Equal(3, light[field]!.AsArray().Count);

        var model = GltfImporter.Load(bytes);
        var renderers = Tree(model.Transform)
            .Select(static t => t.Object.Get<MeshRenderer>())
            .OfType<MeshRenderer>()
            .ToList();
        Assert.InRange(renderers.Count, 5, 60);
        // Skips the importer's own top object. The names below it must be unique, because a search
        // by name returns just the first match.
        var names = Tree(model.Transform).Skip(1).Select(static t => t.Object.Name).ToList();
        Assert.Empty(names.GroupBy(static n => n).Where(static g => g.Count() > 1).Select(static g => g.Key));
        Assert.All(renderers, r => Assert.All(r.SharedMaterials, m => Assert.Equal("Unlit", m!.Shader.Name)));
    }

    [Fact]
    public void TheRoomHidesWhatStandsBetweenHimAndTheDressingCameras()
    {
        using var loop = new TestLoop();
        // The importer puts the file's root node under a new top object, so the first child is the
        // room itself.
        var room = GltfImporter.Load(LivingRoom.Build().Write()).Transform.Children[0];
        foreach (var name in HiddenInTheRoom)
            Assert.NotNull(Find(room, name));
        // "counter" alone is hidden by one tool, its group with all it holds by another.
        Assert.Equal("counter_grp", Find(room, "counter")!.Parent!.Object.Name);
        Assert.Equal("reizouko", Find(room, "reizouko_futa")!.Parent!.Object.Name);
        // The island stands across the line from his spot to the cameras at x = 3.3.
        var island = Find(room, "counter_grp")!.Position;
        // His spot is at X 0, Z -2, so these ranges put the island between him and the cameras and
        // within half a metre of their line.
        Assert.InRange(island.X, 0.3f, 3.0f);
        Assert.InRange(island.Z, -2.5f, -1.5f);
    }

    [Fact]
    public void HisSpotCarriesAContactShadowAndTheWindowLightsTheFloor()
    {
        var bake = LivingRoom.Build().Bake;
        var floor = new Vector3(0.8f, 0.8f, 0.8f);
        // The same grey floor colour is used at each point, so a difference in the red channel can
        // come only from the baked light. With 0.5 beside him, the value at his feet must be under
        // 0.4.
        float Shade(float x, float z) => bake.Shade(floor, new Vector3(x, 0, z), Vector3.UnitY).X;
        Assert.True(Shade(0, -2) < Shade(0, -2.7f) * 0.8f, "no shade where he stands");
        // Under the tall window the sun falls on the boards; deep in the kitchen it does not.
        Assert.True(Shade(2.4f, 1.2f) > Shade(-0.8f, -4.5f) * 1.2f, "no window light on the floor");
    }

    [Fact]
    public void TheWheelTurnsAboutItsOwnHubApartFromItsStand()
    {
        using var loop = new TestLoop();
        var night = GltfImporter.Load(NightWheel.Build().Write()).Transform.Children[0];
        var wheel = Find(night, "wheel")!;
        Assert.Equal(night, wheel.Parent);
        // A transform turns about its own origin, so the wheel's origin must lie within a
        // centimetre of the hub or it would wobble.
        Assert.True(Vector3.Distance(NightWheel.Hub, wheel.Position) < 0.01f);
        Assert.NotNull(Find(night, "wheel_stand"));
        Assert.NotNull(wheel.Object.Get<MeshRenderer>());
    }

    private static Transform? Find(Transform root, string name) =>
        Tree(root).FirstOrDefault(t => t.Object.Name == name);

    /// <summary>
    /// Depth first with the root itself at the front, which is what lets a caller drop the root by
    /// skipping one.
    /// </summary>
    private static IEnumerable<Transform> Tree(Transform root) => [root, .. root.Children.SelectMany(Tree)];
}
