/*
 * Supplies the shared scene, catalogue and assets for tests that customise a face. The constructor
 * builds the object tree with its skinned meshes, Catalogue lists the choices by category and id,
 * and Content adds the matching assets under the names the catalogue uses, so those two have to
 * change together. Custom then joins a head to a catalogue. At and Shifted give the actual and
 * expected colours when a combined texture is checked cell by cell.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using C = VRMorvane.Chara.CharaMakeInfo.CATEGORY;

namespace VRMorvane.Tests.Chara.Custom;

/// <summary>
/// A head small enough to read: the template's names, skinned meshes carrying a few customisation and expression
/// shapes, and a catalogue whose pictures each paint one cell of a 4×4 grid, so each face layer shows in its own cell.
/// </summary>
internal sealed class TestHead
{
    /// <summary>
    /// Fills the whole face and body base pictures. None of the pictures in Content paints
    /// BareCell, so only the skin is seen there.
    /// </summary>
    public static readonly Color Skin = Color.Bytes(255, 230, 214);
    /// <summary>
    /// Both eyelid colours are painted into EyelidCell, so the colour found there tells which eye
    /// record is in effect.
    /// </summary>
    public static readonly Color Eyelid1 = Color.Bytes(200, 0, 0);
    public static readonly Color Eyelid2 = Color.Bytes(0, 0, 200);
    public static readonly Color Eyebag = Color.Bytes(0, 150, 0);
    /// <summary>
    /// Must equal the #402010 of the eyebrow colour row in Catalogue, because the eyebrow picture
    /// itself is plain white.
    /// </summary>
    public static readonly Color Brow = Color.Bytes(0x40, 0x20, 0x10);
    public static readonly Color Lip = Color.Bytes(220, 100, 120);
    public static readonly Color Beard = Color.Bytes(30, 30, 90);
    public static readonly Color Mole = Color.Bytes(20, 10, 10);
    public static readonly Color Feature = Color.Bytes(240, 200, 200);
    public static readonly Color Pupil = Color.Bytes(40, 90, 160);
    public static readonly Color Lens = Color.Bytes(160, 40, 160);

    /// <summary>Where each layer paints, as (column, row) from the bottom left.</summary>
    public static readonly (int X, int Y) EyelidCell = (0, 0),
        EyebagCell = (1, 0),
        BrowCell = (2, 0),
        LipCell = (3, 0),
        BeardCell = (0, 1),
        MoleCell = (1, 1),
        FeatureCell = (2, 1),
        BareCell = (3, 3);

    public TestHead(string name = "MorvaneBase", bool lashes = true)
    {
        // The shape names have to match those in the texts of Content; a record that names a shape
        // missing here would only log a warning and change nothing.
        Face = ShapeParameterTests.Skinned(
            "P_face",
            "FACIAL1.eyeBlink_L",
            "C_AGO_01",
            "C_RINKAKU_01",
            "C_RINKAKU_02",
            "C_EYE_02",
            "C_MAYUGE_01",
            "C_HANA_01",
            "C_KUCHI_01"
        );
        Eyes = ShapeParameterTests.Skinned("P_eyes", "C_EYES_01");
        // Built even when lashes is false, so the property is never null; the flag only decides
        // whether its object hangs below FaceRoot and can be found by name.
        Lashes = ShapeParameterTests.Skinned("P_matsuge", "C_MATSUGE_01", "FACIAL_MATUGE.eyeBlink_L");
        Face.SharedMaterial = SharedFace;
        Eyes.SharedMaterial = new Material("Toon", "m_eye");
        // The bone sits deep under Body, not under the face, so an eye record with both BS and TS
        // lines has to reach both trees.
        EyeBone = new SceneObject("J_eye_L_idou");
        Body = new SceneObject("body").Children(
            new SceneObject("morvane_root").Children(
                new SceneObject("Head").Children(new SceneObject("J_eye_core").Children(EyeBone))
            )
        );
        FaceRoot = new SceneObject("face").Children([
            Face.Object,
            Eyes.Object,
            .. lashes ? [Lashes.Object] : Array.Empty<SceneObject>(),
        ]);
        Root = new SceneObject(name).Children(new SceneObject("Costume"), Body, FaceRoot).Place();
    }

    public SceneObject Root { get; }
    public SceneObject Body { get; }
    public SceneObject FaceRoot { get; }
    public SkinnedMeshRenderer Face { get; }
    public SkinnedMeshRenderer Eyes { get; }
    public SkinnedMeshRenderer Lashes { get; }
    public SceneObject EyeBone { get; }
    public Material SharedFace { get; } = new("Toon", "m_face");
    /// <summary>
    /// Not put on any renderer here; it reaches the customiser only through Custom.
    /// </summary>
    public Material BodyMaterial { get; } = new("Toon", "m_body");

    /// <summary>
    /// The lash renderer is not passed along, so lash shapes can only be reached by searching
    /// FaceRoot. Each call makes a new customiser over the same scene objects, so what an earlier
    /// one changed on them is still there.
    /// </summary>
    public CharaCustom Custom(CharaMakeInfo info) => new(info, FaceRoot, Body, Face, Eyes, BodyMaterial);

    /// <summary>
    /// Extra rows follow the fixed ones. Eye 9 and beard 9 point at assets whose bytes cannot be
    /// decoded, for tests of failed loads. The pupil asset's key is made of two rows, the shape
    /// "pupil_01" and the colour "_c01", giving "pupil_01_c01". Muscle ids start at 0, unlike the
    /// other categories here.
    /// </summary>
    public static CharaMakeInfo Catalogue(params ModelMasterCharacterCustom[] extra) =>
        new([
            CharaMakeInfoTests.Row(C.CONTOUR, 1, "shape_contour_01"),
            CharaMakeInfoTests.Row(C.CONTOUR, 2, "shape_contour_02"),
            CharaMakeInfoTests.Row(C.NOSE, 1, "shape_nose_01"),
            CharaMakeInfoTests.Row(C.MOUTH, 1, "shape_mouth_01"),
            CharaMakeInfoTests.Row(C.EYE, 1, "eye_01"),
            CharaMakeInfoTests.Row(C.EYE, 2, "eye_02"),
            CharaMakeInfoTests.Row(C.EYE, 9, "eye_99"),
            CharaMakeInfoTests.Row(C.SKIN, 1, "skin_01"),
            CharaMakeInfoTests.Row(C.SKIN, 2, "skin_02"),
            CharaMakeInfoTests.Row(C.PUPIL_SHAPE, 1, "pupil_01"),
            CharaMakeInfoTests.Row(C.PUPIL_COLOR, 1, "_c01"),
            CharaMakeInfoTests.Row(C.EYEBROW_SHAPE, 1, "face_eyebrow_01"),
            CharaMakeInfoTests.Row(C.EYEBROW_COLOR, 1, "", "#402010"),
            CharaMakeInfoTests.Row(C.BEARD, 1, "face_beard_01"),
            CharaMakeInfoTests.Row(C.BEARD, 9, "face_beard_99"),
            CharaMakeInfoTests.Row(C.MOLE, 1, "face_mole_01"),
            CharaMakeInfoTests.Row(C.LIP, 1, "face_lip_01"),
            CharaMakeInfoTests.Row(C.FEATURE, 1, "feature_01"),
            CharaMakeInfoTests.Row(C.MUSCLE, 0, "body_muscle_00"),
            CharaMakeInfoTests.Row(C.MUSCLE, 1, "body_muscle_01"),
            .. extra,
        ]);

    /// <summary>The catalogue's assets; <paramref name="overlaySize"/> is the side of every face picture.</summary>
    public static CustomAssets Content(CustomAssets assets, int overlaySize = 4)
    {
        // Encodes one marked cell as a PNG. overlaySize should be a multiple of 4, or the cells no
        // longer fill the grid that At samples.
        byte[] Cell((int X, int Y) cell, Color color) => Mark(overlaySize, cell, color).EncodeToPNG();
        // A shift of 128/255 is about 0.502, almost neutral: at skin_01's rate of 0.5 the factor
        // is about 1.002, so the skin hardly changes.
        var grey = Texture2D.Solid(Color.Bytes(128, 128, 128), 2).EncodeToPNG();
        var flat = Texture2D.Solid(Color.Bytes(128, 128, 255), 2).EncodeToPNG();
        // The two contours set different shapes, and so do the two eyes, so weights left over from
        // an earlier choice can be seen after a switch. Eye 2 has no eyebag picture and sets the
        // bone scale to 1 again after eye 1's 1.2. Skin 2 darkens strongly, and its face and body
        // pictures differ in size, 2 and 8. Only the face pictures follow overlaySize; the body
        // skin stays at 4.
        return assets
            .Picture("faceskin_00", Texture2D.Solid(Skin, overlaySize))
            .Picture("bodyskin_00_00", Texture2D.Solid(Skin, 4))
            .Text("shape_contour_01", "BS,P_face,C_AGO_01,50\nBS,P_face,C_RINKAKU_02,30\n")
            .Text("shape_contour_02", "BS,P_face,C_RINKAKU_01,80\n")
            .Text("shape_nose_01", "BS,P_face,C_HANA_01,20\n")
            .Text("shape_mouth_01", "BS,P_face,C_KUCHI_01,35\n")
            .Record(
                "eye_01",
                Eye.TypeName,
                """{"shape":"shape.txt","eyelidTex":"eyelid.png","eyebagTex":"eyebag.png"}""",
                (
                    "shape.txt",
                    "BS,P_face,C_EYE_02,100\nBS,P_eyes,C_EYES_01,40\nBS,P_matsuge,C_MATSUGE_01,70\nTS,J_eye_L_idou,1.2,1.2,1\n"u8.ToArray()
                ),
                ("eyelid.png", Cell(EyelidCell, Eyelid1)),
                ("eyebag.png", Cell(EyebagCell, Eyebag))
            )
            .Record(
                "eye_02",
                Eye.TypeName,
                """{"shape":"shape.txt","eyelidTex":"eyelid.png","eyebagTex":null}""",
                ("shape.txt", "BS,P_face,C_MAYUGE_01,60\nTS,J_eye_L_idou,1,1,1\n"u8.ToArray()),
                ("eyelid.png", Cell(EyelidCell, Eyelid2))
            )
            .Add("eye_99", Eye.TypeName, "壊れた記録"u8.ToArray())
            .Record(
                "skin_01",
                SkinColor.TypeName,
                """{"faceShiftTex":"shift.png","bodyShiftTex":"shift.png","rate":0.5}""",
                ("shift.png", grey)
            )
            .Record(
                "skin_02",
                SkinColor.TypeName,
                """{"faceShiftTex":"face.png","bodyShiftTex":"body.png","rate":0.8}""",
                ("face.png", Texture2D.Solid(Color.Bytes(40, 40, 40), 2).EncodeToPNG()),
                ("body.png", Texture2D.Solid(Color.Bytes(40, 40, 40), 8).EncodeToPNG())
            )
            .Record(
                "feature_01",
                FaceFeature.TypeName,
                """{"addFaceTex":"add.png","wrinkleTex":"wrinkle.png"}""",
                ("add.png", Cell(FeatureCell, Feature)),
                ("wrinkle.png", flat)
            )
            .Picture("pupil_01_c01", Texture2D.Solid(Pupil, 2))
            .Add("face_eyebrow_01", nameof(Texture2D), Cell(BrowCell, Color.White))
            .Add("face_lip_01", nameof(Texture2D), Cell(LipCell, Lip))
            .Add("face_beard_01", nameof(Texture2D), Cell(BeardCell, Beard))
            .Add("face_beard_99", nameof(Texture2D), [1, 2, 3])
            .Add("face_mole_01", nameof(Texture2D), Cell(MoleCell, Mole))
            .Add("body_muscle_00", nameof(Texture2D), flat)
            .Add("body_muscle_01", nameof(Texture2D), flat);
    }

    /// <summary>A picture of a 4×4 grid, transparent but for one cell.</summary>
    public static Texture2D Mark(int size, (int X, int Y) cell, Color color)
    {
        var picture = new Texture2D(size, size);
        // The side of one cell in pixels. With size 8 it is 2, so cell (2, 1) covers x 4 to 5 and
        // y 2 to 3. A size below 4 gives 0 and paints nothing.
        var step = size / 4;
        for (var y = 0; y < step; y++)
        for (var x = 0; x < step; x++)
            picture.SetPixel(cell.X * step + x, cell.Y * step + y, color);
        return picture;
    }

    /// <summary>The colour at the middle of a grid cell of a combined texture.</summary>
    public static Color At(Texture2D picture, (int X, int Y) cell) =>
        picture.GetPixel(
            cell.X * picture.Width / 4 + picture.Width / 8,
            cell.Y * picture.Height / 4 + picture.Height / 8
        );

    /// <summary>The skin as the shift pass leaves it: a shift value s at rate r scales by 1 + (2s − 1)·r.</summary>
    public static Color Shifted(Color skin, float shift, float rate)
    {
        // For skin_02, a shift of 40/255 at rate 0.8 gives 1 + (0.314 − 1) × 0.8, about 0.451, so
        // a red of 255 ends near 115.
        var factor = 1 + (shift * 2 - 1) * rate;
        // Only the upper end is capped: with shift and rate between 0 and 1 the factor cannot go
        // below 0, but a shift above one half can push a bright channel past 1.
        return new Color(Math.Min(1, skin.R * factor), Math.Min(1, skin.G * factor), Math.Min(1, skin.B * factor));
    }
}
