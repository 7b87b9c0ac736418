/*
 * Supplies the story's side characters as fixed data, one SideCharacter record each, and does no
 * building itself. SideCharacterModel turns a record into a node tree: the face goes to the head
 * builder, the hair and its colours to the hair builder, and the garment designs and cloth colours
 * to the clothing kits. Static initialisers run in textual order, so the skin tones and cloth
 * colours must stay above the list that reads them; moved below, they would still hold default
 * values when the records are made.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// The eight people of the story episodes beyond the boyfriends: friends, family, the café's staff and seniors,
/// each told apart at a glance by hair, face, colour and what they wear.
/// </summary>
internal static class SideCast
{
    /// <summary>
    /// A tone set as a face's Skin colours more than the face: SideCharacterModel.Tree reads the
    /// same value again for the bare skin the clothes leave, so neck, hands and legs follow it.
    /// Changing a shared tone therefore repaints everyone who uses it, here Mitsuki and Kazane.
    /// </summary>
    private static readonly Color Fair = Color.Bytes(255, 236, 226);
    /// <summary>
    /// Shared by Ryouga, Kousei and Nodoka. Against Fair, red stays at 255 while green drops by 6
    /// and blue by 12, so the tone warms without losing its brightness.
    /// </summary>
    private static readonly Color Light = Color.Bytes(255, 230, 214);
    /// <summary>
    /// Shared by Tatsuya and Isamu. From here red falls too, but blue still falls furthest (214 to
    /// 190), which keeps the darker tone from turning grey.
    /// </summary>
    private static readonly Color Warm = Color.Bytes(246, 214, 190);
    /// <summary>
    /// The deepest of the four, worn only by Daichi, whose Blush is set to a deeper value as well
    /// instead of being left at the default.
    /// </summary>
    private static readonly Color Tan = Color.Bytes(234, 196, 168);

    /// <summary>
    /// The cloth colour is handed to TopKit.Parts separately from the design, so Mitsuki and Kazane
    /// can wear the same Knit.Design in different colours, and the marks SideCharacterModel caches
    /// per design do not depend on it.
    /// </summary>
    private static readonly ClothColour Coral = new("coral", 8, Color.Hex(0xF29E8E));
    /// <summary>
    /// Used in two roles, so an edit shows in both: Kazane's knit takes it through TopKit.Parts,
    /// and Nodoka's skirt takes it through SkirtKit.Cloth.
    /// </summary>
    private static readonly ClothColour Cream = new("cream", 2, Color.Hex(0xF3EBDA));
    /// <summary>
    /// Lighter than plain black and slightly blue (58, 59, 68), for Ryouga's jacket over trousers
    /// and shoes in Outfit.Black.
    /// </summary>
    private static readonly ClothColour Charcoal = new("charcoal", 1, Color.Hex(0x3A3B44));
    /// <summary>
    /// Serves as a bottoms colour only. Daichi has no Skirt, so it reaches the LooseTrousers
    /// design, not the skirt kit.
    /// </summary>
    private static readonly ClothColour Denim = new("denim", 3, Color.Hex(0x4E6A92));
    /// <summary>
    /// Holds one dark red (110, 58, 74) and no pattern; Tatsuya wears it on Tee.Design.
    /// </summary>
    private static readonly ClothColour Plaid = new("plaid", 7, Color.Hex(0x6E3A4A));
    /// <summary>
    /// Nodoka's cardigan, the same design as Isamu's, told apart by this colour.
    /// </summary>
    private static readonly ClothColour Lavender = new("lavender", 13, Color.Hex(0xB9ACD6));
    /// <summary>
    /// Isamu's cardigan colour; his trousers and shoes take theirs from Outfit.
    /// </summary>
    private static readonly ClothColour Forest = new("forest", 11, Color.Hex(0x4F6B52));

    /// <summary>
    /// Built once, so every read returns the same records. The compiler insists on the required
    /// members, while an omitted optional one picks a branch in SideCharacterModel: no Skirt means
    /// trousers, and no Glasses means no glasses mesh. With a Skirt, BottomsColour dyes the skirt,
    /// bare legs are added and the shoes lose their padded collar. Height scales the root, so
    /// garment measures are given before scaling: a Hem of 580 at Height 0.91 ends up at about 528.
    /// </summary>
    public static IReadOnlyList<SideCharacter> All { get; } =
    [
        // The heroine's best friend: bright and quick, a bob with a full fringe, a coral knit and a pleated skirt.
        new()
        {
            // The key becomes the name given to the character's tree and is what the story loads
            // by, so it must match exactly, space included, and be unique, as the list itself does
            // not reject duplicates. Face values left out keep the FaceParameters defaults: this
            // face sets UpperLid but not LowerLid or NoseWidth, so a change to those defaults
            // would alter it too.
            Key = "SubChara_01 Mitsuki",
            Face = new FaceParameters
            {
                JawWidth = 0.93f,
                LowerFace = 0.84f,
                EyeOuter = 54,
                UpperLid = 9.5f,
                EyeTilt = 4,
                BrowY = 124,
                BrowRise = 3,
                BrowThickness = 1.8f,
                NoseHeight = 12,
                MouthWidth = 20,
                MouthCurve = 1.2f,
                Skin = Fair,
                Iris = Color.Hex(0x8A5A3C),
                Brow = Color.Hex(0x5A3A2E),
                Lash = Color.Hex(0x2A1A1A),
                Blush = Color.Hex(0xFF8C8C),
            },
            Hair = CastHairStyles.Bob,
            HairColours = new(Color.Hex(0x6A4032), Color.Hex(0xC08A6A), Color.Hex(0x3A2018)),
            Top = Knit.Design,
            TopColour = Coral,
            Skirt = new SkirtDesign
            {
                Hem = 580,
                Flare = 52,
                Pleats = 18,
            },
            BottomsColour = Outfit.Navy,
            ShoesColour = Outfit.White,
            Height = 0.91f,
        },
        // His rival from the same year: cool, sharp-eyed, in black, a wolf cut falling over his neck.
        new()
        {
            Key = "SubChara_02 Ryouga",
            Face = new FaceParameters
            {
                JawWidth = 0.96f,
                EyeOuter = 51,
                UpperLid = 6.8f,
                LowerLid = 6,
                EyeTilt = 8,
                BrowY = 118,
                BrowRise = 9,
                BrowArch = 1,
                BrowThickness = 2.8f,
                MouthWidth = 21,
                MouthCurve = 0.1f,
                Skin = Light,
                Iris = Color.Hex(0x9A3440),
                Brow = Color.Hex(0x1E1E28),
            },
            Hair = HairStyles.Wolf,
            HairColours = new(Color.Hex(0x26262E), Color.Hex(0x5E6070), Color.Hex(0x101014)),
            Top = Jacket.Design,
            TopColour = Charcoal,
            BottomsColour = Outfit.Black,
            ShoesColour = Outfit.Black,
            Height = 1.01f,
        },
        // The café's part-timer: gentle and a little shy, long light hair, a cream knit over a long skirt.
        new()
        {
            Key = "SubChara_03 Kazane",
            Face = new FaceParameters
            {
                JawWidth = 0.92f,
                LowerFace = 0.83f,
                EyeOuter = 53,
                UpperLid = 9,
                EyeTilt = 2,
                UpperLidPeak = 0.5f,
                BrowY = 123,
                BrowRise = 1,
                BrowThickness = 1.6f,
                NoseHeight = 11,
                MouthWidth = 19,
                MouthCurve = 0.8f,
                Skin = Fair,
                Iris = Color.Hex(0x5E8A5A),
                Brow = Color.Hex(0x8A6A4A),
                Lash = Color.Hex(0x3A2A22),
            },
            Hair = CastHairStyles.Long,
            HairColours = new(Color.Hex(0xC8A078), Color.Hex(0xF2DAB8), Color.Hex(0x7A5A3C)),
            Top = Knit.Design,
            TopColour = Cream,
            Skirt = new SkirtDesign
            {
                Hem = 300,
                Flare = 90,
                Pleats = 10,
                PleatDepth = 6,
            },
            BottomsColour = TopPalette.Brown,
            ShoesColour = TopPalette.Brown,
            Height = 0.9f,
        },
        // His younger brother: a student, round-faced and eager, in a sky hoodie with a fluffy honey mop.
        new()
        {
            Key = "SubChara_04 Kousei",
            Face = new FaceParameters
            {
                JawWidth = 1.04f,
                LowerFace = 0.82f,
                EyeOuter = 53,
                UpperLid = 9,
                LowerLid = 7.5f,
                EyeTilt = 3,
                BrowY = 122,
                BrowRise = 2,
                NoseHeight = 12,
                NoseWidth = 1.1f,
                MouthWidth = 20,
                MouthCurve = 1.1f,
                Skin = Light,
                Iris = Color.Hex(0xB07A2E),
                Brow = Color.Hex(0x7A5230),
            },
            Hair = HairStyles.Fluffy,
            HairColours = new(Color.Hex(0xD49A46), Color.Hex(0xF7D88F), Color.Hex(0x7A4A1C)),
            Top = Hoodie.Design,
            TopColour = Outfit.Sky,
            BottomsColour = Outfit.Khaki,
            ShoesColour = Outfit.White,
            Height = 0.95f,
        },
        // The café's owner: easy-going, in his thirties, an upswept quiff, a plaid-red shirt and dark trousers.
        new()
        {
            Key = "SubChara_05 Tatsuya",
            Face = new FaceParameters
            {
                FringeShade = 0f,
                JawWidth = 1.06f,
                LowerFace = 0.88f,
                EyeOuter = 50,
                UpperLid = 7,
                LowerLid = 6.5f,
                EyeTilt = 3,
                BrowY = 119,
                BrowRise = 4,
                BrowThickness = 3,
                NoseHeight = 17,
                MouthWidth = 23,
                MouthCurve = 0.7f,
                Skin = Warm,
                Iris = Color.Hex(0x5A3A26),
                Brow = Color.Hex(0x2E2220),
            },
            Hair = HairStyles.Quiff,
            HairColours = new(Color.Hex(0x4A3226), Color.Hex(0x9A7456), Color.Hex(0x24160E)),
            Top = Tee.Design,
            TopColour = Plaid,
            BottomsColour = Outfit.Black,
            ShoesColour = TopPalette.Brown,
            Height = 1.0f,
        },
        // His friend from the football club: big, sunny and tanned, spiky black hair, a tee and jeans.
        new()
        {
            Key = "SubChara_06 Daichi",
            Face = new FaceParameters
            {
                FringeShade = 0.4f,
                JawWidth = 1.1f,
                LowerFace = 0.9f,
                EyeOuter = 50,
                UpperLid = 7.5f,
                EyeTilt = 1,
                BrowY = 121,
                BrowRise = 2,
                BrowArch = 1.4f,
                BrowThickness = 3.2f,
                NoseHeight = 16,
                NoseWidth = 1.2f,
                MouthWidth = 24,
                MouthCurve = 1.2f,
                Skin = Tan,
                Iris = Color.Hex(0x3A2A22),
                Brow = Color.Hex(0x1A1414),
                Blush = Color.Hex(0xE88A70),
            },
            Hair = HairStyles.Spiky,
            HairColours = new(Color.Hex(0x1E1C22), Color.Hex(0x56525E), Color.Hex(0x0C0A0E)),
            Top = Tee.Design,
            TopColour = Outfit.Amber,
            BottomsColour = Denim,
            ShoesColour = Outfit.White,
            Height = 1.04f,
        },
        // A senior at work: calm, greying at the temples, a forest cardigan over a white tee, grey trousers.
        new()
        {
            Key = "SubChara_07 Isamu",
            Face = new FaceParameters
            {
                FringeShade = 0.6f,
                JawWidth = 1.02f,
                LowerFace = 0.9f,
                EyeOuter = 50,
                UpperLid = 6.2f,
                LowerLid = 5.8f,
                EyeTilt = 1,
                UpperLidPeak = 0.5f,
                BrowY = 118,
                BrowRise = -1,
                BrowArch = 1.6f,
                BrowThickness = 2.8f,
                NoseHeight = 17,
                MouthWidth = 23,
                MouthCurve = 0.2f,
                Skin = Warm,
                Iris = Color.Hex(0x4A4E58),
                Brow = Color.Hex(0x6A6A70),
                Blush = Color.Hex(0xEAA090),
            },
            Hair = HairStyles.Sleek,
            HairColours = new(Color.Hex(0x9A9AA2), Color.Hex(0xDADAE0), Color.Hex(0x4E4E58)),
            Top = Cardigan.Design,
            TopColour = Forest,
            BottomsColour = Outfit.Grey,
            ShoesColour = Outfit.Black,
            Glasses = (AccessoryColour.Brown, false),
            Height = 0.98f,
        },
        // The heroine's elder cousin: soft-spoken and kind, long dark hair, a lavender cardigan and a white skirt.
        new()
        {
            Key = "SubChara_08 Nodoka",
            Face = new FaceParameters
            {
                JawWidth = 0.94f,
                LowerFace = 0.85f,
                EyeOuter = 53,
                UpperLid = 8.2f,
                EyeTilt = 1,
                UpperLidPeak = 0.55f,
                BrowY = 122,
                BrowRise = 0,
                BrowArch = 2.6f,
                BrowThickness = 1.7f,
                NoseHeight = 13,
                MouthWidth = 20,
                MouthCurve = 0.9f,
                Skin = Light,
                Iris = Color.Hex(0x3A2E4A),
                Brow = Color.Hex(0x2A2028),
                Blush = Color.Hex(0xF4A0A8),
            },
            Hair = CastHairStyles.Long,
            HairColours = new(Color.Hex(0x2A2230), Color.Hex(0x6A5A78), Color.Hex(0x120E16)),
            Top = Cardigan.Design,
            TopColour = Lavender,
            Skirt = new SkirtDesign
            {
                Hem = 420,
                Flare = 70,
                Pleats = 0,
            },
            BottomsColour = Cream,
            ShoesColour = Outfit.Beige,
            Height = 0.93f,
        },
    ];
}
