/*
 * Compares the two ways of loading an animation clip from a GLB file. Clip builds the file in
 * memory, with linear or step keys; the test loads it through AnimationClipImporter.Load and
 * through the general reader, and expects equal names, paths, properties and keys. Fixed values
 * then check the change of axes, which a mere comparison would miss if both readers were wrong
 * alike.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class AnimationClipImporterTests
{
    [Theory]
    [InlineData(true)] // the plain kind the game's tools write, read straight
    [InlineData(false)] // step keys, which only the general reader takes
    public void BothReadersMakeTheSameClip(bool linear)
    {
        var bytes = Clip(linear);
        // The plain reader answers null for step keys, and Load must still return a clip for them.
        Assert.Equal(linear, PlainClipReader.Read(bytes) is not null);

        var read = AnimationClipImporter.Load(bytes);
        var general = AnimationClipImporter.LoadThroughReader(bytes);

        Assert.Equal(("wave", true, 24f), (read.Name, read.Loop, read.FrameRate));
        Assert.Equal((general.Name, general.Loop, general.FrameRate), (read.Name, read.Loop, read.FrameRate));
        // The nameless node is the third created, after root (0) and Hips (1), so its path takes
        // the index 2.
        Assert.Equal(
            ["root/Hips:LocalRotation", "root/Hips:LocalPosition", "root/Hips/Node 2:LocalScale"],
            read.Channels.Select(static channel => $"{channel.Path}:{channel.Property.Name}")
        );
        Assert.Equal(general.Channels.Count, read.Channels.Count);
        for (var c = 0; c < read.Channels.Count; c++)
        {
            Assert.Equal(general.Channels[c].Path, read.Channels[c].Path);
            Assert.Equal(general.Channels[c].Property, read.Channels[c].Property);
            Assert.Equal(
                general.Channels[c].Curves.SelectMany(static curve => curve.Keys),
                read.Channels[c].Curves.SelectMany(static curve => curve.Keys)
            );
        }
        // Mirrored in z, and the second turn taken on the side of the first.
        var rotation = read.Channels[0].Curves;
        // Mirroring in z negates x and y of the quaternion and keeps z and w.
        Assert.Equal([-0.1f, -0.2f, 0.3f, 0.927362f], rotation.Select(static curve => curve.Keys[0].Value));
        // The file holds -turn here, the same rotation with each sign reversed; it must come out
        // with the first key's signs, or interpolation between the two would pass through other
        // rotations.
        Assert.Equal([-0.1f, -0.2f, 0.3f, 0.927362f], rotation.Select(static curve => curve.Keys[1].Value));
        Assert.Equal([1f, 2f, -3f], read.Channels[1].Curves.Select(static curve => curve.Keys[1].Value));
    }

    /// <summary>A turn, a move and a scaling on a small tree, one of its nodes without a name.</summary>
    private static byte[] Clip(bool linear)
    {
        var model = ModelRoot.CreateModel();
        var root = model.UseScene("Scene").CreateNode("root");
        var hips = root.CreateNode("Hips");
        var nameless = hips.CreateNode();
        var animation = model.CreateAnimation("wave");
        var turn = new Quaternion(0.1f, 0.2f, 0.3f, 0.927362f);
        animation.CreateRotationChannel(hips, new Dictionary<float, Quaternion> { [0] = turn, [0.5f] = -turn }, linear);
        animation.CreateTranslationChannel(
            hips,
            new Dictionary<float, Vector3> { [0] = Vector3.Zero, [0.5f] = new(1, 2, 3) },
            linear
        );
        animation.CreateScaleChannel(
            nameless,
            new Dictionary<float, Vector3> { [0] = Vector3.One, [1] = new(2, 2, 2) },
            linear
        );
        // Core glTF animations have no fields for looping or frame rate, so both travel in the
        // extras.
        animation.Extras = JsonNode.Parse("""{ "loop": true, "frameRate": 24 }""");
        return model.WriteGLB().ToArray();
    }
}
