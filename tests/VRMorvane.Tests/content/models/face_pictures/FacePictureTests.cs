using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

/// <summary>The face and eye pictures of the customisation catalogue, as painted and as the game reads them.</summary>
public sealed class FacePictureTests
{
    [Fact]
    public void EveryPictureIsOnTheChoiceSheet()
    {
        var skin = FaceSkinPaint.Paint(1024);
        using var sheet = new ChoiceSheet(2600);
        const float face = 330;
        sheet.Add(FaceSkinPaint.Key, skin, face);
        sheet.Add(FaceSkinPaint.Key + " front", skin, face, ChoiceSheet.Front);
        foreach (var tone in SkinTone.All)
        {
            var toned = new Raster(skin.Width, skin.Height);
            for (var i = 0; i < skin.Pixels.Length; i++)
                toned.Pixels[i] = new Vector4(
                    tone.Apply(new Vector3(skin.Pixels[i].X, skin.Pixels[i].Y, skin.Pixels[i].Z)),
                    1
                );
            sheet.Add(tone.Key, toned, face, ChoiceSheet.Front);
        }
        sheet.Row();
        var brow = new Vector3(0.29f, 0.22f, 0.19f);
        foreach (var overlay in BrowPaint.All)
            sheet.Add(overlay.Key, ChoiceSheet.Over(skin, overlay.Paint(2), brow), face, ChoiceSheet.Front);
        sheet.Row();
        foreach (var overlay in LipPaint.All.Concat(BeardPaint.All))
            sheet.Add(overlay.Key, ChoiceSheet.Over(skin, overlay.Paint(2), Vector3.One), face, ChoiceSheet.Front);
        sheet.Row();
        foreach (var overlay in MolePaint.All)
            sheet.Add(overlay.Key, ChoiceSheet.Over(skin, overlay.Paint(2), Vector3.One), face, ChoiceSheet.Front);
        foreach (var feature in FeaturePaint.All)
        {
            sheet.Add(
                feature.Key + " add",
                ChoiceSheet.Over(skin, feature.Add.Paint(2), Vector3.One),
                face,
                ChoiceSheet.Front
            );
            sheet.Add(feature.Key + " wrinkle", feature.Wrinkle(1), face, ChoiceSheet.Front);
        }
        sheet.Row();
        foreach (var shape in PupilShape.All)
        foreach (var colour in IrisColour.All)
            sheet.Add(PupilPaint.Key(shape, colour), PupilPaint.Paint(shape, colour, 256), 170);
        var eye = PupilPaint.Paint(PupilShape.All[0], IrisColour.All[3], 256);
        sheet.Add(LensPaint.Key, ChoiceSheet.Over(eye, LensPaint.Paint(256), Vector3.One), 170);
        sheet.Row();
        foreach (var thumbnail in Thumbnails.All())
            sheet.Add(thumbnail.Key, thumbnail.Render(Thumbnails.Size), 200);
        using var image = sheet.Snapshot();
        Artifacts.SavePicture(image, "face-pictures");
    }
}
