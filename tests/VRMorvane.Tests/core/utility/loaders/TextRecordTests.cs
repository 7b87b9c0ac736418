/*
 * Tests the text records for blend shape weights and bone scales, and the field writers
 * StreamIO_Utility and BinaryIO_Utility. Records are listed from a model, travel as
 * comma-separated lines, and are applied to a model again by object name. How bad input is treated
 * differs by reader: it is skipped, set to zero, logged or thrown.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Utility.Loaders;

public sealed class TextRecordTests
{
    [Fact]
    public void Blend_shape_lines_of_three_fields_round_trip_and_others_are_ignored()
    {
        var saved = new StringWriter();
        BlendShapeTextRecord.Save_Text(
            [
                new()
                {
                    meshName = "Face",
                    blendShapeName = "Smile",
                    weight = 0.25f,
                },
                new()
                {
                    meshName = "Face",
                    blendShapeName = "Blink",
                    weight = 1E-05f,
                },
            ],
            saved
        );
        Assert.Equal("Face,Smile,0.25\nFace,Blink,1E-05\n", saved.ToString());

        // Two faulty lines follow the saved ones: the one with two fields is left out, while the
        // one whose weight is no number is kept with weight 0.
        BlendShapeTextRecord.Load_Text(new StringReader(saved + "Face,Angry\nBody,Chest,wide\n"), out var list);

        Assert.Equal(
            [("Face", "Smile", 0.25f), ("Face", "Blink", 1E-05f), ("Body", "Chest", 0f)],
            list.Select(data => (data.meshName, data.blendShapeName, data.weight))
        );
    }

    [Fact]
    public void Blend_shapes_are_listed_from_the_model_and_set_back_and_missing_names_only_warn()
    {
        using var test = new TestLoop();
        var warnings = new List<string>();
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        var mesh = new Mesh("Face") { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        mesh.AddBlendShape(new BlendShape("Blink", new Vector3[3]));
        mesh.AddBlendShape(new BlendShape("Smile", new Vector3[3]));
        var root = new SceneObject("Chara").Place();
        var face = new SceneObject("Face").Place(root.Transform).Add(new SkinnedMeshRenderer { SharedMesh = mesh });
        face.SetBlendShapeWeight("Smile", 40);

        var listed = BlendShapeTextRecord.Listup(root.Transform);
        Assert.Equal(
            [("Face", "Blink", 0f), ("Face", "Smile", 40f)],
            listed.Select(static data => (data.meshName, data.blendShapeName, data.weight))
        );

        // Body names no object and Wink no shape of Face; both only warn, and Blink is still set
        // to 100.
        BlendShapeTextRecord.Load_Text(new StringReader("Face,Blink,100\nBody,Blink,10\nFace,Wink,5\n"), out var list);
        BlendShapeTextRecord.Apply(root.Transform, list);
        Assert.Equal(100, face.GetBlendShapeWeight("Blink"));
        Assert.Equal(["無い：Body", "無い：Wink"], warnings);
    }

    [Fact]
    public void Bone_scales_apply_with_their_weight_to_every_object_of_the_name()
    {
        using var test = new TestLoop();
        var root = new SceneObject("Root").Children(
            new SceneObject("Spine").Children(new SceneObject("Arm_L"), new SceneObject("Arm_R")),
            new SceneObject("Arm_L")
        );
        World.ActiveScene.Add(root);

        // A weight of 0.5 goes halfway from 1 to the given scale: 2 becomes 1 + (2 - 1) x 0.5 =
        // 1.5. The Head line, too short and matching no object, changes nothing.
        TransScaleTextRecord.Load(
            root.Transform,
            new StringReader("Arm_L,2,2,2\nHead,1\nSpine,3,1,1\nSpine,1,2,1\n"),
            0.5f
        );

        // Prepend puts each child before its own children, so both Arm_L objects are checked,
        // under Spine and under the root.
        Assert.All(
            root.Transform.Children.SelectMany(child => child.Children.Prepend(child))
                .Where(node => node.Object.Name == "Arm_L"),
            arm => Assert.Equal(new Vector3(1.5f), arm.LocalScale)
        );
        // The last line for a name wins and starts from 1 again; had the two Spine lines added up,
        // X would be 2.
        Assert.Equal(new Vector3(1, 1.5f, 1), root.Transform.Children[0].LocalScale);
        // Order follows the hierarchy depth first, and repeated names stay.
        Assert.Equal(
            ["Arm_L", "Arm_R", "Arm_L"],
            TransScaleTextRecord.Listup(root.Transform, "Arm").Select(data => data.transName)
        );
    }

    [Fact]
    public void Fields_round_trip_as_text_and_as_binary()
    {
        var text = new StringWriter();
        StreamIO_Utility.Write(text, "count", 3);
        StreamIO_Utility.Write(text, "rate", 0.5f);
        StreamIO_Utility.Write(text, "on", true);
        StreamIO_Utility.Write(text, "tint", new Color(1, 0.5f, 0.25f, 1));
        Assert.Equal("count:3\nrate:0.5\non:True\ntint:1,0.5,0.25,1\n", text.ToString());

        var color = Color.Black;
        // Read takes the value alone, without the name and colon that Write puts before it.
        StreamIO_Utility.Read(ref color, "1,0.5,0.25,1");
        Assert.Equal(new Color(1, 0.5f, 0.25f, 1), color);
        var flag = false;
        Assert.Throws<FormatException>(() => StreamIO_Utility.Read(ref flag, "yes"));

        var stream = new MemoryStream();
        // Disposing the writer flushes it; leaveOpen keeps the stream usable for the reading
        // below.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            BinaryIO_Utility.Write(writer, -7);
            BinaryIO_Utility.Write(writer, true);
            BinaryIO_Utility.Write(writer, color);
        }
        // Four bytes for the int, one for the bool, four floats for the colour. No names or
        // lengths are stored, so reads have to follow the order of the writes.
        Assert.Equal(4 + 1 + 16, stream.Length);
        stream.Position = 0;
        using var reader = new BinaryReader(stream);
        var (number, on, read) = (0, false, Color.Clear);
        BinaryIO_Utility.Read(ref number, reader);
        BinaryIO_Utility.Read(ref on, reader);
        BinaryIO_Utility.Read(ref read, reader);
        Assert.Equal((-7, true, color), (number, on, read));
    }

    [Fact]
    public void A_colour_of_other_than_four_parts_is_refused_and_kept()
    {
        using var test = new TestLoop();
        var color = Color.White;

        // Three parts leave the colour as it was and log an error, unlike the bad bool above,
        // which throws.
        StreamIO_Utility.Read(ref color, "1,0,0");

        Assert.Equal(Color.White, color);
        Assert.Equal(["Failed to read color : 1,0,0"], test.TakeErrors());
    }
}
