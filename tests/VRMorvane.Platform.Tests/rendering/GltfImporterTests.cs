/*
 * Builds small glTF files in memory, runs them through the importer, and checks the tree, skinned
 * mesh, materials and pictures that come out, or that malformed input is refused with
 * InvalidDataException. SkinnedTriangle makes the shared fixture, with Vertices for its float
 * accessors and Png for its picture; ImportMirrorsIntoThisWorldOnce asserts the converted form of
 * the same numbers, so the two have to change together. The node tests alter that fixture, one
 * through the model and one in the raw GLB bytes, while the interleaved test lays out its own
 * model to control how vertices are stored. Load goes from bytes to a root in one step; Read gives
 * a file whose Build can run more than once.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class GltfImporterTests
{
    /// <summary>
    /// The fixture has a non-zero z in its positions, normals, hips offset and blend shape, so a
    /// mirroring that is left out, or applied twice, changes the sign of an asserted value.
    /// </summary>
    [Fact]
    public void ImportMirrorsIntoThisWorldOnce()
    {
        using var loop = new TestLoop();
        var root = GltfImporter.Load(SkinnedTriangle(), "Avatar");

        Assert.Equal("Avatar", root.Name);
        var hips = root.Transform.Find("Body/Hips")!;
        Assert.NotNull(root.Transform.Find("Body/Hips/Spine"));
        AssertNear(new Vector3(0, 1, -2), hips.LocalPosition);
        // In the file, the hips turn their +z to +x; mirrored, their -z goes to +x.
        AssertNear(new Vector3(-1, 0, 0), hips.Forward);

        var renderer = root.Transform.Find("Body/Mesh")!.Object.Get<SkinnedMeshRenderer>()!;
        var mesh = renderer.SharedMesh!;
        // Only z changes sign: the file's (0.5, 2, 0.5) becomes (0.5, 2, -0.5).
        AssertNear(new Vector3(0.5f, 2, -0.5f), mesh.Positions[2]);
        AssertNear(new Vector3(0, 0, -1), mesh.Normals[0]);
        // The v coordinate is counted from the other edge: 1 - 0.1 = 0.9, while u stays 0.25.
        Assert.Equal(new Vector2(0.25f, 0.9f), mesh.Uv0[1]);
        // Front faces wind clockwise here: (b - a) x (c - a) points out of the front.
        var (a, b, c) = (
            mesh.Positions[mesh.Indices[0]],
            mesh.Positions[mesh.Indices[1]],
            mesh.Positions[mesh.Indices[2]]
        );
        AssertNear(mesh.Normals[0], Vector3.Normalize(Vector3.Cross(b - a, c - a)));

        // Skinning the bind pose with the imported bones puts every vertex back where it was.
        Assert.Equal(["Hips", "Spine"], renderer.Bones.Select(bone => bone!.Object.Name));
        var skinner = new MeshSkinner();
        // The blend weights passed are all zero, leaving out the renderer's own 50 for Smile; with
        // it, vertex 2 would move by half its delta and miss the bind pose.
        skinner.Deform(mesh, new float[mesh.BlendShapes.Count], renderer.Bones, renderer.Transform.LocalToWorld);
        for (var i = 0; i < mesh.VertexCount; i++)
            AssertNear(mesh.Positions[i], skinner.Positions[i]);

        Assert.Equal("Smile", mesh.BlendShapes[0].Name);
        AssertNear(new Vector3(0, 0.1f, -0.2f), mesh.BlendShapes[0].PositionDeltas[2]);
        // The file's weight of 0.5 is on a scale to 1, the renderer's on a scale to 100.
        Assert.Equal(50, renderer.GetBlendShapeWeight("Smile"), 3);

        // The single material in the file comes back as two, the surface first and its outline
        // second, both drawn from the same extras.
        var (skin, outline) = (renderer.SharedMaterials[0]!, renderer.SharedMaterials[1]!);
        Assert.Equal(("Toon", "ToonOutline"), (skin.Shader.Name, outline.Shader.Name));
        // The base colour factor is linear in glTF and is converted to sRGB: 1.055 * 0.5^(1/2.4) -
        // 0.055 = 0.7354. The shade colour from the extras arrives unconverted.
        Assert.Equal(0.7354f, skin.Color.R, 3);
        Assert.Equal(new Color(0.9f, 0.8f, 0.8f), skin.GetColor("_ShadeColor"));
        Assert.Equal(0.001f, outline.GetFloat("_OutlineWidth"));
        // The picture's top row is red and its bottom blue; rows here start at the bottom.
        var texture = (Texture2D)skin.MainTexture!;
        Assert.Equal((Color.Hex(0x0000FF), Color.Hex(0xFF0000)), (texture.GetPixel(0, 0), texture.GetPixel(0, 1)));
        // The same PNG loaded without the importer must agree on row order, with blue at the
        // bottom.
        using var fromInterface = Texture.FromPng(Png());
        Assert.Equal(Color.Hex(0x0000FF), Texture2D.FromTexture(fromInterface).GetPixel(0, 0));
    }

    /// <summary>
    /// Reading and building are separate steps here, since the extras and the named pictures hang
    /// on the built result and not on the root.
    /// </summary>
    [Fact]
    public void NodeExtrasAndEveryNamedPictureReachTheCaller()
    {
        using var loop = new TestLoop();
        var model = ModelRoot.ParseGLB(SkinnedTriangle());
        model.LogicalNodes.Single(node => node.Name == "Hips").Extras = JsonNode.Parse("""{ "components": [] }""");
        // A picture that no material uses, as a lens item carries.
        model.CreateImage("lens").Content = new MemoryImage(Png());
        var file = GltfImporter.Read(model.WriteGLB().ToArray(), "Avatar");

        var built = file.Build();
        // The mesh and the material carry extras too, yet a single entry is expected: this list
        // holds those of nodes.
        var (hips, extras) = Assert.Single(built.NodeExtras);
        Assert.Same(built.Root.Transform.Find("Body/Hips")!.Object, hips);
        Assert.NotNull(extras["components"]);
        var picture = built.Image("lens")!;
        Assert.Equal((1, 2), (picture.Width, picture.Height));
        // Asking twice gives the same object, and an unknown name gives null instead of throwing.
        Assert.Same(picture, built.Image("lens"));
        Assert.Null(built.Image("missing"));
        // What the tree was made of, to be freed with it: the mesh, its materials, both pictures.
        Assert.Equal(1 + 2 + 2, built.Assets.Count());
        Assert.NotSame(built.Root, file.Build().Root);
    }

    /// <summary>
    /// Four bytes are fewer than the 12-byte GLB header, and the caller must still see
    /// InvalidDataException.
    /// </summary>
    [Fact]
    public void NonsenseFailsAsBadData() =>
        Assert.Throws<InvalidDataException>(() => GltfImporter.Load([1, 2, 3, 4], "junk"));

    /// <summary>
    /// Each case replaces the parent's whole child list. With Spine and Body, the chain Body, Hips,
    /// Spine leads back to Body; with Hips and Hips, Spine also loses its parent.
    /// </summary>
    [Theory]
    [InlineData("Spine", "Body")] // a loop back to the top
    [InlineData("Spine", "Mesh")] // a child of two parents
    [InlineData("Hips", "Hips")] // its own child
    public void NodesThatDoNotFormTreesFailAsBadData(string parent, string child)
    {
        var glb = SkinnedTriangle();
        // A GLB starts with a 12-byte header, then the JSON chunk's length at 12, its type at 16
        // and its text at 20.
        var length = BitConverter.ToInt32(glb, 12);
        var json = JsonNode.Parse(glb.AsSpan(20, length))!;
        var nodes = json["nodes"]!.AsArray();
        int IndexOf(string name) => nodes.Select(node => (string?)node!["name"]).ToList().IndexOf(name);
        nodes[IndexOf(parent)]!["children"] = new JsonArray(IndexOf(child));
        var text = System.Text.Encoding.UTF8.GetBytes(json.ToJsonString());
        // Chunks must end on a multiple of four bytes, and JSON is padded with spaces: 101 bytes
        // get 3, while the outer remainder turns 4 into 0 for a length that already fits.
        text = [.. text, .. Enumerable.Repeat((byte)' ', (4 - text.Length % 4) % 4)];
        // The rest is kept as it was, the binary chunk's own length and type included.
        var binary = glb[(20 + length)..];
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            // The u8 literal writes the bare bytes; a string would get a length prefix and spoil
            // the header.
            writer.Write("glTF"u8);
            writer.Write(2);
            // The total counts the 12-byte header and the JSON chunk's 8-byte one, hence 20, and
            // the padded text.
            writer.Write(20 + text.Length + binary.Length);
            writer.Write(text.Length);
            writer.Write("JSON"u8);
            writer.Write(text);
            writer.Write(binary);
        }

        Assert.Throws<InvalidDataException>(() => GltfImporter.Read(file.ToArray(), "tangled"));
        Assert.Throws<InvalidDataException>(() => AnimationClipImporter.Load(file.ToArray(), "tangled"));
    }

    [Fact]
    public void InterleavedVerticesAndNarrowNumbersReadAsPackedOnes()
    {
        using var loop = new TestLoop();
        var model = ModelRoot.CreateModel();
        var primitive = model.CreateMesh("Triangle").CreatePrimitive();
        // Position and normal of each vertex side by side in one view: a stride of 24 bytes.
        float[] interleaved = [0, 1, 0.5f, 0, 0, 1, 1, 1, 0.5f, 0, 0, 1, 0.5f, 2, 0.5f, 0, 0, 1];
        var vertices = model.UseBufferView(MemoryMarshal.AsBytes<float>(interleaved).ToArray(), 0, null, 24);
        var (positions, normals) = (model.CreateAccessor(), model.CreateAccessor());
        positions.SetVertexData(vertices, 0, 3, new AttributeFormat(DimensionType.VEC3, EncodingType.FLOAT, false));
        // Normals begin 12 bytes into the same view. A reader that ignored the stride would take
        // vertex 1's position from the first normal, (0, 0, 1).
        normals.SetVertexData(vertices, 12, 3, new AttributeFormat(DimensionType.VEC3, EncodingType.FLOAT, false));
        primitive.SetVertexAccessor("POSITION", positions);
        primitive.SetVertexAccessor("NORMAL", normals);
        var joints = model.CreateAccessor();
        joints.SetVertexData(
            model.UseBufferView(MemoryMarshal.AsBytes<ushort>([0, 1, 0, 0, 1, 0, 0, 0, 2, 1, 0, 0]).ToArray()),
            0,
            3,
            new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, false)
        );
        primitive.SetVertexAccessor("JOINTS_0", joints);
        var weights = model.CreateAccessor();
        weights.SetVertexData(
            model.UseBufferView(new byte[] { 128, 127, 0, 0, 255, 0, 0, 0, 64, 64, 0, 0 }),
            0,
            3,
            new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true)
        );
        primitive.SetVertexAccessor("WEIGHTS_0", weights);
        var indices = model.CreateAccessor();
        indices.SetIndexData(
            model.UseBufferView(MemoryMarshal.AsBytes<ushort>([0, 1, 2]).ToArray()),
            0,
            3,
            IndexEncodingType.UNSIGNED_SHORT
        );
        primitive.SetIndexAccessor(indices);
        var scene = model.UseScene("Scene");
        var meshNode = scene.CreateNode("Mesh");
        meshNode.Mesh = primitive.LogicalParent;
        meshNode.Skin = model.CreateSkin("Skeleton");
        var hips = scene.CreateNode("Hips");
        meshNode.Skin.BindJoints(Matrix4x4.Identity, hips, hips.CreateNode("Spine"), hips.CreateNode("Leg"));

        // Vertex 2's weights add up to 128/255 where glTF asks for one, so validation is skipped
        // to let such a file be written.
        var settings = new WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip };
        var root = GltfImporter.Load(model.WriteGLB(settings).ToArray());
        var made = root.Transform.Find("Mesh")!.Object.Get<SkinnedMeshRenderer>()!.SharedMesh!;

        AssertNear(new Vector3(1, 1, -0.5f), made.Positions[1]);
        AssertNear(new Vector3(0.5f, 2, -0.5f), made.Positions[2]);
        Assert.All(made.Normals, normal => AssertNear(new Vector3(0, 0, -1), normal));
        // Mirroring one axis turns the winding round, so two corners are swapped to keep the front
        // facing along the normal.
        Assert.Equal([0, 2, 1], made.Indices);
        Assert.Equal((2, 1), (made.BoneWeights[2].Bone0, made.BoneWeights[2].Bone1));
        // 64 and 64 of 255 are about 0.251 each and are scaled to add up to one, giving 0.5.
        // Vertex 0's 128 and 127 already do, so 128/255 stays.
        Assert.Equal(0.5f, made.BoneWeights[2].Weight0, 3);
        Assert.Equal((1, 1f), (made.BoneWeights[1].Bone0, made.BoneWeights[1].Weight0));
        Assert.Equal(128 / 255f, made.BoneWeights[0].Weight0, 3);
    }

    /// <summary>One triangle on two joints, with a blend shape at half weight and a textured material.</summary>
    private static byte[] SkinnedTriangle()
    {
        var model = ModelRoot.CreateModel();
        var body = model.UseScene("Scene").CreateNode("Body");
        var hips = body.CreateNode("Hips");
        // With row vectors the left matrix applies first, so the offset stays (0, 1, 2); the other
        // order would turn it to (2, 1, 0).
        hips.LocalMatrix =
            Matrix4x4.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1, 2);
        var spine = hips.CreateNode("Spine");
        spine.LocalMatrix = Matrix4x4.CreateTranslation(0, 0.3f, 0);

        var primitive = model.CreateMesh("Triangle").CreatePrimitive();
        primitive.SetVertexAccessor(
            "POSITION",
            Vertices(model, [new Vector3(0, 1, 0.5f), new(1, 1, 0.5f), new(0.5f, 2, 0.5f)])
        );
        primitive.SetVertexAccessor("NORMAL", Vertices(model, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]));
        primitive.SetVertexAccessor("TEXCOORD_0", Vertices(model, [new Vector2(0, 0), new(0.25f, 0.1f), new(1, 1)]));
        primitive.SetVertexAccessor("JOINTS_0", Vertices(model, [Vector4.Zero, Vector4.Zero, new Vector4(1, 0, 0, 0)]));
        primitive.SetVertexAccessor(
            "WEIGHTS_0",
            Vertices(model, [Vector4.UnitX, Vector4.UnitX, new Vector4(1, 0, 0, 0)])
        );
        var indices = model.CreateAccessor();
        indices.SetIndexData(
            model.UseBufferView(MemoryMarshal.AsBytes<int>([0, 1, 2]).ToArray()),
            0,
            3,
            IndexEncodingType.UNSIGNED_INT
        );
        primitive.SetIndexAccessor(indices);
        // Morph targets hold offsets from the base positions, so the two zero entries leave their
        // vertices still.
        primitive.SetMorphTargetAccessors(
            0,
            new Dictionary<string, Accessor>
            {
                ["POSITION"] = Vertices(model, [Vector3.Zero, Vector3.Zero, new Vector3(0, 0.1f, 0.2f)]),
            }
        );
        // Shape names are read from the mesh's extras, matched to the targets by order.
        primitive.LogicalParent.Extras = JsonNode.Parse("""{ "targetNames": ["Smile"] }""");
        primitive.LogicalParent.SetMorphWeights([0.5f]);

        var material = model.CreateMaterial("Skin");
        material.InitializePBRMetallicRoughness();
        var baseColor = material.FindChannel("BaseColor")!.Value;
        baseColor.Color = new Vector4(0.5f, 0.5f, 0.5f, 1);
        baseColor.SetTexture(0, model.UseImage(new MemoryImage(Png())));
        material.Extras = JsonNode.Parse("""{ "_ShadeColor": [0.9, 0.8, 0.8], "_OutlineWidth": 0.001 }""");
        primitive.Material = material;

        var meshNode = body.CreateNode("Mesh");
        meshNode.Mesh = primitive.LogicalParent;
        meshNode.Skin = model.CreateSkin("Skeleton");
        meshNode.Skin.BindJoints(Matrix4x4.Identity, hips, spine);
        return model.WriteGLB().ToArray();
    }

    /// <summary>
    /// Packs the values tightly into a view of their own as 32-bit floats. The component count is
    /// the size over 4, so Vector3 gives 12 / 4 = 3; any size other than 8 or 12 bytes counts as
    /// VEC4, so pass only Vector2, Vector3 or Vector4.
    /// </summary>
    private static Accessor Vertices<T>(ModelRoot model, T[] values)
        where T : unmanaged
    {
        var accessor = model.CreateAccessor();
        var dimensions = (Marshal.SizeOf<T>() / 4) switch
        {
            2 => DimensionType.VEC2,
            3 => DimensionType.VEC3,
            _ => DimensionType.VEC4,
        };
        var view = model.UseBufferView(MemoryMarshal.AsBytes<T>(values).ToArray());
        accessor.SetVertexData(view, 0, values.Length, new AttributeFormat(dimensions, EncodingType.FLOAT, false));
        return accessor;
    }

    /// <summary>
    /// One pixel wide and two high, with different colours, so that a wrong row order shows; Skia
    /// counts y from the top, which makes red the upper row.
    /// </summary>
    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(1, 2);
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(0, 1, SKColors.Blue);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Compares the distance between the points, not each component, to absorb float rounding; a
    /// NaN fails, as it is never less than the limit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
