/*
 * Covers the text format that describes face shapes, from parsing through applying to a scene and
 * saving. BS lines set a blend shape weight, TS lines a bone's scale and TP lines its position,
 * each naming its target object. Read parses the text and Skinned builds the meshes; Apply then
 * searches below the root for every object of the given name. Skinned is also used by the test
 * head to build its face.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class ShapeParameterTests
{
    /// <summary>A skinned mesh of one triangle that carries the named blend shapes.</summary>
    internal static SkinnedMeshRenderer Skinned(string name, params string[] shapes)
    {
        var mesh = new Mesh(name) { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Indices = [0, 1, 2] };
        // Each shape moves all three vertices by one unit, since a blend shape holds one delta per
        // position.
        foreach (var shape in shapes)
            mesh.AddBlendShape(new BlendShape(shape, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]));
        // The scene object carries the same name as the mesh, and that object name is what the
        // records look for.
        var renderer = new SceneObject(name).Add<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        return renderer;
    }

    private static List<ShapeData> Read(string text)
    {
        Assert.True(ShapeParameter.Load_Text(new StringReader(text), out var list));
        return list;
    }

    [Fact]
    public void RecordsReachEveryObjectOfTheirNameAtTheRate()
    {
        using var test = new TestLoop();
        var root = new SceneObject("root");
        var face = Skinned("P_face", "C_EYE_01", "C_AGO_01");
        var twin = Skinned("P_face", "C_EYE_01");
        // The trailing space makes this a different name, so its weight must stay at 0.
        var spaced = Skinned("P_face ", "C_EYE_01");
        var eye = new SceneObject("J_eye_L_idou");
        root.Children(face.Object, new SceneObject("Head").Children(twin.Object, spaced.Object, eye));
        // The text mixes the three kinds of line ending, and all of them end a record.
        var list = Read(
            "BS,P_face,C_EYE_01,50\r\nTS,J_eye_L_idou,2,2,2\nTP,J_eye_L_idou,0.5,-1,1e-1\r"
                + "BS,P_face,C_AGO_01,10\nBS,P_face,C_AGO_01,60\n"
        );

        // At rate 0.5 a weight of 50 becomes 25, and a scale of 2 becomes 1.5, halfway from 1. The
        // position is set in full, whatever the rate.
        ShapeParameter.Apply(root, list, 0.5f);
        Assert.Equal(
            (25, 25, 0),
            (
                face.GetBlendShapeWeight("C_EYE_01"),
                twin.GetBlendShapeWeight("C_EYE_01"),
                spaced.GetBlendShapeWeight("C_EYE_01")
            )
        );
        // A later line for the same shape wins.
        Assert.Equal(30, face.GetBlendShapeWeight("C_AGO_01"));
        Assert.Equal(new Vector3(1.5f), eye.Transform.LocalScale);
        Assert.Equal(new Vector3(0.5f, -1, 0.1f), eye.Transform.LocalPosition);

        // Above 1 the two kinds part ways: the weight goes on growing, 50 × 2 = 100, while the
        // scale stops at the recorded 2 instead of reaching 3.
        ShapeParameter.Apply(root, list, 2);
        Assert.Equal(100, face.GetBlendShapeWeight("C_EYE_01"));
        Assert.Equal(new Vector3(2), eye.Transform.LocalScale);
    }

    [Fact]
    public void GarbageLinesAreSkippedAndBadNumbersReadAsZero()
    {
        // Only the last two lines survive. The others have a lowercase tag, an unknown tag or the
        // wrong number of fields.
        var list = Read(
            "\nbs,P_face,C_EYE_01,50\nBS,P_face,C_EYE_01,50,9\nXX,1\nBS\nTS,a,1,2\nBS,P_face,C_EYE_01,0,5\n"
                + "BS,P_face,C_EYE_01, +1.25e1 \nTS,bone,x,1,1\n"
        );
        Assert.Equal(2, list.Count);
        // Blanks, a sign and an exponent are read; a decimal comma splits the line and drops it.
        Assert.Equal(12.5f, Assert.IsType<BlendShapeData>(list[0]).value);
        // The unreadable x becomes 0 and the line is kept, so a bad number flattens that axis
        // instead of dropping the record.
        Assert.Equal(new Vector3(0, 1, 1), Assert.IsType<TransformScaleData>(list[1]).scale);
        Assert.Null(ShapeParameter.CreateShapeDataFromStrings([]));
    }

    [Fact]
    public void MissingMeshesAndShapesAreNamedAndTheRestGoesOn()
    {
        using var test = new TestLoop();
        var warnings = CharaMakeInfoTests.Warnings(test);
        var face = Skinned("P_face", "C_EYE_01");
        // P_eyes is present as an object but has no mesh renderer, which is reported under the
        // object's name; a missing shape is reported under the shape's name.
        var root = new SceneObject("root").Children(face.Object, new SceneObject("P_eyes"));
        ShapeParameter.Apply(root, Read("BS,P_face,C_NONE,10\nBS,P_eyes,C_EYES_01,10\nBS,P_face,C_EYE_01,10\n"), 1);
        Assert.Equal(["無い：C_NONE", "無い：P_eyes"], warnings);
        Assert.Equal(10, face.GetBlendShapeWeight("C_EYE_01"));
    }

    [Fact]
    public void WritingIsInvariantAndReadsBack()
    {
        var path = Path.GetTempFileName();
        try
        {
            // The values exercise the rounding to four decimals: 12.345678 is written as 12.3457,
            // and -0.00004 as a plain 0 without a sign.
            List<ShapeData> list =
            [
                new BlendShapeData("P_face", "C_EYE_02", 12.345678f),
                new BlendShapeData("P_face", "C_EYE_03", 100),
                new TransformScaleData("J_eye_L_idou", new Vector3(1.05f, 0.5f, -0.00004f)),
                new TransformPositionData("J_eye_R_idou", new Vector3(0, 0.25f, 3)),
            ];
            Assert.True(ShapeParameter.Save(path, list));
            Assert.Equal(
                "BS,P_face,C_EYE_02,12.3457\nBS,P_face,C_EYE_03,100\nTS,J_eye_L_idou,1.05,0.5,0\nTP,J_eye_R_idou,0,0.25,3\n",
                File.ReadAllText(path)
            );
            Assert.True(ShapeParameter.Load_Text(path, out var read));
            // The written forms are compared, not the numbers, because rounding has already
            // changed some of the values.
            Assert.Equal(
                list.Select(data => data.ConvertStringParameters()),
                read.Select(data => data.ConvertStringParameters())
            );
        }
        finally
        {
            // GetTempFileName creates the file on disk, so it is removed even when an assertion
            // fails.
            File.Delete(path);
        }
    }
}
