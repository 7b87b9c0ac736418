using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

/// <summary>The hairs' spring chains against the shapes they keep out of, as the content builds them.</summary>
public sealed class HairSpringTests
{
    public static TheoryData<string> Styles =>
        [.. Cast.All.Select(static look => look.Hair.Name), .. ShopHairs.All.Select(static hair => hair.Hair.Name)];

    private static HairStyle Style(string name) =>
        Cast.All.Select(static l => l.Hair).Concat(ShopHairs.All.Select(static h => h.Hair)).First(s => s.Name == name);

    /// <summary>Every hair item's style, and each side character's own hair on their own face.</summary>
    public static TheoryData<string> Heads => [.. Styles, .. SideCast.All.Select(static person => person.Key)];

    /// <summary>
    /// A chain that started inside a collider would be pushed out at rest and bend the hair out of its shape: every
    /// joint and tip of every lock rests clear of every collider by the lock's thickness.
    /// </summary>
    [Theory]
    [MemberData(nameof(Heads))]
    public void EveryLockRestsClearOfTheColliders(string style)
    {
        IReadOnlyList<HairPiece> pieces = SideCast.All.FirstOrDefault(person => person.Key == style) is { } person
            ? [HairBuilder.Whole(person.Hair, person.HairColours, new HeadBuilder(person.Face).Layout.Loft, "hair")]
            : HairBuilder.Pieces(
                Style(style),
                ShopHairs.All[0].Colours[0].Paint,
                new HeadBuilder().Layout.Loft,
                "hair"
            );
        var worst = (Clearance: float.MaxValue, What: "");
        foreach (var piece in pieces)
        foreach (var span in piece.Locks)
        foreach (var ring in HairSprings.JointRings)
        foreach (var collider in HairSprings.Colliders)
        {
            var clearance = Clearance(collider, span.Centres[ring]);
            if (clearance < worst.Clearance)
                worst = (clearance, $"{piece.Name} lock at {span.Lock.Angle:0.00} ring {ring} in {collider.Name}");
        }
        Assert.True(worst.Clearance >= HairSprings.Radius, $"{style}: {worst.What}, {worst.Clearance:0.0} mm clear");
    }

    /// <summary>
    /// Every style has the always-shown front, the hatless rest and a form for each kind of hat, and each hat's form
    /// reaches no higher than just past that hat's brim, so that none shows through the crown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Styles))]
    public void EveryStyleHasAFormUnderEachKindOfHat(string style)
    {
        var pieces = HairBuilder.Pieces(
            Style(style),
            ShopHairs.All[0].Colours[0].Paint,
            new HeadBuilder().Layout.Loft,
            "hair"
        );
        Assert.Equal(
            ["hair_TypeC", "hair_top", "hair_def1", "hair_def2", "hair_def3"],
            pieces.Select(static p => p.Name)
        );
        Assert.All(pieces, piece => Assert.True(piece.TriangleCount > 100, $"{style}: {piece.Name} is empty"));
        for (var i = 0; i < HairBuilder.HatLines.Length; i++)
        {
            var top = pieces[2 + i].Mesh.Parts.SelectMany(static part => part.Positions).Max(static p => p.Y);
            Assert.True(top < HairBuilder.HatLines[i] + 12, $"{style}: def{i + 1} reaches {top:0} mm");
        }
    }

    private static float Clearance(HairCollider collider, Vector3 point)
    {
        var centre = collider.Centre;
        if (collider.Tail is { } tail)
        {
            var along = Math.Clamp(Vector3.Dot(point - centre, tail) / tail.LengthSquared(), 0, 1);
            centre += tail * along;
        }
        return Vector3.Distance(point, centre) - collider.Radius;
    }
}
