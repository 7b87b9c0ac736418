/*
 * Checks finished accessories in two ways. The theory builds an item's file, loads it as an asset
 * and looks at the component, mount and renderers that come out. The other test skips files and
 * works on raw mesh points in millimetres, comparing each hat with the hair that stays visible
 * under it, for every look. Bucket and Radius serve that comparison: they describe a point by its
 * direction and height round the loft's middle and by its distance from it, so hat and hair can be
 * compared place by place.
 */
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using Hide = VRMorvane.Chara.HairStyle.HIDE_TYPE;

namespace VRMorvane.Tests.Content.Models;

public sealed class AccessoryModelTests
{
    private static readonly AccessoryModels.Maker Maker = new();

    /// <summary>
    /// Each row gives the key, the exact component type, the mount and the hair-hiding type. The
    /// last is compared only for head accessories, so in the other rows it has no effect.
    /// </summary>
    public static TheoryData<string, Type, Equipment.MOUNT, Hide> Items =>
        new()
        {
            { "acc_head_beanie_grey", typeof(HeadAccessory), Equipment.MOUNT.HEAD, Hide.DEEP },
            { "acc_head_cap_black", typeof(HeadAccessory), Equipment.MOUNT.HEAD, Hide.FLAT },
            { "acc_head_beret_khaki", typeof(HeadAccessory), Equipment.MOUNT.HEAD, Hide.SHALLOW },
            { "acc_eye_square_navy", typeof(Accessory), Equipment.MOUNT.HEAD, Hide.NONE },
            { "contact_ring_sky", typeof(ContactLens), Equipment.MOUNT.COSTUME, Hide.NONE },
            { "acc_wrist_watch_black", typeof(Accessory), Equipment.MOUNT.FOREARM_L, Hide.NONE },
            { "acc_hand_ring_honey", typeof(Accessory), Equipment.MOUNT.FINGER_MIDDLE_L1, Hide.NONE },
        };

