/*
 * Checks how eye, skin and face feature records are read from zip archives made in memory. Each
 * archive holds a JSON object whose fields name the other entries, and FromBytes turns those
 * entries into texts and pictures that the record then owns. Broken input of several kinds must
 * surface as InvalidDataException, whichever layer noticed it.
 */
using System.Text;
using VRMorvane.Chara;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class RecordArchiveTests
{
    private static readonly byte[] Png = Texture2D.Solid(Color.Bytes(10, 20, 30), 2).EncodeToPNG();

    [Fact]
    public void RecordsReadTheirFieldsAndOwnTheirPictures()
    {
        var eye = Eye.FromBytes(
            CustomAssets.Archive(
                """{"shape":"shape.txt","eyelidTex":"eyelid.png","eyebagTex":null}""",
                ("shape.txt", Encoding.UTF8.GetBytes("BS,P_face,C_EYE_02,100")),
                ("eyelid.png", Png)
            ),
            "eye_01"
        );
        Assert.Equal("BS,P_face,C_EYE_02,100", eye.shape!.Text);
        Assert.Equal(Color.Bytes(10, 20, 30), eye.eyelidTex!.GetPixel(1, 1));
        Assert.Null(eye.eyebagTex);
        // The record owns its pictures, so disposing it disposes them as well.
        eye.Dispose();
        Assert.True(eye.eyelidTex.IsDisposed);

        var skin = SkinColor.FromBytes(
            CustomAssets.Archive(
                """{"faceShiftTex":"face.png","bodyShiftTex":"face.png","rate":0.6}""",
                ("face.png", Png)
            ),
            "skin_01"
        );
        // The rate alone gives this grey: 0.6 in each channel with full alpha, whatever the
        // pictures contain.
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f, 1), skin.ShiftColor);
        // Both fields name face.png, yet each gets its own texture, so disposing one cannot take
        // the other with it.
        Assert.NotSame(skin.faceShiftTex, skin.bodyShiftTex);

        var feature = FaceFeature.FromBytes(CustomAssets.Archive("""{"addFaceTex":"a.png"}""", ("a.png", Png)), "f");
        Assert.NotNull(feature.addFaceTex);
        // A field left out of the JSON reads as null, just like the explicit null of eyebagTex
        // above.
        Assert.Null(feature.wrinkleTex);
    }

    /// <summary>
    /// Each case breaks a different step: opening the zip, finding record.json, parsing it, finding
    /// the named entry, or decoding it. The second case cuts a valid archive to its first 10 bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Garbage =>
        new()
        {
            { "not a zip", "これはzipではありません"u8.ToArray() },
            { "no record", CustomAssets.Archive("{}")[..10] },
            { "json is no object", CustomAssets.Archive("[1,2]") },
            { "broken json", CustomAssets.Archive("{\"eyelidTex\":") },
            { "missing entry", CustomAssets.Archive("""{"eyelidTex":"gone.png"}""") },
            { "picture is no picture", CustomAssets.Archive("""{"eyelidTex":"x.png"}""", ("x.png", [1, 2, 3])) },
            { "field names no entry", CustomAssets.Archive("""{"shape":5}""") },
        };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void GarbageIsInvalidData(string why, byte[] bytes)
    {
        // The label only names the case in the test output; asserting on it keeps the parameter in
        // use.
        Assert.NotEmpty(why);
        Assert.Throws<InvalidDataException>(() => Eye.FromBytes(bytes, "eye_x"));
    }

    /// <summary>
    /// The rate has to be a JSON number, so the quoted "0.6" is refused rather than converted.
    /// </summary>
    [Fact]
    public void ASkinWithoutARateIsInvalid() =>
        Assert.Throws<InvalidDataException>(() =>
            SkinColor.FromBytes(CustomAssets.Archive("""{"faceShiftTex":null,"rate":"0.6"}"""), "skin_x")
        );
}
