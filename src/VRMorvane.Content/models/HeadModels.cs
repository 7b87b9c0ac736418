/*
 * Builds the hair and face bundles from the Cast table and the FaceChoices lists. Declare names
 * each asset with its type and entry file, and Write later supplies the bytes for whichever bundle
 * it is handed. The two share no record of the entries: they walk the same lists and form the same
 * file names, so a change in one needs its match in the other. Build stands apart from both and
 * returns one head and its hair directly.
 */
using System.Text;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the character template (a built-in file), the four hairs in their colours and the emergency hair, the
/// contour, nose and mouth shape texts, the eye records and the four face presets.
/// </summary>
internal sealed class HeadModels : IContentGenerator
{
    /// <summary>Raw bytes, for the body's own picture files.</summary>
    public const string AssetType = "BytesAsset";
    public const string ModelType = "Model";
    public const string TextType = "TextAsset";
    public const string EyeType = "Eye";
    public const string ThumbnailType = "Texture";
    public const string EmergencyHair = "EmergencyHair";
    private const string HairBundle = "chara_hair";
    private const string FaceBundle = "chara_face";

    /// <summary>The preset table's columns, in the order written.</summary>
    public static readonly string[] PresetColumns =
    [
        "Contour",
        "EyebrowShape",
        "EyebrowColor",
        "Eye",
        "PupilShape",
        "PupilColor",
        "Nose",
        "Mouth",
        "Lip",
        "Beard",
        "Mole",
        "Feature",
        "Skin",
        "Muscle",
        "Hair",
    ];

    /// <summary>
    /// One entry per look and colour, 12 in all, in Cast order. It is worked out again on each
    /// read, and the first entry decides the emergency hair.
    /// </summary>
    public static IEnumerable<(string Key, CastLook Look, HairColour Colour)> Hairs =>
        Cast.All.SelectMany(look => look.Colours.Select(colour => (look.HairKey(colour), look, colour)));

    public static IEnumerable<FaceChoice> ShapeTexts =>
        [.. FaceChoices.Contours, .. FaceChoices.Noses, .. FaceChoices.Mouths];

    public void Declare(GeneratorPlan plan)
    {
        // The template is a file of its own with its own build function, so Write has no case for
        // it.
        plan.File(MorvaneBase.File, MorvaneBase.Build);
        var hair = plan.Bundle(HairBundle);
        foreach (var (key, _, _) in Hairs)
            hair.Asset(key, ModelType, $"{key}.glb");
        // A second key for the first hair's file, hair_kairi_01_black.glb. Write adds nothing for
        // it, as that entry is already there under the hair's own name.
        hair.Asset(EmergencyHair, ModelType, $"{Hairs.First().Key}.glb");
        foreach (var (key, _, _) in Hairs)
            hair.Asset(HeadThumbnails.Key(key), ThumbnailType, $"{HeadThumbnails.Key(key)}.png");
        var face = plan.Bundle(FaceBundle);
        foreach (var choice in ShapeTexts)
            face.Asset(choice.Key, TextType, $"{choice.Key}.txt");
        foreach (var choice in FaceChoices.Eyes)
            face.Asset(choice.Key, EyeType, $"{choice.Key}.zip");
        foreach (var look in Cast.All)
            face.Asset(look.PresetKey, TextType, $"{look.PresetKey}.tsv");
        // The pictures come out of FaceShots in Write, so its shots must carry these same keys.
        foreach (var key in HeadThumbnails.FaceKeys)
            face.Asset(key, ThumbnailType, $"{key}.png");
    }

