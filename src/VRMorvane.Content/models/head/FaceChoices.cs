namespace VRMorvane.Content.Models;

/// <summary>
/// The base face every boyfriend shares, and the contours, eyes, noses and mouths the catalogue offers, each a
/// face that differs from the base in its own features only. Each becomes a blend shape: the difference between
/// the head it makes and the base head, point for point.
/// </summary>
internal static class FaceChoices
{
    public const string ContourShape = "C_RINKAKU";
    public const string EyeSkinShape = "C_EYE";
    public const string EyeShape = "C_EYES";
    public const string LashShape = "C_MATSUGE";
    public const string NoseShape = "C_HANA";
    public const string MouthShape = "C_KUCHI";

    /// <summary>
    /// The base face. Its eyes are as open as any choice makes them, so that a blink, drawn for the base, shuts every
    /// eye: a choice may narrow the eye (the closed lids then overlap a little) but never opens it wider.
    /// </summary>
    public static FaceParameters Base { get; } =
        new()
        {
            EyeInner = 15,
            EyeOuter = 53,
            UpperLid = 10.5f,
            LowerLid = 8.4f,
        };

    public static IReadOnlyList<FaceChoice> Contours { get; } =
    [
        new("shape_contour_01", "たまご型", 1, Base with { JawWidth = 0.95f }),
        new("shape_contour_02", "面長", 2, Base with { LowerFace = 0.92f, JawWidth = 0.95f }),
        new("shape_contour_03", "ベース型", 3, Base with { LowerFace = 0.88f, JawWidth = 1.06f }),
        new("shape_contour_04", "丸顔", 4, Base with { LowerFace = 0.81f, JawWidth = 1.03f }),
    ];

    public static IReadOnlyList<FaceChoice> Eyes { get; } =
    [
        new("eye_01", "切れ長", 1, Base with { EyeTilt = 6.5f, UpperLid = 9.6f, LowerLid = 7.8f, UpperLidPeak = 0.5f }),
        new(
            "eye_02",
            "たれ目",
            2,
            Base with
            {
                EyeTilt = 1.2f,
                UpperLid = 10.1f,
                LowerLid = 8.3f,
                UpperLidPeak = 0.46f,
                EyeOuter = 52,
            }
        ),
        new(
            "eye_03",
            "つり目",
            3,
            Base with
            {
                EyeTilt = 8.5f,
                UpperLid = 9.4f,
                LowerLid = 7.9f,
                UpperLidPeak = 0.41f,
                EyeOuter = 54,
            }
        ),
        new("eye_04", "ぱっちり", 4, Base with { EyeTilt = 4, UpperLid = 10.5f, LowerLid = 8.4f, EyeInner = 14.5f }),
        new("eye_05", "涼しげ", 5, Base with { EyeTilt = 2.6f, UpperLid = 8.8f, LowerLid = 8.3f, UpperLidPeak = 0.5f }),
    ];

    public static IReadOnlyList<FaceChoice> Noses { get; } =
    [
        new("shape_nose_01", "すっきり", 1, Base with { NoseHeight = 14.5f }),
        new("shape_nose_02", "高め", 2, Base with { NoseHeight = 18.5f, NoseWidth = 0.9f }),
        new("shape_nose_03", "小さめ", 3, Base with { NoseHeight = 11, NoseWidth = 0.85f }),
        new("shape_nose_04", "丸み", 4, Base with { NoseHeight = 13.5f, NoseWidth = 1.35f }),
    ];

    public static IReadOnlyList<FaceChoice> Mouths { get; } =
    [
        new("shape_mouth_01", "ナチュラル", 1, Base with { MouthWidth = 21, MouthCurve = 0.45f }),
        new("shape_mouth_02", "小さめ", 2, Base with { MouthWidth = 18.5f, MouthCurve = 0.2f, LipFullness = 0.8f }),
        new("shape_mouth_03", "大きめ", 3, Base with { MouthWidth = 24.5f, MouthCurve = 0.4f, LipFullness = 1.15f }),
        new("shape_mouth_04", "口角上がり", 4, Base with { MouthWidth = 21, MouthCurve = 1.2f, LipFullness = 1.1f }),
    ];
}
