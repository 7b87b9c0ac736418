namespace VRMorvane.Content.Models;

/// <summary>
/// The thumbnails of the head's choices ("thumb_" + the choice's key): each preset as he is, with his hair; each
/// contour on the first boyfriend's face with his hair; each eye close up on that face under a short fringe, each nose and mouth close up with no hair, the nose turned
/// to show its line.
/// Every thumbnail of one category is framed alike, so that its choices compare.
/// </summary>
internal static class HeadThumbnails
{
    public const string Prefix = "thumb_";

    private static CastLook Model => Cast.All[0];

    /// <summary>The hair whose fringe ends above the brows, worn for the eyes' close-ups.</summary>
    private static CastLook Fringe => Cast.All[3];

    public static string Key(string assetKey) => Prefix + assetKey;

    /// <summary>The keys of the face bundle's thumbnails: the presets, then the shape categories' choices.</summary>
    public static IEnumerable<string> FaceKeys =>
        [
            .. Cast.All.Select(look => Key(look.PresetKey)),
            .. HeadModels.ShapeTexts.Select(choice => Key(choice.Key)),
            .. FaceChoices.Eyes.Select(choice => Key(choice.Key)),
        ];

    public static IReadOnlyList<ThumbnailShot> FaceShots(Func<CastLook, byte[]> hairOf)
    {
        var model = Texts(Model.Preset);
        var shots = new List<ThumbnailShot>();
        foreach (var look in Cast.All)
            shots.Add(new(Key(look.PresetKey), Texts(look.Preset), hairOf(look), 18, 112, 270));
        foreach (var choice in FaceChoices.Contours)
            shots.Add(new(Key(choice.Key), With(model, 0, HeadModels.ShapeText(choice)), hairOf(Model), 0, 86, 190));
        foreach (var choice in FaceChoices.Eyes)
            shots.Add(new(Key(choice.Key), With(model, 3, EyeRecord.ShapeText(choice)), hairOf(Fringe), 0, 104, 112));
        foreach (var choice in FaceChoices.Noses)
            shots.Add(new(Key(choice.Key), With(model, 1, HeadModels.ShapeText(choice)), null, 40, 72, 96, 44));
        foreach (var choice in FaceChoices.Mouths)
            shots.Add(new(Key(choice.Key), With(model, 2, HeadModels.ShapeText(choice)), null, 0, 46, 46));
        return shots;
    }

    /// <summary>A hair on its boyfriend's face, turned to show its side and back as well as its fringe.</summary>
    public static ThumbnailShot HairShot(string hairKey, CastLook look, byte[] hair) =>
        new(Key(hairKey), Texts(look.Preset), hair, 32, 128, 290);

    /// <summary>The contour, nose, mouth and eye shape texts of a preset, in that order.</summary>
    public static IReadOnlyList<string> Texts(FacePreset preset) =>
        [
            HeadModels.ShapeText(FaceChoices.Contours[preset.Contour - 1]),
            HeadModels.ShapeText(FaceChoices.Noses[preset.Nose - 1]),
            HeadModels.ShapeText(FaceChoices.Mouths[preset.Mouth - 1]),
            EyeRecord.ShapeText(FaceChoices.Eyes[preset.Eye - 1]),
        ];

    private static IReadOnlyList<string> With(IReadOnlyList<string> texts, int index, string text) =>
        [.. texts.Select((t, i) => i == index ? text : t)];
}
