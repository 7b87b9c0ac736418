using System.IO.Compression;
using System.Text.Json;
using VRMorvane.Content;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// The face pictures as the catalogue lists them: every key the customisation names, of the type it is looked up
/// by, and every entry something the game can read (a picture, or a record archive whose fields name its pictures).
/// </summary>
public sealed class FacePictureCatalogueTests : IDisposable
{
    private readonly ContentTrees _trees = new();

    // The type names are the catalogue's contract with the game's loaders, so they are spelt out here.
    public static TheoryData<string, string, int> Families =>
        new()
        {
            { "skin_0", "SkinColor", 4 },
            { "face_eyebrow_0", "Texture2D", 5 },
            { "face_lip_0", "Texture2D", 6 },
            { "face_beard_0", "Texture2D", 3 },
            { "face_mole_0", "Texture2D", 3 },
            { "feature_0", "FaceFeature", 3 },
            { "pupil_0", "Texture2D", 18 },
            { "thumb_", "Texture", 4 + 3 + 5 + 3 + 3 + 6 + 3 },
        };

    [Theory]
    [MemberData(nameof(Families))]
    public void EachChoiceHasItsKeys(string prefix, string type, int count)
    {
        var keys = FacePictures.Pieces.Where(piece => piece.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        Assert.Equal(count, keys.Count);
        Assert.All(keys, piece => Assert.Equal(type, piece.Type));
    }

    [Fact]
    public void EveryJoinedPupilKeyAndEveryThumbnailExists()
    {
        var keys = FacePictures.Pieces.Select(piece => piece.Key).ToHashSet();
        string[] shapes = ["pupil_01", "pupil_02", "pupil_03"];
        string[] colours = ["_c01", "_c02", "_c03", "_c04", "_c05", "_c06"];
        Assert.All(
            shapes.SelectMany(shape => colours.Select(colour => shape + colour)),
            key => Assert.Contains(key, keys)
        );
        string[] thumbnailed =
        [
            "skin_0",
            "pupil_0",
            "face_eyebrow_0",
            "face_beard_0",
            "face_mole_0",
            "face_lip_0",
            "feature_0",
        ];
        var choices = FacePictures.Pieces.Where(piece =>
            thumbnailed.Any(prefix => piece.Key.StartsWith(prefix, StringComparison.Ordinal))
            && !IsJoinedPupil(piece.Key)
        );
        Assert.All(choices, piece => Assert.Contains("thumb_" + piece.Key, keys));
        Assert.Contains("thumb_pupil_01", keys);
        Assert.Contains(FaceSkinPaint.Key, keys);
        Assert.Contains(LensPaint.Key, keys);
        Assert.Equal(keys.Count, FacePictures.Pieces.Count);
    }

    [Fact]
    public void TheBuiltTreeListsEveryKeyAndEveryEntryReads()
    {
        var result = _trees.Build(generators: [FacePictures.Quick], validators: []);
        Assert.True(result.Succeeded);
        var catalogue = AssetCatalogue.Read(
            File.ReadAllBytes(Path.Combine(_trees.Out(), "Android", "catalog_1.0.0.json"))
        );
        foreach (var piece in FacePictures.Pieces)
            Assert.Contains(new AssetLocation(piece.Key, piece.Type, piece.Bundle, piece.Entry), catalogue.Locations);

        var plan = new GeneratorPlan(_trees.Content);
        FacePictures.Quick.Declare(plan);
        foreach (var bundle in plan.Bundles)
        {
            var writer = new BundleWriter(bundle.Name, _trees.Content);
            FacePictures.Quick.Write(writer);
            foreach (var asset in bundle.Assets)
            {
                var bytes = writer.Entries[asset.Entry];
                if (asset.Type is FacePictures.Texture2DType or FacePictures.TextureType)
                    Assert.True(Texture2D.Decode(bytes, asset.Key).Width > 0);
                else
                    AssertRecord(bytes, asset.Type);
            }
        }
    }

    /// <summary>The record's picture fields each name a picture inside the archive, and nothing else is missing.</summary>
    private static void AssertRecord(byte[] bytes, string type)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        using var json = JsonDocument.Parse(zip.GetEntry(RecordArchive.RecordEntry)!.Open());
        string[] pictures =
            type == FacePictures.SkinColorType ? ["faceShiftTex", "bodyShiftTex"] : ["addFaceTex", "wrinkleTex"];
        foreach (var field in pictures)
        {
            var entry = zip.GetEntry(json.RootElement.GetProperty(field).GetString()!);
            Assert.NotNull(entry);
            using var picture = new MemoryStream();
            entry.Open().CopyTo(picture);
            Assert.True(Texture2D.Decode(picture.ToArray()).Width > 0);
        }
        if (type == FacePictures.SkinColorType)
            Assert.InRange(json.RootElement.GetProperty("rate").GetSingle(), 0.01f, 1);
    }

    private static bool IsJoinedPupil(string key) =>
        key.StartsWith("pupil_0", StringComparison.Ordinal) && key.Contains("_c");

    public void Dispose() => _trees.Dispose();
}