    public void Write(BundleWriter bundle)
    {
        switch (bundle.Name)
        {
            case HairBundle:
                // Shots are gathered first and rendered in one call after the loop. Each uses the
                // very bytes that go into the bundle, so the picture shows the shipped hair.
                var shots = new List<ThumbnailShot>();
                foreach (var (key, look, colour) in Hairs)
                {
                    var hair = HairModel.Build(key, look.Hair, colour.Paint);
                    bundle.Add($"{key}.glb", hair);
                    shots.Add(HeadThumbnails.HairShot(key, look, hair));
                }
                AddPictures(bundle, ThumbnailStudio.Render(shots));
                break;
            case FaceBundle:
                foreach (var choice in ShapeTexts)
                    bundle.AddText($"{choice.Key}.txt", ShapeText(choice));
                foreach (var choice in FaceChoices.Eyes)
                    bundle.Add($"{choice.Key}.zip", EyeRecord.Build(choice));
                foreach (var look in Cast.All)
                    bundle.AddText($"{look.PresetKey}.tsv", Preset(look));
                // The face pictures need hair too, and this bundle is written without the hair
                // bundle's results, so each look's default hair is built here once and then looked
                // up for each shot.
                var hairs = Cast.All.ToDictionary(
                    look => look,
                    look => HairModel.Build(look.DefaultHairKey, look.Hair, look.Colours[0].Paint)
                );
                AddPictures(bundle, ThumbnailStudio.Render(HeadThumbnails.FaceShots(look => hairs[look])));
                break;
            default:
                throw new InvalidOperationException($"The head makes no bundle {bundle.Name}.");
        }
    }

    /// <summary>
    /// The dictionary keys become the entry names, so they must equal the thumbnail keys given in
    /// Declare.
    /// </summary>
    private static void AddPictures(BundleWriter bundle, Dictionary<string, byte[]> pictures)
    {
        foreach (var (key, png) in pictures)
            bundle.Add($"{key}.png", png);
    }

    /// <summary>A contour, nose or mouth text: one line setting its own blend shape on the face.</summary>
    public static string ShapeText(FaceChoice choice)
    {
        // The kind is found by which list holds the choice. Whatever is neither a contour nor a
        // nose counts as a mouth, so only pass choices from ShapeTexts.
        var prefix =
            FaceChoices.Contours.Contains(choice) ? FaceChoices.ContourShape
            : FaceChoices.Noses.Contains(choice) ? FaceChoices.NoseShape
            : FaceChoices.MouthShape;
        return $"BS,{HeadBuilder.FaceMesh},{prefix}{choice.Suffix},100\n";
    }

    /// <summary>
    /// Two tab-separated lines, the column names and then his values. Kairi's row reads 1 1 1 1 1 4
    /// 1 2 1 0 0 1 1 0 hair_kairi_01_black.
    /// </summary>
    public static string Preset(CastLook look)
    {
        var p = look.Preset;
        // Must keep the order and count of PresetColumns, 15 each, since nothing else ties a value
        // to its column. FacePreset's own order differs: there Skin and Feature come before Beard.
        object[] values =
        [
            p.Contour,
            p.EyebrowShape,
            p.EyebrowColor,
            p.Eye,
            p.PupilShape,
            p.PupilColor,
            p.Nose,
            p.Mouth,
            p.Lip,
            p.Beard,
            p.Mole,
            p.Feature,
            p.Skin,
            p.Muscle,
            look.DefaultHairKey,
        ];
        var text = new StringBuilder();
        text.Append(string.Join('\t', PresetColumns)).Append('\n');
        // The invariant culture keeps the numbers the same whatever the machine's regional
        // settings.
        text.Append(
                string.Join(
                    '\t',
                    values.Select(static v => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture))
                )
            )
            .Append('\n');
        return text.ToString();
    }

    /// <summary>A head with the neck and one hair, unskinned, for pictures of the body without the template.</summary>
    public static (byte[] Head, byte[] Hair) Build(CastLook look)
    {
        var builder = new HeadBuilder();
        var head = builder.Build();
        // The hair is shaped on the loft of the builder that made the head, so the two fit, and it
        // takes the look's first colour.
        var hair = HairBuilder.Build(look.Hair, look.Colours[0].Paint, builder.Layout.Loft);
        return (GlbWriter.Write(head.Face, head.Eyes, head.Lashes, head.Neck), GlbWriter.Write(hair));
    }
}
