namespace VRMorvane.Content.Models;

/// <summary>The four faces and their hair, each told apart by eyes, hair and colour.</summary>
internal static class Cast
{
    public static IReadOnlyList<CastLook> All { get; } =
    [
        new(
            "kairi",
            new FaceParameters
            {
                EyeTilt = 6.5f,
                UpperLid = 7.2f,
                LowerLid = 5.6f,
                UpperLidPeak = 0.5f,
                JawWidth = 0.95f,
                BrowRise = 7,
                BrowArch = 1.6f,
                BrowThickness = 2.2f,
                MouthWidth = 20,
                MouthCurve = 0.2f,
                Iris = Color.Hex(0x3F6FB8),
                Brow = Color.Hex(0x1E2238),
                Lash = Color.Hex(0x1A1C2C),
            },
            HairStyles.Sleek,
            "hair_kairi_01_black",
            new HairColours(Color.Hex(0x2B3354), Color.Hex(0x6274A6), Color.Hex(0x141830)),
            Color.Hex(0x3A5BA8)
        ),
        new(
            "mikoto",
            new FaceParameters
            {
                LowerFace = 0.84f,
                EyeTilt = 3,
                UpperLid = 9,
                LowerLid = 7.6f,
                UpperLidPeak = 0.45f,
                BrowRise = 4,
                BrowArch = 2.6f,
                BrowThickness = 2,
                MouthWidth = 21,
                MouthCurve = 0.9f,
                Iris = Color.Hex(0xB27A3C),
                Brow = Color.Hex(0x7A5238),
                Lash = Color.Hex(0x4A3026),
            },
            HairStyles.Fluffy,
            "hair_mikoto_01_brown",
            new HairColours(Color.Hex(0xB88A62), Color.Hex(0xEBCB9F), Color.Hex(0x6E4A33)),
            Color.Hex(0xF08AA6)
        ),
        new(
            "reiji",
            new FaceParameters
            {
                LowerFace = 0.88f,
                JawWidth = 0.97f,
                EyeTilt = 2,
                UpperLid = 6.4f,
                LowerLid = 6.4f,
                UpperLidPeak = 0.6f,
                BrowY = 119,
                BrowRise = 2.5f,
                BrowArch = 1.8f,
                MouthWidth = 21,
                MouthCurve = 0.3f,
                Iris = Color.Hex(0x8A7EC0),
                Brow = Color.Hex(0x6A6078),
                Lash = Color.Hex(0x3A3344),
            },
            HairStyles.Tousled,
            "hair_reiji_01_ash",
            new HairColours(Color.Hex(0xA69CB8), Color.Hex(0xDCD6EA), Color.Hex(0x5E5572)),
            Color.Hex(0x8E7CC3)
        ),
        new(
            "kyohei",
            new FaceParameters
            {
                EyeTilt = 7.5f,
                UpperLid = 7,
                LowerLid = 6,
                UpperLidPeak = 0.36f,
                JawWidth = 1.02f,
                BrowRise = 8,
                BrowArch = 1,
                BrowThickness = 3,
                MouthWidth = 23,
                MouthCurve = 0.5f,
                Iris = Color.Hex(0xCF6E2C),
                Brow = Color.Hex(0x7A4A1E),
                Lash = Color.Hex(0x3A2418),
            },
            HairStyles.Spiky,
            "hair_kyohei_02_brown",
            new HairColours(Color.Hex(0xD49A46), Color.Hex(0xF7D88F), Color.Hex(0x7A4A1C)),
            Color.Hex(0xF08C2E)
        ),
    ];
}
