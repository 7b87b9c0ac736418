using System.IO.Compression;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

/// <summary>What each face and eye picture must be for the face combiner to make a face of it.</summary>
public sealed class FacePaintTests
{
    private const int Size = 512;

    [Fact]
    public void TheBaseSkinIsPlainWhereTheHeadMeetsTheNeckAndBehind()
    {
        var skin = FaceSkinPaint.Paint(Size);
        var map = FaceCanvas.Map(Size);
        var plain = SkinTone.Base;
        for (var i = 0; i < map.Length; i++)
        {
            var p = map[i];
            // The bottom rows meet the neck; the back of the head is where hair parts and the neck's seam run.
            if (i >= map.Length - Size || !p.Front)
                AssertColour(plain, skin.Pixels[i], 0.5f / 255, $"at {p}");
            Assert.Equal(1, skin.Pixels[i].W);
        }
        // The front carries its painted shading: blush on the cheek, the nose's shadow.
        var cheek = Nearest(map, new Vector2(38, 82));
        Assert.True(skin.Pixels[cheek].Y < plain.Y - 0.04f, $"{skin.Pixels[cheek]}");
    }

    public static TheoryData<string> Tones => new(SkinTone.All.Select(tone => tone.Key));

    [Theory]
    [MemberData(nameof(Tones))]
    public void ASkinToneShiftsFaceAndBodyToItsColourAlike(string key)
    {
        var tone = SkinTone.All.Single(tone => tone.Key == key);
        using var zip = new ZipArchive(new MemoryStream(FacePictures.SkinRecord(tone)));
        var face = Read(zip, "face.png");
        var body = Read(zip, "body.png");
        Assert.Equal(face, body);

        // The combine pass's arithmetic on the plain skin gives the tone's colour within a byte step.
        var shift = Texture2D.Decode(face).GetPixel(0, 0);
        var rate = tone.Rate;
        var made = SkinTone.Base * (Vector3.One + (new Vector3(shift.R, shift.G, shift.B) * 2 - Vector3.One) * rate);
        AssertColour(tone.Colour, new Vector4(made, 1), 1.5f / 255);
        Assert.Equal(1, shift.A);
    }

    [Fact]
    public void TheDefaultToneChangesNothingAndTheOthersRunFromFairToDeep()
    {
        var light = SkinTone.All.Single(tone => tone.Key == "skin_01");
        AssertColour(SkinTone.Base, new Vector4(light.Apply(SkinTone.Base), 1), 1f / 255);
        var brightness = new[] { "skin_02", "skin_01", "skin_03", "skin_04" }
            .Select(key => SkinTone.All.Single(tone => tone.Key == key).Apply(SkinTone.Base))
            .Select(colour => Vector3.Dot(colour, new Vector3(0.3f, 0.59f, 0.11f)))
            .ToList();
        Assert.Equal(brightness.OrderDescending(), brightness);
    }

    /// <summary>Where on the face (millimetres, his right side and its mirror) each overlay may leave a mark.</summary>
    public static TheoryData<string, float, float, float, float> Marks =>
        new()
        {
            { "face_eyebrow_01", 10, 118, 60, 132 },
            { "face_eyebrow_02", 10, 118, 60, 132 },
            { "face_eyebrow_03", 10, 118, 60, 132 },
            { "face_eyebrow_04", 10, 118, 60, 132 },
            { "face_eyebrow_05", 10, 118, 60, 132 },
            { "face_lip_01", 0, 38, 16, 52 },
            { "face_lip_04", 0, 38, 16, 52 },
            { "face_beard_01", 0, 12, 66, 80 },
            { "face_beard_03", 0, 12, 18, 56 },
            { "face_mole_01", 34, 84, 50, 96 },
            { "face_mole_02", 12, 38, 20, 46 },
            { "feature_02_add", 0, 74, 50, 95 },
        };

    [Theory]
    [MemberData(nameof(Marks))]
    public void AnOverlayMarksOnlyItsFeature(string key, float x0, float y0, float x1, float y1)
    {
        var overlay = Overlays().Single(overlay => overlay.Key == key);
        var picture = overlay.Paint(FaceUv.Size / Size);
        var map = FaceCanvas.Map(Size);
        var strongest = 0f;
        for (var i = 0; i < map.Length; i++)
        {
            var alpha = picture.Pixels[i].W;
            if (alpha < 0.02f)
                continue;
            var p = map[i].Mirrored;
            Assert.True(
                map[i].Front && p.X >= x0 - 1 && p.X <= x1 + 1 && p.Y >= y0 - 1 && p.Y <= y1 + 1,
                $"{key}: a mark at {map[i]}"
            );
            strongest = Math.Max(strongest, alpha);
        }
        Assert.True(strongest > 0.25f, $"{key}: {strongest}");
    }

