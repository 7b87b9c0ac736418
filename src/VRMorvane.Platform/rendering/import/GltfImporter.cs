using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using GltfImage = SharpGLTF.Schema2.Image;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfMesh = SharpGLTF.Schema2.Mesh;
using GltfNode = SharpGLTF.Schema2.Node;

namespace VRMorvane.Platform;

/// <summary>
/// Turns a binary glTF 2.0 file into a tree of objects with meshes, skins, blend shapes, materials and textures.
/// glTF is right-handed and this world is left-handed, so everything is mirrored in z once, here: positions,
/// normals, rotations and bind poses, with each triangle's winding turned to match, and v counted from the bottom.
/// </summary>
/// <remarks>
/// Materials become "Toon", or "Unlit" and "UnlitTransparent" for unlit and blended ones. A material's extras may
/// name another shader (<c>"shader"</c>) and set properties by their names (<c>"_ShadeColor": [r, g, b]</c>); an
/// <c>"_OutlineWidth"</c> adds a "ToonOutline" material after the others. Colours in glTF are linear and are
/// turned into sRGB, in which the shading works. Blend shape names come from the mesh's <c>"targetNames"</c> extras.
/// </remarks>
public static class GltfImporter
{
    /// <summary>The root of a new tree in no scene, named <paramref name="name"/>. Throws <see cref="InvalidDataException"/>.</summary>
    public static SceneObject Load(byte[] bytes, string name = "") => Read(bytes, name).Build().Root;

