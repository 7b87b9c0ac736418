namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the customisation catalogue's face and eye pictures: the face's base skin, the skin tone records, the
/// eyebrows, lips, beards, moles and face feature records in the face layout, every pupil shape in every iris
/// colour and the contact lens in the eye layout, and the thumbnails of those choices. A divisor above 1 paints every
/// picture that much smaller (the same layouts, coarser), for builds that need the keys and not the detail.
/// </summary>
internal sealed class FacePictures(int divisor = 1) : IContentGenerator
{
    public const string Texture2DType = "Texture2D";
    public const string TextureType = "Texture";
    public const string SkinColorType = "SkinColor";
    public const string FaceFeatureType = "FaceFeature";

    /// <summary>One asset: its bundle, key, type, entry and how to make its bytes at a divisor.</summary>
    public sealed record Piece(string Bundle, string Key, string Type, string Entry, Func<int, byte[]> Make);

    public static FacePictures Quick { get; } = new(16);

    public static IReadOnlyList<Piece> Pieces { get; } = [.. Enumerate()];

    public void Declare(GeneratorPlan plan)
    {
        foreach (var group in Pieces.GroupBy(static piece => piece.Bundle))
        {
            var bundle = plan.Bundle(group.Key);
            foreach (var piece in group)
                bundle.Asset(piece.Key, piece.Type, piece.Entry);
        }
    }

    public void Write(BundleWriter bundle)
    {
        var pieces = Pieces.Where(piece => piece.Bundle == bundle.Name).ToList();
        if (pieces.Count == 0)
            throw new InvalidOperationException($"No face picture makes the bundle {bundle.Name}.");
        foreach (var piece in pieces)
            bundle.Add(piece.Entry, piece.Make(divisor));
    }

    private static IEnumerable<Piece> Enumerate()
    {
        // Plain skin and soft shading: half the face texture's side shows them as well, at a quarter of the memory.
        yield return Png("face_skin", FaceSkinPaint.Key, d => FaceSkinPaint.Paint(Scaled(FaceUv.Size / 2, d)));
        foreach (var tone in SkinTone.All)
            yield return new("face_skin", tone.Key, SkinColorType, tone.Key + ".zip", _ => SkinRecord(tone));
        foreach (
            var (bundle, overlays) in new[]
            {
                ("face_brows", BrowPaint.All),
                ("face_lips", LipPaint.All),
                ("face_beards", BeardPaint.All),
                ("face_moles", MolePaint.All),
            }
        )
        {
            foreach (var overlay in overlays)
                yield return Png(bundle, overlay.Key, d => overlay.Paint(d));
        }
        foreach (var feature in FeaturePaint.All)
            yield return new(
                "face_features",
                feature.Key,
                FaceFeatureType,
                feature.Key + ".zip",
                d => FeatureRecord(feature, d)
            );
        foreach (var shape in PupilShape.All)
        foreach (var colour in IrisColour.All)
            yield return Png(
                "face_pupils",
                PupilPaint.Key(shape, colour),
                d => PupilPaint.Paint(shape, colour, Scaled(EyeUv.Size, d))
            );
        yield return Png("face_pupils", LensPaint.Key, d => LensPaint.Paint(Scaled(EyeUv.Size, d)));
        foreach (var thumbnail in Thumbnails.All())
            yield return new(
                "face_thumbs",
                thumbnail.Key,
                TextureType,
                thumbnail.Key + ".png",
                d => thumbnail.Render(Scaled(Thumbnails.Size, d)).Png()
            );
    }

    private static Piece Png(string bundle, string key, Func<int, Raster> paint) =>
        new(bundle, key, Texture2DType, key + ".png", d => paint(d).Png());

    private static int Scaled(int size, int divisor) => Math.Max(4, size / divisor);

    /// <summary>
    /// A tone is one colour over the whole square, so its pictures are small: the face's and the body's shift are the
    /// same bytes, which is what makes the neck match.
    /// </summary>
    public static byte[] SkinRecord(SkinTone tone)
    {
        var shift = Raster.Plain(4, new Vector4(tone.Shift, 1)).Png();
        return new RecordArchive()
            .Picture("faceShiftTex", "face.png", shift)
            .Picture("bodyShiftTex", "body.png", shift)
            .Number("rate", tone.Rate)
            .Write();
    }

    public static byte[] FeatureRecord(FeaturePicture feature, int divisor) =>
        new RecordArchive()
            .Picture("addFaceTex", "add.png", feature.Add.Paint(divisor).Png())
            .Picture("wrinkleTex", "wrinkle.png", feature.Wrinkle(divisor).Png())
            .Write();
}
