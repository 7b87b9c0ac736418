namespace VRMorvane.Content.Models;

/// <summary>
/// The catalogue's thumbnails for the picture choices ("thumb_" + the choice's key, 256²): each choice drawn on the
/// face it belongs to and framed on the part it changes, the other choices at their defaults around it.
/// </summary>
internal static class Thumbnails
{
    public const int Size = 256;
    public const string Prefix = "thumb_";

    public sealed record Thumbnail(string Key, Func<int, Raster> Render);

    public static IEnumerable<Thumbnail> All()
    {
        foreach (var tone in SkinTone.All)
            yield return new(Prefix + tone.Key, size => Face(tone: tone).Render(new Vector2(0, 86), 150, size));
        foreach (var shape in PupilShape.All)
            yield return new(Prefix + shape.Key, size => Face(pupil: shape).Render(new Vector2(33, 104), 48, size));
        foreach (var brow in BrowPaint.All)
            yield return new(
                Prefix + brow.Key,
                size => Face(brow: (brow, IrisColour.Rgb(0x4A3830))).Render(new Vector2(34, 110), 58, size)
            );
        foreach (var beard in BeardPaint.All)
            yield return new(
                Prefix + beard.Key,
                size => Face(beard).Render(new Vector2(0, FaceMarks.MouthY - 6), 100, size)
            );
        foreach (var (mole, at) in MolePaint.All.Zip(MolePaint.Spots))
            yield return new(Prefix + mole.Key, size => Face(mole).Render(Frame(at), 56, size));
        foreach (var lip in LipPaint.All)
            yield return new(
                Prefix + lip.Key,
                size => Face(lip: (lip, Vector3.One)).Render(new Vector2(0, FaceMarks.MouthY + 1), 44, size)
            );
        foreach (var feature in FeaturePaint.All)
            yield return new(
                Prefix + feature.Key,
                size => Face(feature.Add, wrinkle: feature.Wrinkle(1)).Render(new Vector2(0, 78), 110, size)
            );
    }

    // Keep a mole off the frame's middle a little, toward the face's middle, so a feature beside it gives scale.
    private static Vector2 Frame(Vector2 at) => at + new Vector2(-MathF.Sign(at.X) * 8, 2);

    private static FrontView Face(
        FaceOverlay? extra = null,
        SkinTone? tone = null,
        PupilShape? pupil = null,
        (FaceOverlay, Vector3)? brow = null,
        (FaceOverlay, Vector3)? lip = null,
        Raster? wrinkle = null
    )
    {
        var view = new FrontView
        {
            Tone = tone ?? SkinTone.All[0],
            Pupil = pupil ?? PupilShape.All[0],
            Wrinkle = wrinkle,
        };
        view.Overlays.Add(brow ?? FrontView.DefaultBrow);
        view.Overlays.Add(lip ?? FrontView.DefaultLip);
        if (extra is not null)
            view.Overlays.Add((extra, Vector3.One));
        return view;
    }
}