    /// <summary>Reads the file without making any object, so that it may run on a worker. Throws <see cref="InvalidDataException"/>.</summary>
    public static GltfFile Read(byte[] bytes, string name = "")
    {
        // The reader's own validation took most of reading a model, above all in its skins, and every garment and
        // place is a model. Whatever it would have refused fails the building instead, which refuses it alike; only
        // a node tree that loops or shares a child would not fail there, as it would build for ever.
        try
        {
            var model = GlbReader.Read(bytes);
            CheckTree(model);
            return new GltfFile(model, name);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"{name} is not a binary glTF 2.0 file: {exception.Message}", exception);
        }
    }

    /// <summary>Throws unless the nodes form trees: no node is the child of two nodes or, through others, of itself.</summary>
    internal static void CheckTree(ModelRoot model)
    {
        var nodes = model.LogicalNodes;
        var parents = new int[nodes.Count];
        Array.Fill(parents, -1);
        foreach (var node in nodes)
        {
            foreach (var child in node.VisualChildren)
            {
                if (parents[child.LogicalIndex] >= 0 || child.LogicalIndex == node.LogicalIndex)
                    throw new InvalidDataException($"Node {child.LogicalIndex} has more than one parent.");
                parents[child.LogicalIndex] = node.LogicalIndex;
            }
        }
        // With one parent each, a loop is a walk upwards that never reaches a top node.
        for (var start = 0; start < parents.Length; start++)
        {
            var steps = 0;
            for (var at = parents[start]; at >= 0; at = parents[at])
            {
                if (++steps > parents.Length)
                    throw new InvalidDataException($"Node {start} is its own ancestor.");
            }
        }
    }

    /// <summary>
    /// The meshes of a file, made on the worker that read it and side by side, for its first building to take: on
    /// the game thread, building is then mostly making the objects. A mesh that fails here is left for the building
    /// to make, and to fail as it would have. Pictures are decoded as they are built: decoded ahead, every model
    /// loaded ahead would hold its pictures' pixels, the largest part of it, until it is built and drawn.
    /// </summary>
    internal sealed class Ahead
    {
        public readonly ConcurrentDictionary<GltfMesh, Mesh> Meshes = [];

        public static Ahead Make(ModelRoot model)
        {
            var ahead = new Ahead();
            var meshes = model.LogicalNodes.Select(static node => node.Mesh).OfType<GltfMesh>().Distinct();
            Parallel.ForEach(
                meshes,
                mesh =>
                {
                    try
                    {
                        ahead.Meshes[mesh] = Import.Convert(mesh);
                    }
                    catch (Exception)
                    {
                        // Made again, and refused, by the building.
                    }
                }
            );
            return ahead;
        }
    }

    internal sealed class Import(ModelRoot model, Ahead? ahead = null)
    {
        private readonly Dictionary<GltfNode, SceneObject> _objects = [];
        private readonly Dictionary<GltfMaterial, Material[]> _materials = [];
        private readonly Dictionary<GltfImage, Texture2D> _textures = [];
        private readonly Dictionary<GltfMesh, Mesh> _meshes = [];

        public GltfScene Build(string name)
        {
            var scene = model.DefaultScene ?? model.LogicalScenes.FirstOrDefault();
            var root = new SceneObject(name.Length > 0 ? name : scene?.Name ?? "glTF");
            foreach (var node in scene?.VisualChildren ?? [])
                Place(node, root.Transform);
            foreach (var (node, sceneObject) in _objects)
                AddRenderer(node, sceneObject);
            var extras = _objects
                .Where(static pair => pair.Key.Extras is JsonObject { Count: > 0 })
                .Select(static pair => (pair.Value, (JsonObject)pair.Key.Extras!))
                .ToList();
            return new GltfScene(root, extras, Image, Made);
        }

        /// <summary>A picture of the file by its name, also one that no material uses.</summary>
        private Texture2D? Image(string name) =>
            model.LogicalImages.FirstOrDefault(image => image.Name == name) is { } image
                ? TextureOf(image, null)
                : null;

        private IEnumerable<Asset> Made() =>
            [.. _meshes.Values, .. _textures.Values, .. _materials.Values.SelectMany(static set => set)];

        private void Place(GltfNode node, Transform parent)
        {
            var sceneObject = new SceneObject(node.Name ?? $"Node {node.LogicalIndex}");
            sceneObject.Transform.SetParent(parent, keepWorldPose: false);
            Matrix4x4.Decompose(node.LocalMatrix, out var scale, out var rotation, out var translation);
            sceneObject.Transform.LocalPosition = Mirror(translation);
            sceneObject.Transform.LocalRotation = Mirror(rotation);
            sceneObject.Transform.LocalScale = scale;
            _objects[node] = sceneObject;
            foreach (var child in node.VisualChildren)
                Place(child, sceneObject.Transform);
        }

        private void AddRenderer(GltfNode node, SceneObject sceneObject)
        {
            if (node.Mesh is not { } gltfMesh)
                return;
            var mesh = MeshOf(gltfMesh);
            var materials = gltfMesh.Primitives.SelectMany(primitive => MaterialsOf(primitive.Material)).ToList();
            // Outlines go after every sub-mesh's own material, so that each draws the whole mesh once.
            var outlines = materials.Where(material => material.Shader.Name == "ToonOutline").Distinct().ToList();
            materials = [.. materials.Where(material => material.Shader.Name != "ToonOutline"), .. outlines];

            if (node.Skin is null && mesh.BlendShapes.Count == 0)
            {
                sceneObject.Add<MeshFilter>().Mesh = mesh;
                sceneObject.Add<MeshRenderer>().SharedMaterials = [.. materials];
                return;
            }
            var renderer = sceneObject.Add<SkinnedMeshRenderer>();
            renderer.SharedMesh = mesh;
            renderer.SharedMaterials = [.. materials];
            if (node.Skin is { } skin)
            {
                renderer.Bones = [.. skin.Joints.Select(joint => _objects.GetValueOrDefault(joint)?.Transform)];
                renderer.RootBone = skin.Skeleton is { } skeleton
                    ? _objects.GetValueOrDefault(skeleton)?.Transform
                    : renderer.Bones.FirstOrDefault();
            }
            var weights = node.MorphWeights ?? gltfMesh.MorphWeights;
            for (var i = 0; i < Math.Min(weights?.Count ?? 0, mesh.BlendShapes.Count); i++)
                renderer.SetBlendShapeWeight(i, weights![i] * 100);
        }

        private Mesh MeshOf(GltfMesh gltfMesh)
        {
            if (_meshes.TryGetValue(gltfMesh, out var known))
                return known;
            return _meshes[gltfMesh] =
                ahead is not null && ahead.Meshes.TryRemove(gltfMesh, out var made) ? made : Convert(gltfMesh);
        }

        internal static Mesh Convert(GltfMesh gltfMesh)
        {
            var (positions, normals, tangents) = (new List<Vector3>(), new List<Vector3>(), new List<Vector4>());
            var (uv0, uv1, colors, weights) = (
                new List<Vector2>(),
                new List<Vector2>(),
                new List<Color>(),
                new List<BoneWeight>()
            );
            var indexLists = new List<int[]>();
            var targetCount = gltfMesh.Primitives.Max(primitive => primitive.MorphTargetsCount);
            var shapeDeltas = Enumerable
                .Range(0, targetCount)
                .Select(_ => (Positions: new List<Vector3>(), Normals: new List<Vector3>()))
                .ToArray();
            var primitives = gltfMesh.Primitives.Where(primitive =>
                primitive.DrawPrimitiveType == PrimitiveType.TRIANGLES
            );
            foreach (var primitive in primitives)
            {
                var start = positions.Count;
                var points = Read(primitive, "POSITION", accessor => accessor.AsVector3Array(), Mirror);
                var count = points.Length;
                positions.AddRange(points);
                normals.AddRange(
                    ReadOr(primitive, "NORMAL", count, accessor => accessor.AsVector3Array(), Mirror, Vector3.UnitY)
                );
                tangents.AddRange(
                    ReadOr(
                        primitive,
                        "TANGENT",
                        count,
                        accessor => accessor.AsVector4Array(),
                        MirrorTangent,
                        Vector4.Zero
                    )
                );
                uv0.AddRange(
                    ReadOr(primitive, "TEXCOORD_0", count, accessor => accessor.AsVector2Array(), FlipV, Vector2.Zero)
                );
                uv1.AddRange(
                    ReadOr(primitive, "TEXCOORD_1", count, accessor => accessor.AsVector2Array(), FlipV, Vector2.Zero)
                );
                colors.AddRange(
                    ReadOr(primitive, "COLOR_0", count, accessor => accessor.AsColorArray(1), ToSrgb, Color.White)
                );
                var joints =
                    primitive.GetVertexAccessor("JOINTS_0") is { } jointAccessor
                    && PackedAccessor.Joints(jointAccessor) is { } packedJoints
                        ? packedJoints
                        : ReadOr(
                            primitive,
                            "JOINTS_0",
                            count,
                            accessor => accessor.AsVector4Array(),
                            static v => v,
                            Vector4.Zero
                        );
                var jointWeights = ReadOr(
                    primitive,
                    "WEIGHTS_0",
                    count,
                    accessor => accessor.AsVector4Array(),
                    static v => v,
                    Vector4.UnitX
                );
                for (var i = 0; i < count; i++)
                    weights.Add(Weight(joints[i], jointWeights[i]));

                var indices = primitive.IndexAccessor is null
                    ? [.. Enumerable.Range(0, count)]
                    : PackedAccessor.Indices(primitive.IndexAccessor)
                        ?? primitive.GetIndices().Select(index => (int)index).ToArray();
                // Mirroring turns every triangle inside out; swapping two corners turns it back.
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    (indices[i], indices[i + 1], indices[i + 2]) = (
                        indices[i] + start,
                        indices[i + 2] + start,
                        indices[i + 1] + start
                    );
                indexLists.Add(indices);

                for (var t = 0; t < targetCount; t++)
                {
                    var target = t < primitive.MorphTargetsCount ? primitive.GetMorphTargetAccessors(t) : null;
                    shapeDeltas[t].Positions.AddRange(Delta(target, "POSITION", count));
                    shapeDeltas[t].Normals.AddRange(Delta(target, "NORMAL", count));
                }
            }

            var mesh = new Mesh(gltfMesh.Name ?? $"Mesh {gltfMesh.LogicalIndex}")
            {
                Positions = [.. positions],
                Normals = [.. normals],
                Tangents = tangents.Any(static t => t != Vector4.Zero) ? [.. tangents] : [],
                Uv0 = [.. uv0],
                Uv1 = uv1.Any(static uv => uv != Vector2.Zero) ? [.. uv1] : [],
                Colors = colors.Any(static c => c != Color.White) ? [.. colors] : [],
            };
            mesh.SetSubMeshes([.. indexLists]);
            mesh.RecalculateBounds();
            var skin = gltfMesh
                .VisualParents.Select(static node => node.Skin)
                .FirstOrDefault(static skin => skin is not null);
            if (skin is not null)
            {
                mesh.BoneWeights = [.. weights];
                mesh.BindPoses = [.. skin.InverseBindMatrices.Select(Mirror)];
            }
            var names = TargetNames(gltfMesh);
            for (var t = 0; t < targetCount; t++)
            {
                var normalDeltas = shapeDeltas[t].Normals.Any(static d => d != Vector3.Zero)
                    ? shapeDeltas[t].Normals.ToArray()
                    : null;
                mesh.AddBlendShape(
                    new BlendShape(
                        t < names.Count ? names[t] : $"Shape {t}",
                        [.. shapeDeltas[t].Positions],
                        normalDeltas
                    )
                );
            }
            return mesh;
        }

        private Material[] MaterialsOf(GltfMaterial? gltfMaterial)
        {
            if (gltfMaterial is null)
                return [new Material("Toon", "Default")];
            if (_materials.TryGetValue(gltfMaterial, out var known))
                return known;
            var extras = gltfMaterial.Extras as JsonObject;
            var shaderName =
                extras?["shader"]?.GetValue<string>()
                ?? (
                    gltfMaterial.Alpha == AlphaMode.BLEND ? "UnlitTransparent"
                    : gltfMaterial.Unlit ? "Unlit"
                    : "Toon"
                );
            var material = new Material(shaderName, gltfMaterial.Name ?? $"Material {gltfMaterial.LogicalIndex}");
            if (gltfMaterial.FindChannel("BaseColor") is { } baseColor)
            {
                material.Color = ToSrgb(baseColor.Color);
                if (baseColor.Texture?.PrimaryImage is { } image)
                    material.MainTexture = TextureOf(image, baseColor.TextureSampler);
            }
            if (gltfMaterial.FindChannel("Normal") is { Texture.PrimaryImage: { } normalImage } normal)
            {
                material.SetTexture("_BumpMap", TextureOf(normalImage, normal.TextureSampler));
                material.SetFloat("_BumpScale", normal.Parameters.FirstOrDefault()?.Value is float scale ? scale : 1);
            }
            var result = new List<Material> { material };
            foreach (var (key, value) in extras ?? [])
            {
                if (!key.StartsWith('_') || value is null)
                    continue;
                var target = material;
                if (key.StartsWith("_Outline", StringComparison.Ordinal))
                {
                    if (result.Count == 1)
                        result.Add(new Material("ToonOutline", $"{material.Name} Outline"));
                    target = result[1];
                }
                Apply(target, key, value);
            }
            return _materials[gltfMaterial] = [.. result];
        }

        private Texture2D TextureOf(GltfImage image, TextureSampler? sampler)
        {
            if (_textures.TryGetValue(image, out var known))
                return known;
            var texture = Decode(image);
            texture.Filter =
                sampler?.MagFilter == TextureInterpolationFilter.NEAREST ? FilterMode.Point : FilterMode.Trilinear;
            texture.Wrap = sampler?.WrapS is TextureWrapMode.CLAMP_TO_EDGE ? WrapMode.Clamp : WrapMode.Repeat;
            return _textures[image] = texture;
        }

        internal static Texture2D Decode(GltfImage image) =>
            Texture2D.DecodeForDrawing(image.Content.Content, image.Name ?? $"Image {image.LogicalIndex}");

        private static void Apply(Material material, string key, JsonNode value)
        {
            if (value is JsonArray array)
            {
                var numbers = array.Select(static item => item?.GetValue<float>() ?? 0).ToArray();
                var color =
                    numbers.Length >= 3
                        ? new Color(numbers[0], numbers[1], numbers[2], numbers.Length > 3 ? numbers[3] : 1)
                        : Color.White;
                material.SetColor(key, color);
            }
            else if (value is JsonValue number && number.TryGetValue<float>(out var single))
                material.SetFloat(key, single);
        }

        private static List<string> TargetNames(GltfMesh mesh) =>
            (mesh.Extras as JsonObject)?["targetNames"] is JsonArray names
                ? [.. names.Select(static name => name?.GetValue<string>() ?? "")]
                : [];

        private static BoneWeight Weight(Vector4 joints, Vector4 weights)
        {
            var sum = weights.X + weights.Y + weights.Z + weights.W;
            var w = sum > 0 ? weights / sum : Vector4.UnitX;
            return new BoneWeight((int)joints.X, w.X, (int)joints.Y, w.Y, (int)joints.Z, w.Z, (int)joints.W, w.W);
        }

        private static Vector3[] Delta(IReadOnlyDictionary<string, Accessor>? target, string attribute, int count) =>
            target?.GetValueOrDefault(attribute) is { } accessor
                ? Each(PackedAccessor.Read(accessor, static a => a.AsVector3Array()), Mirror)
                : new Vector3[count];

        private static T[] Read<T>(
            MeshPrimitive primitive,
            string attribute,
            Func<Accessor, IList<T>> read,
            Func<T, T> convert
        )
            where T : unmanaged =>
            primitive.GetVertexAccessor(attribute) is { } accessor
                ? Each(PackedAccessor.Read(accessor, read), convert)
                : throw new InvalidDataException($"A primitive of {primitive.LogicalParent.Name} has no {attribute}.");

        private static TOut[] ReadOr<TIn, TOut>(
            MeshPrimitive primitive,
            string attribute,
            int count,
            Func<Accessor, IList<TIn>> read,
            Func<TIn, TOut> convert,
            TOut fallback
        )
            where TIn : unmanaged =>
            primitive.GetVertexAccessor(attribute) is { } accessor
                ? Each(PackedAccessor.Read(accessor, read), convert)
                : Enumerable.Repeat(fallback, count).ToArray();

        private static TOut[] Each<TIn, TOut>(TIn[] values, Func<TIn, TOut> convert)
        {
            var result = new TOut[values.Length];
            for (var i = 0; i < values.Length; i++)
                result[i] = convert(values[i]);
            return result;
        }
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A turn seen in the mirror turns the other way about the x and y axes.</summary>
    private static Quaternion Mirror(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    private static Matrix4x4 Mirror(Matrix4x4 m)
    {
        var flip = Matrix4x4.CreateScale(1, 1, -1);
        return flip * m * flip;
    }

    private static Vector4 MirrorTangent(Vector4 t) => new(t.X, t.Y, -t.Z, -t.W);

    private static Vector2 FlipV(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private static Color ToSrgb(Vector4 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

    private static float Encode(float c) =>
        c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(Math.Clamp(c, 0, 1), 1 / 2.4f) - 0.055f;
}
