/*
 * Turns built models into the bytes of one binary glTF file, through three entry points: plain
 * meshes side by side, one mesh skinned to a rig, or a whole tree of nodes. All three end in
 * MeshOf, which writes a primitive for each part that has triangles and takes its material from
 * MaterialOf. Positions and joint offsets pass through ToFile, and directions through Mirror, so
 * the change of handedness is the same everywhere. Joints are created in bone order, because the
 * vertices name them by bone index.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes a built model as binary glTF 2.0: metres, right-handed (z mirrored and every triangle turned to match),
/// linear colours, blend shape names in the mesh's "targetNames" extras, and shader properties in each material's
/// extras, as the game's importer reads them back.
/// </summary>
internal static class GlbWriter
{
    private const float Metres = 0.001f;

    /// <summary>One file with a node for each model, named as the model.</summary>
    public static byte[] Write(params ModelBuild[] builds)
    {
        var model = ModelRoot.CreateModel();
        // The scene takes the first model's name, so at least one model must be given.
        var scene = model.UseScene(builds[0].Name);
        foreach (var build in builds)
            scene.CreateNode(build.Name).Mesh = MeshOf(model, build);
        return model.WriteGLB().ToArray();
    }

    /// <summary>
    /// One file with the rig's joints as a tree of nodes under the scene and the model skinned to them; the rig's
    /// first joint is the skin's root.
    /// </summary>
    public static byte[] Write(Rig rig, ModelBuild build)
    {
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene(build.Name);
        var nodes = new Node[rig.Bones.Count];
        for (var i = 0; i < nodes.Length; i++)
        {
            var bone = rig.Bones[i];
            // A parent must stand before its children in the rig's list, since its node is looked
            // up here and has to exist already.
            nodes[i] = bone.Parent < 0 ? scene.CreateNode(bone.Name) : nodes[bone.Parent].CreateNode(bone.Name);
            nodes[i].LocalMatrix = Matrix4x4.CreateTranslation(ToFile(rig.Local(i)));
        }
        var node = scene.CreateNode(build.Name);
        node.Mesh = MeshOf(model, build);
        node.Skin = model.CreateSkin(rig.Bones[0].Name);
        // Binding reads where the joints stand now, so it comes after they are all placed. The
        // mesh's node has no transform of its own, hence the identity.
        node.Skin.BindJoints(Matrix4x4.Identity, nodes);
        node.Skin.Skeleton = nodes[0];
        return model.WriteGLB().ToArray();
    }

    /// <summary>
    /// One file with the tree under <paramref name="root"/> as the scene's only top node, and any pictures that a
    /// component names, stored as images of those names.
    /// </summary>
    public static byte[] Write(GlbNode root, IReadOnlyDictionary<string, byte[]>? images = null)
    {
        var model = ModelRoot.CreateModel();
        foreach (var (name, png) in images ?? new Dictionary<string, byte[]>())
            model.UseImage(new MemoryImage(png)).Name = name;
        var scene = model.UseScene(root.Name);
        var joints = new Dictionary<GlbNode, Node[]>();
        var meshes = new List<(GlbNode Source, Node Node)>();
        // Place only notes the meshes; they are written afterwards, when each rig is in the
        // dictionary. A mesh may therefore come before the node holding its rig in the tree.
        Place(scene.CreateNode(root.Name), root, model, joints, meshes);
        foreach (var (source, node) in meshes)
        {
            node.Mesh = MeshOf(model, source.Mesh!);
            // A mesh that names no holder stays rigid and simply follows its node.
            if (source.SkinnedTo is not { } holder)
                continue;
            var bones =
                joints.GetValueOrDefault(holder)
                ?? throw new InvalidOperationException(
                    $"{source.Name} is skinned to {holder.Name}, which holds no rig in this file."
                );
            node.Skin = model.CreateSkin(source.Name);
            // The mesh's node may be moved, turned or scaled by its parents, so its world matrix
            // goes into the binding and the mesh rests where it was placed.
            node.Skin.BindJoints(node.WorldMatrix, bones);
            node.Skin.Skeleton = bones[0];
        }
        return model.WriteGLB().ToArray();
    }

    private static void Place(
        Node node,
        GlbNode source,
        ModelRoot model,
        Dictionary<GlbNode, Node[]> joints,
        List<(GlbNode, Node)> meshes
    )
    {
        // Mirroring z turns a rotation about x or y the other way and leaves one about z alone. A
        // quarter turn about y, (0, 0.707, 0, 0.707), is written as (0, -0.707, 0, 0.707). The
        // scale is uniform and needs no change.
        node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(
            new Vector3(source.Scale),
            new Quaternion(-source.Rotation.X, -source.Rotation.Y, source.Rotation.Z, source.Rotation.W),
            ToFile(source.Position)
        );
        if (source.Extras is { } extras)
            node.Extras = extras.DeepClone();
        if (source.Rig is { } rig)
        {
            // The joints hang under this node, so its position, turn and scale carry the whole
            // skeleton.
            var nodes = new Node[rig.Bones.Count];
            for (var i = 0; i < nodes.Length; i++)
            {
                var bone = rig.Bones[i];
                nodes[i] = bone.Parent < 0 ? node.CreateNode(bone.Name) : nodes[bone.Parent].CreateNode(bone.Name);
                nodes[i].LocalMatrix = Matrix4x4.CreateTranslation(ToFile(rig.Local(i)));
                if (bone.Extras is { } boneExtras)
                    nodes[i].Extras = boneExtras.DeepClone();
            }
            // Keyed by the node object itself, so SkinnedTo must point to this very instance and
            // not to another of the same name.
            joints[source] = nodes;
        }
        if (source.Mesh is not null)
            meshes.Add((source, node));
        foreach (var child in source.Children)
            Place(node.CreateNode(child.Name), child, model, joints, meshes);
    }

    private static SharpGLTF.Schema2.Mesh MeshOf(ModelRoot model, ModelBuild build)
    {
        var mesh = model.CreateMesh(build.Name);
        // A part without triangles would give an empty primitive, so it is left out.
        foreach (var part in build.Parts.Where(static part => part.TriangleCount > 0))
        {
            var primitive = mesh.CreatePrimitive();
            primitive.SetVertexAccessor("POSITION", Vertices(model, [.. part.Positions.Select(ToFile)]));
            // Normals are directions, so they are mirrored but not scaled to metres.
            primitive.SetVertexAccessor("NORMAL", Vertices(model, [.. part.Normals.Select(Mirror)]));
            primitive.SetVertexAccessor("TEXCOORD_0", Vertices(model, [.. part.Uvs]));
            primitive.SetVertexAccessor("COLOR_0", Vertices(model, [.. part.Colors.Select(ToLinear)]));
            // Skinning is written only when there is one set of joints for each vertex; otherwise
            // the part goes out without it.
            if (part.Joints.Count == part.VertexCount && part.VertexCount > 0)
            {
                primitive.SetVertexAccessor("JOINTS_0", Joints(model, part.Joints));
                primitive.SetVertexAccessor("WEIGHTS_0", Vertices(model, [.. part.Weights]));
            }
            var indices = new int[part.Indices.Count];
            // Mirroring z turns each triangle inside out, so its last two corners change places:
            // 0, 1, 2 becomes 0, 2, 1. The index count must be a multiple of three.
            for (var i = 0; i < indices.Length; i += 3)
                (indices[i], indices[i + 1], indices[i + 2]) = (
                    part.Indices[i],
                    part.Indices[i + 2],
                    part.Indices[i + 1]
                );
            var accessor = model.CreateAccessor();
            accessor.SetIndexData(
                model.UseBufferView(MemoryMarshal.AsBytes<int>(indices).ToArray()),
                0,
                indices.Length,
                IndexEncodingType.UNSIGNED_INT
            );
            primitive.SetIndexAccessor(accessor);
            // glTF wants the same number of morph targets in every primitive of a mesh, so a part
            // that lacks a shape gets zero offsets for it. The target's number is the shape's
            // place in ShapeNames.
            for (var s = 0; s < build.ShapeNames.Count; s++)
            {
                var deltas = part.Shapes.GetValueOrDefault(build.ShapeNames[s]) ?? new Vector3[part.VertexCount];
                primitive.SetMorphTargetAccessors(
                    s,
                    new Dictionary<string, Accessor>
                    {
                        ["POSITION"] = Vertices(model, [.. deltas.Select(static d => Mirror(d) * Metres)]),
                    }
                );
            }
            primitive.Material = MaterialOf(model, part.Material);
        }
        if (build.ShapeNames.Count > 0)
        {
            // The names stand in the same order as the targets above, which is how a reader
            // matches them. The weights start at zero, so the mesh is at rest.
            mesh.Extras = new JsonObject
            {
                ["targetNames"] = new JsonArray([.. build.ShapeNames.Select(n => JsonValue.Create(n))]),
            };
            mesh.SetMorphWeights(new float[build.ShapeNames.Count]);
        }
        return mesh;
    }

    /// <summary>
    /// Materials are shared by name within a file. The first surface with a name decides colour,
    /// texture and extras, and later ones of that name reuse it unchanged, so different looks need
    /// different names.
    /// </summary>
    private static SharpGLTF.Schema2.Material MaterialOf(ModelRoot model, SurfaceMaterial surface)
    {
        var existing = model.LogicalMaterials.FirstOrDefault(m => m.Name == surface.Name);
        if (existing is not null)
            return existing;
        var material = model.CreateMaterial(surface.Name);
        material.InitializePBRMetallicRoughness();
        var baseColor = material.FindChannel("BaseColor")!.Value;
        baseColor.Color = new Vector4(Linear(surface.Color.R), Linear(surface.Color.G), Linear(surface.Color.B), 1);
        if (surface.Texture is { } png)
            baseColor.SetTexture(0, model.UseImage(new MemoryImage(png)));
        material.Extras = surface.Extras();
        return material;
    }

    private static Accessor Vertices<T>(ModelRoot model, T[] values)
        where T : unmanaged
    {
        var accessor = model.CreateAccessor();
        // The number of floats in T picks the accessor's shape: a Vector3 is 12 bytes, so 12 / 4 =
        // 3 gives VEC3. Anything but two or three floats is taken for four, so T should be
        // Vector2, Vector3 or Vector4.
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

    private static Accessor Joints(ModelRoot model, List<Vector4> joints)
    {
        // Joint indices are held as floats but glTF needs whole numbers, so each becomes an
        // unsigned short, four in a row per vertex. An index must lie between 0 and 65535.
        var values = joints
            .SelectMany(static j => new[] { (ushort)j.X, (ushort)j.Y, (ushort)j.Z, (ushort)j.W })
            .ToArray();
        var accessor = model.CreateAccessor();
        var view = model.UseBufferView(MemoryMarshal.AsBytes<ushort>(values).ToArray());
        accessor.SetVertexData(
            view,
            0,
            joints.Count,
            new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, false)
        );
        return accessor;
    }

    /// <summary>
    /// For example, (100, 200, 50) in millimetres becomes (0.1, 0.2, -0.05) in metres.
    /// </summary>
    private static Vector3 ToFile(Vector3 millimetres) => Mirror(millimetres) * Metres;

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// Alpha is a plain share and not an sRGB value, so it passes through unchanged.
    /// </summary>
    private static Vector4 ToLinear(Vector4 srgb) => new(Linear(srgb.X), Linear(srgb.Y), Linear(srgb.Z), srgb.W);

    /// <summary>
    /// The standard sRGB curve: a straight line near black and a power above it, so 0.5 becomes
    /// about 0.214. Values over 1 count as 1.
    /// </summary>
    private static float Linear(float c) =>
        c <= 0.04045f ? c / 12.92f : MathF.Pow((Math.Clamp(c, 0, 1) + 0.055f) / 1.055f, 2.4f);
}