    [Theory]
    [MemberData(nameof(Items))]
    public void EachItemLoadsAsItsComponentOnItsMount(string key, Type kind, Equipment.MOUNT mount, Hide hide)
    {
        using var loop = new TestLoop();
        // Done before the asset is loaded, so that the equipment components are known when the
        // template is made.
        EquipmentComponents.Register(ModelComponents.Current);
        var (_, item, colour) = AccessoryModels.Entries().Single(e => e.Key == key);
        var asset = ModelAsset.FromBytes(Maker.File(key, item, colour), key);
        var template = asset.Template!;
        var equipment = template.GetInChildren<Equipment>(includeInactive: true);
        Assert.NotNull(equipment);
        // Compares the exact type, so a class derived from the expected one does not pass.
        Assert.Equal(kind, equipment.GetType());
        Assert.Equal(mount, equipment.Mount);
        if (equipment is HeadAccessory hat)
            Assert.Equal(hide, hat.hideHair);
        // A lens is only a picture: nothing of it may show under the costume.
        if (equipment is ContactLens lens)
        {
            Assert.Equal(512, lens.texture!.Width);
            Assert.Empty(template.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }
        else
            Assert.NotEmpty(template.GetAllInChildren<MeshRenderer>(includeInactive: true));
    }

    /// <summary>
    /// For each look and hat, first no hair point may stick out through the hat, then the hat's
    /// back edge must lie close to the hair. The hats are rebuilt for each look, but their shape
    /// takes nothing from it, so one shape has to fit them all.
    /// </summary>
    [Fact]
    public void EachHatCoversTheHairLeftUnderItOnEveryBoyfriendAndRestsOnIt()
    {
        var loft = new HeadBuilder().Layout.Loft;
        var hats = new HatBuilder();
        foreach (var look in Cast.All)
        {
            var hair = HairBuilder.Pieces(look.Hair, look.Colours[0].Paint, loft, "hair");
            for (var hide = 1; hide <= 3; hide++)
            {
                MeshPart other;
                // The number chosen here also picks the hat's edge and the hair pieces named def1,
                // def2 or def3, so the three must stay in step.
                var main = hide switch
                {
                    1 => hats.Beanie(AccessoryColour.Grey, out other),
                    2 => hats.Cap(AccessoryColour.Grey, out other),
                    _ => hats.Beret(AccessoryColour.Grey, out other),
                };
                // Both parts of the hat count as one cloud of points.
                var hat = main.Positions.Concat(other.Positions).ToList();
                var (back, _) = HatBuilder.Edge(hide);
                var under = hair.Where(p => p.Name.EndsWith("TypeC") || p.Name.EndsWith($"def{hide}"))
                    .SelectMany(static p => p.Mesh.Parts.SelectMany(static part => part.Positions))
                    .ToList();
                // Out from the head's middle, the hat's reach in each direction above its edge.
                var reach = new Dictionary<(int, int), float>();
                foreach (var p in hat)
                {
                    var at = Bucket(p, loft);
                    reach[at] = MathF.Max(reach.GetValueOrDefault(at), Radius(p, loft));
                }
                // Looks only at hair more than 8 mm above the back edge and only in buckets where
                // the hat has points, since elsewhere there is nothing to compare with. Hair may
                // reach 1.5 mm beyond the hat's outermost point before it counts as coming
                // through.
                var through = under
                    .Where(p => p.Y > back + 8 && reach.ContainsKey(Bucket(p, loft)))
                    .Count(p => Radius(p, loft) > reach[Bucket(p, loft)] + 1.5f);
                Assert.True(through == 0, $"{look.Name}: {through} points of hair come through hat {hide}.");
                // Resting, not floating: round the back, the hat's edge lies on the locks that come out under it
                // (it spans the gaps between them, as a hat would).
                var gaps = hat.Where(p => p.Y < back + 10 && p.Z < loft.Middle(p.Y) - 30)
                    .GroupBy(p => Bucket(p, loft).Item1)
                    .Select(edge =>
                        (
                            Hat: edge.Min(p => Radius(p, loft)),
                            Hair: under
                                .Where(p =>
                                    Math.Abs(p.Y - back) < 15 && Math.Abs(Bucket(p, loft).Item1 - edge.Key) <= 2
                                )
                                .Select(p => Radius(p, loft))
                                .DefaultIfEmpty(float.NaN)
                                .Max()
                        )
                    )
                    .Where(static g => !float.IsNaN(g.Hair))
                    .Select(static g => g.Hat - g.Hair)
                    .ToList();
                // A gap is the hat's smallest radius in one direction less the largest hair radius
                // near it, taken within 15 mm of the edge's height and two direction steps.
                // Directions without hair are dropped, so an empty list would mean nothing was
                // compared. A hat at 101 mm over hair at 98 mm gives 3; a negative gap means hair
                // reaches further out than the hat.
                Assert.NotEmpty(gaps);
                // A hat spans the gaps between the locks it rests on, so it may stand off one here and there.
                Assert.True(
                    gaps.Average() < 6,
                    $"{look.Name}: hat {hide} floats {gaps.Average():0.0} mm above his hair."
                );
                Assert.True(gaps.Max() < 16, $"{look.Name}: hat {hide} stands {gaps.Max():0.0} mm off his hair.");
            }
        }
    }

    /// <summary>
    /// Horizontal distance from the loft's middle at the point's height. The height is clamped to 0
    /// to 224 for that lookup, so points above or below use the middle at the nearer end.
    /// </summary>
    private static float Radius(Vector3 p, Loft loft) =>
        new Vector2(p.X, p.Z - loft.Middle(Math.Clamp(p.Y, 0, 224))).Length();

    /// <summary>
    /// Direction in steps of 1/8 radian, about 7 degrees, counted from straight ahead, and height
    /// in bands of 8 mm. A point 10 to the side and 10 in front of the middle at height 20 has an
    /// angle of 0.785, so it falls in (6, 2). Floor keeps steps equally wide on both sides of zero,
    /// where a plain cast would merge two.
    /// </summary>
    private static (int, int) Bucket(Vector3 p, Loft loft) =>
        ((int)MathF.Floor(MathF.Atan2(p.X, p.Z - loft.Middle(Math.Clamp(p.Y, 0, 224))) * 8), (int)MathF.Floor(p.Y / 8));
}