    [Fact]
    public void EyebrowsAreWhiteAndFiveDifferentShapes()
    {
        var masks = BrowPaint.All.Select(brow => brow.Paint(FaceUv.Size / Size)).ToList();
        foreach (var mask in masks)
            Assert.All(
                mask.Pixels.Where(pixel => pixel.W > 0),
                pixel => Assert.Equal(Vector3.One, new Vector3(pixel.X, pixel.Y, pixel.Z))
            );
        for (var a = 0; a < masks.Count; a++)
        for (var b = a + 1; b < masks.Count; b++)
        {
            // Of the ink either brow has, a good part is in one only.
            float both = 0,
                either = 0;
            for (var i = 0; i < masks[a].Pixels.Length; i++)
            {
                var (x, y) = (masks[a].Pixels[i].W, masks[b].Pixels[i].W);
                both += Math.Min(x, y);
                either += Math.Max(x, y);
            }
            Assert.True(both / either < 0.75f, $"{BrowPaint.All[a].Key} and {BrowPaint.All[b].Key}: {both / either}");
        }
    }

    [Fact]
    public void EveryEyeIsOpaqueAndEachShapeAndColourShows()
    {
        const int size = 128;
        var eyes = PupilShape.All.ToDictionary(
            shape => shape.Key,
            shape => IrisColour.All.Select(colour => PupilPaint.Paint(shape, colour, size)).ToList()
        );
        Assert.All(
            eyes.Values.SelectMany(list => list),
            eye => Assert.All(eye.Pixels, pixel => Assert.Equal(1, pixel.W))
        );
        // Colours: the bright lower iris differs between any two; shapes: the pupils cover different pixels.
        var lower = EyeUv.Uv(new Vector2(2, -6));
        var irises = eyes["pupil_01"].Select(eye => eye.Sample(lower.X, lower.Y)).ToList();
        for (var a = 0; a < irises.Count; a++)
        for (var b = a + 1; b < irises.Count; b++)
            Assert.True(
                Vector4.Distance(irises[a], irises[b]) > 0.08f,
                $"{IrisColour.All[a].Key} and {IrisColour.All[b].Key}"
            );
        var dark = eyes
            .Values.Select(list => list[0].Pixels.Select(pixel => pixel.X + pixel.Y + pixel.Z < 0.45f).ToArray())
            .ToList();
        for (var a = 0; a < dark.Count; a++)
        for (var b = a + 1; b < dark.Count; b++)
            Assert.True(
                dark[a].Zip(dark[b]).Count(pair => pair.First != pair.Second) > 40,
                $"pupil shapes {a} and {b}"
            );
    }

    [Fact]
    public void ThePlainFeatureChangesNothingAndTheSmileLineBendsTheNormals()
    {
        var plain = FeaturePaint.All.Single(feature => feature.Key == "feature_01");
        Assert.All(plain.Add.Paint().Pixels, pixel => Assert.Equal(0, pixel.W));
        var flat = Texture2D.Decode(plain.Wrinkle(1).Png());
        Assert.Equal(Color.Bytes(128, 128, 255), flat.GetPixel(0, 0));
        var line = FeaturePaint.All.Single(feature => feature.Key == "feature_03").Wrinkle(4);
        Assert.Contains(line.Pixels, pixel => MathF.Abs(pixel.X - 0.5f) > 0.05f);
        Assert.All(line.Pixels, pixel => Assert.True(pixel.Z > 0.75f));
    }

    private static IEnumerable<FaceOverlay> Overlays() =>
        BrowPaint
            .All.Concat(LipPaint.All)
            .Concat(BeardPaint.All)
            .Concat(MolePaint.All)
            .Concat(FeaturePaint.All.Select(feature => feature.Add));

    private static int Nearest(FacePoint[] map, Vector2 at)
    {
        var best = 0;
        for (var i = 1; i < map.Length; i++)
        {
            if (map[i].Front && Vector2.Distance(map[i].At, at) < Vector2.Distance(map[best].At, at))
                best = i;
        }
        return best;
    }

    private static byte[] Read(ZipArchive zip, string name)
    {
        using var bytes = new MemoryStream();
        zip.GetEntry(name)!.Open().CopyTo(bytes);
        return bytes.ToArray();
    }

    private static void AssertColour(Vector3 expected, Vector4 actual, float tolerance, string where = "")
    {
        var difference = Vector3.Abs(expected - new Vector3(actual.X, actual.Y, actual.Z));
        Assert.True(
            difference.X <= tolerance + 1e-6f && difference.Y <= tolerance + 1e-6f && difference.Z <= tolerance + 1e-6f,
            $"expected {expected * 255}, got {new Vector3(actual.X, actual.Y, actual.Z) * 255} {where}"
        );
    }
}
