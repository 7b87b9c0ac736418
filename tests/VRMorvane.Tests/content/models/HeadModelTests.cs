/*
 * Checks the generated heads, eyes and hair from their geometry to the tables that name them. The
 * two geometry tests work on the builders' own points and never load a model. The next two load
 * built GLB bytes through the importer and look at the nodes, meshes and blend shapes that result.
 * The last two compare presets, eye records and the CSV tables with the assets the generators
 * declare, using the small readers at the end for CSV rows and zip entries.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using VRMorvane.Content;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Content.Models;

public sealed class HeadModelTests
{
    /// <summary>
    /// Built when first asked for and then kept, being static, although xUnit makes a new instance
    /// of the class for each test.
    /// </summary>
    private static readonly Lazy<byte[]> Template = new(MorvaneBase.Build);

    /// <summary>
    /// The blink is drawn for the base eye; every eye choice adds its own delta on top. With either, alone or with
    /// an expression, the lids must meet or overlap: a gap wider than the lash's root would show the eye's white.
    /// </summary>
    [Fact]
    public void EveryEyeChoiceShutsWhenItBlinksEvenWithAnExpression()
    {
        var layout = new FaceLayout(FaceChoices.Base);
        var warps = new FaceWarps(layout);
        // The null entry stands for the blink alone, with no expression over it.
        Func<Vector2, FaceMove>?[] expressions = [null, warps.Smile, warps.Anger, warps.Sad];
        // How far a warp carries a point: its place after shift and lift, less its place at rest.
        // As a plain difference it can be added to another position, the way blend shapes add up.
        Vector3 Moved(Vector2 p, Func<Vector2, FaceMove> warp) =>
            layout.Place(p + warp(p).Shift, p, warp(p).Lift) - layout.Place(p, p);
        foreach (var choice in FaceChoices.Eyes)
        {
            var variant = new FaceVariant(layout, new FaceLayout(choice.Face));
            foreach (var side in new[] { FaceWarps.Right, FaceWarps.Left })
            foreach (var expression in expressions)
            foreach (var s in EyeShape.Stations().Skip(1).SkipLast(1))
            {
                var x = layout.Eye.X(s) * side;
                Vector3 Shut(Vector2 p)
                {
                    var q = variant.Map(p);
                    // The choice moves the point to q, but the blink and the expression are
                    // measured at p on the base face, where their deltas are drawn. Measuring them
                    // at q would test a blink fitted to each choice and miss a lid that fails to
                    // meet.
                    var at = variant.To.Place(q, q) + Moved(p, w => warps.Blink(w, side));
                    return expression is null ? at : at + Moved(p, expression);
                }
                var top = Shut(new Vector2(x, layout.Eye.Upper(s)));
                var bottom = Shut(new Vector2(x, layout.Eye.Lower(s)));
                // Overlapping lids give a negative difference and pass; an opening passes only
                // below 0.45.
                Assert.True(top.Y - bottom.Y < 0.45f, $"{choice.Key} side {side} at {s:0.00}: {top} over {bottom}");
            }
        }
    }

    /// <summary>
    /// The eye turns on a bone low and deep in the head, so turned aside its inner corner swings forward; turned as
    /// far as the look goes, open or shut, no point of it may come out through the skin in front of it.
    /// </summary>
    [Fact]
    public void AnEyeTurnedAsFarAsItGoesStaysBehindTheSkin()
    {
        var head = new HeadBuilder().Build();
        var (skin, eye) = (head.Face.Parts[0], head.Eyes.Parts[0]);
        var bone = BodyRig.EyeBone(1);
        // Null is the open eye, with the skin at rest. The blink shape covers the same side as the
        // eye points with positive X used below.
        foreach (var shape in new[] { null, HeadBuilder.BlinkRight })
        {
            // A shape holds one offset per vertex, in the order of Positions, so the shut skin is
            // the sum of the two.
            var at = skin.Positions.Select((p, i) => shape is null ? p : p + skin.Shapes[shape][i]).ToList();
            // Keeps the triangles whose first corner lies in a box around the eye, to spare the
            // search the rest of the head. The box must stay wide enough for the turned eye,
            // because a point with no kept triangle over it counts as clear.
            var triangles = skin
                .Indices.Chunk(3)
                .Select(t => (A: at[t[0]], B: at[t[1]], C: at[t[2]]))
                .Where(t => t.A is { X: > 5 and < 65, Y: > 80 and < 125, Z: > 30 })
                .ToList();
            // The front-most skin over a point of the face, if any.
            float? SkinZ(float x, float y)
            {
                float? front = null;
                foreach (var (a, b, c) in triangles)
                {
                    // Seen from the front, d is twice the signed area of the triangle, and u and v
                    // are the weights of b and c. With a (0,0), b (4,0), c (0,4) and the point
                    // (1,1), d is 16 and u and v are 0.25, so the depth is half a's plus a quarter
                    // each of b's and c's.
                    var d = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
                    var u = ((x - a.X) * (c.Y - a.Y) - (c.X - a.X) * (y - a.Y)) / d;
                    var v = ((b.X - a.X) * (y - a.Y) - (x - a.X) * (b.Y - a.Y)) / d;
                    // A triangle seen edge-on has d near zero and useless weights, so it is passed
                    // over; float division by zero does not throw. The slack of 1e-4 keeps a point
                    // on a shared edge from slipping between two triangles. Larger Z is nearer the
                    // front, hence the maximum.
                    if (MathF.Abs(d) > 1e-6f && u >= -1e-4f && v >= -1e-4f && u + v <= 1 + 1e-4f)
                        front = MathF.Max(front ?? float.MinValue, a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z));
                }
                return front;
            }
            // Each limit of the look alone, then the 18° yaw with both pitch limits. Positive
            // pitch tips +Z towards -Y, so 14 looks down and -10 looks up.
            foreach (
                var (yaw, pitch) in new[] { (18f, 0f), (-18f, 0f), (0f, -10f), (0f, 14f), (18f, 14f), (18f, -10f) }
            )
            {
                var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, 0);
                foreach (var p in eye.Positions.Where(static p => p.X > 0))
                {
                    // The bone is the pivot: its position is taken off before the turn and put
                    // back after, since the rotation is about the origin.
                    var turned = Vector3.Transform(p - bone, turn) + bone;
                    var front = SkinZ(turned.X, turned.Y);
                    // Where no skin lies over the point there is nothing to come through.
                    // Elsewhere the eye must stay more than 0.2 behind it.
                    Assert.True(
                        front is null || front - turned.Z > 0.2f,
                        $"{shape ?? "open"}, turned {yaw}° aside and {pitch}° down: {turned} against skin at {front}"
                    );
                }
            }
        }
    }

    [Fact]
    public void TheTemplateHoldsTheNamedTreeAndEveryShapeItsTextsSet()
    {
        using var loop = new TestLoop();
        var root = GltfImporter.Load(Template.Value, "MorvaneBase").Place();
        // If no node of that name lies below the placed root, the root itself is taken as the top
        // of the tree.
        var top = root.Transform.Find("MorvaneBase") ?? root.Transform;
        foreach (
            var path in new[] { "Costume", "body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount", "face" }
        )
            Assert.NotNull(top.Find(path));
        foreach (var bone in new[] { "J_eye_core/J_eye_L_idou/J_eye_L", "J_eye_core/J_eye_R_idou/J_eye_R" })
            Assert.NotNull(top.Find($"body/morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/{bone}"));
        var meshes = top.Find("face")!
            .Children.ToDictionary(t => t.Object.Name, t => t.Object.Get<SkinnedMeshRenderer>()!.SharedMesh!);
        Assert.Equal(
            new[] { HeadBuilder.FaceMesh, HeadBuilder.EyesMesh, HeadBuilder.LashMesh }.Order(),
            meshes.Keys.Order()
        );

        // Written as mesh,shape, the same form the texts are cut down to below, so that one loop
        // can check both lists.
        string[] fixedShapes =
        [
            $"{HeadBuilder.FaceMesh},{HeadBuilder.BlinkLeft}",
            $"{HeadBuilder.FaceMesh},{HeadBuilder.BlinkRight}",
            $"{HeadBuilder.LashMesh},{HeadBuilder.LashBlinkLeft}",
            $"{HeadBuilder.LashMesh},{HeadBuilder.LashBlinkRight}",
            $"{HeadBuilder.FaceMesh},{HeadBuilder.MouthOpen}",
            .. new[] { HeadBuilder.Smile, HeadBuilder.Anger, HeadBuilder.Sad }.SelectMany(name =>
                new[] { $"{HeadBuilder.FaceMesh},{name}", $"{HeadBuilder.LashMesh},{name}" }
            ),
        ];
        var texts = HeadModels
            .ShapeTexts.Select(HeadModels.ShapeText)
            .Concat(FaceChoices.Eyes.Select(EyeRecord.ShapeText));
        // The second and third comma-separated fields of a line are the mesh and the shape: a line
        // starting BS,P_face,C_HANA_1 becomes P_face,C_HANA_1.
        var named = texts
            .SelectMany(text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => line.Split(','))
            .Select(fields => $"{fields[1]},{fields[2]}");
        foreach (var pair in fixedShapes.Concat(named))
        {
            var (mesh, shape) = (pair.Split(',')[0], pair.Split(',')[1]);
            var index = meshes[mesh].BlendShapeIndex(shape);
            Assert.True(index >= 0, $"{mesh} has no {shape}");
            // A shape can exist by name and still do nothing, so at least one vertex must move by
            // more than 0.0001, whose square is 1e-8.
            Assert.Contains(meshes[mesh].BlendShapes[index].PositionDeltas, d => d.LengthSquared() > 1e-8f);
        }
        // Each category's texts touch only its own prefixes.
        foreach (
            var (choices, prefix) in new[]
            {
                (FaceChoices.Contours, "C_RINKAKU"),
                (FaceChoices.Noses, "C_HANA"),
                (FaceChoices.Mouths, "C_KUCHI"),
            }
        )
            Assert.All(choices, c => Assert.StartsWith($"BS,P_face,{prefix}_", HeadModels.ShapeText(c)));

        var head = new HeadBuilder().Build();
        foreach (var look in Cast.All)
        {
            var hair = HairBuilder.Pieces(look.Hair, look.Colours[0].Paint, new HeadBuilder().Layout.Loft, "hair");
            // What draws at once: the front, and either the hatless rest or one form under a hat.
            var triangles =
                head.TriangleCount + hair[0].TriangleCount + hair.Skip(1).Max(static piece => piece.TriangleCount);
            // The pieces after the front replace one another, so only the heaviest counts. A head
            // of 9,000, a front of 2,000 and others of 3,000 and 1,500 make 14,000, inside the
            // limit.
            Assert.True(
                triangles < 16_000,
                $"{look.Name}: {head.TriangleCount} + {string.Join(" + ", hair.Select(p => $"{p.Name} {p.TriangleCount}"))}"
            );
            Assert.True(look.Hair.Locks.Count >= 55, $"{look.Name}: {look.Hair.Locks.Count} locks");
        }
    }

    [Fact]
    public void HairsAreItemsOnTheirOwnHeadChainWithHatPieces()
    {
        using var loop = new TestLoop();
        var (key, look, colour) = HeadModels.Hairs.First();
        var bytes = HairModel.Build(key, look.Hair, colour.Paint);
        // The component type is read from the GLB's own JSON, before the importer has a part in
        // it.
        var json = Gltf(bytes);
        var top = json["nodes"]!.AsArray().First(n => (string?)n!["name"] == key)!;
        Assert.Equal("HairStyle", (string?)top["extras"]!["components"]![0]!["type"]);

        var root = GltfImporter.Load(bytes, key).Place();
        var item = root.Transform.Find(key)!;
        var head = item.Find("morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head")!;
        // The rig's units are a thousandth of the placed model's, hence the division. The hair's
        // own copy of the chain must put the head where the body's rig does.
        Assert.Equal(
            BodyRig.Build(new HandLayout()).Position("Head") / 1000,
            head.Position,
            new Vector3Comparer(1e-5f)
        );
        var names = item
            .Children.Where(t => t.Object.Get<SkinnedMeshRenderer>() is not null)
            .Select(t => t.Object.Name)
            .ToList();
        Assert.Contains(names, n => n.Contains("TypeC", StringComparison.Ordinal));
        foreach (var hat in new[] { "def1", "def2", "def3" })
            Assert.Contains(names, n => n.Contains(hat, StringComparison.Ordinal));
        // At least one mesh must carry neither mark, so a build that tagged all of them would
        // fail.
        Assert.Contains(
            names,
            n => !n.Contains("TypeC", StringComparison.Ordinal) && !n.Contains("def", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void PresetsRecordsAndTablesAgree()
    {
        var plan = new GeneratorPlan(ContentFolder.Path);
        new HeadModels().Declare(plan);
        new ShopHairModels().Declare(plan);
        // A lookup gives an empty sequence for an unknown key, so an undeclared asset fails its
        // assertion rather than throwing, and one key may be declared with several types.
        var declared = plan.Bundles.SelectMany(b => b.Assets).ToLookup(a => a.Key, a => a.Type);
        // Columns are read by position: 2 is the category, 3 the id that presets quote and 6 the
        // asset key.
        var custom = Rows("CharacterCustom");
        // Every shape-category and preset row names something this generator makes, of the type the catalogue loads.
        foreach (
            var (category, type) in new[]
            {
                (1, "TextAsset"),
                (2, "TextAsset"),
                (4, "Eye"),
                (9, "TextAsset"),
                (12, "TextAsset"),
            }
        )
        foreach (var row in custom.Where(r => r[2] == $"{category}"))
            Assert.Contains(type, declared[row[6]]);
        // These are the rows that a preset's Hair cell points to: column 19 holds the model key,
        // column 2 tells the rows of one hair apart, and column 5 must differ from row to row.
        var items = Rows("Item").Where(r => r[1] == "15").ToList();
        foreach (var look in Cast.All)
        {
            var lines = HeadModels.Preset(look).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // A preset is a line of tab-separated column names and one line of values, so a cell
            // is found by the index of its name in the header.
            Assert.Equal(2, lines.Length);
            var (header, cells) = (lines[0].Split('\t'), lines[1].Split('\t'));
            Assert.Equal(15, header.Length);
            Assert.Equal(15, cells.Length);
            Assert.All(cells, cell => Assert.NotEqual("", cell));
            var hair = cells[Array.IndexOf(header, "Hair")];
            // Exactly four rows per hair, numbered 1 to 4 in any order; a gap or a repeat fails.
            Assert.Equal(["1", "2", "3", "4"], items.Where(r => r[19] == hair).Select(r => r[2]).Order());
            foreach (
                var (column, category) in new[] { ("Contour", 2), ("Eye", 4), ("Nose", 9), ("Mouth", 12), ("Skin", 3) }
            )
                Assert.Contains(custom, r => r[2] == $"{category}" && r[3] == cells[Array.IndexOf(header, column)]);
        }
        // Covers the hairs no preset wears as well, which is why ShopHairModels is declared above.
        Assert.All(items, r => Assert.Contains("Model", declared[r[19]]));
        Assert.Equal(items.Count, items.Select(r => r[5]).Distinct().Count());

        var eyebags = 0;
        foreach (var choice in FaceChoices.Eyes)
        {
            using var zip = new ZipArchive(new MemoryStream(EyeRecord.Build(choice)));
            // The record names the zip's other entries, so each name it gives is followed to an
            // entry that must exist.
            var record = JsonNode.Parse(zip.GetEntry("record.json")!.Open())!;
            Assert.Equal(EyeRecord.ShapeText(choice), Read(zip, (string)record["shape"]!));
            Assert.NotNull(zip.GetEntry((string)record["eyelidTex"]!));
            if (record["eyebagTex"] is { } bag)
            {
                Assert.NotNull(zip.GetEntry((string)bag!));
                eyebags++;
            }
        }
        // Exactly one eye choice has no eyebag texture.
        Assert.Equal(FaceChoices.Eyes.Count - 1, eyebags);
    }

    /// <summary>
    /// The tables' shape, preset and hair rows name thumbnails the head declares; the content check reports a row whose
    /// thumbnail nobody makes, by its file and line.
    /// </summary>
    [Fact]
    public void TheContentCheckFailsARowWhoseThumbnailNobodyMakes()
    {
        var plan = new GeneratorPlan(ContentFolder.Path);
        foreach (var generator in ContentGenerators.All)
            generator.Declare(plan);
        var keys = plan.Bundles.SelectMany(b => b.Assets).Select(a => (a.Key, a.Type)).ToList();
        var validator = new MasterTableValidator();
        var all = new ContentCheck(ContentFolder.Path, keys);
        // The full set of keys must pass first, so that the errors below can be put down to the
        // keys taken away.
        Assert.Empty(validator.CheckThumbnails(all));

        string[] missing = ["thumb_preset_mikoto", "thumb_hair_reiji_01_black"];
        var some = new ContentCheck(ContentFolder.Path, keys.Where(k => !missing.Contains(k.Key)));
        var errors = validator.CheckThumbnails(some).ToList();

        Assert.Equal(
            [
                ("master/Production/CharacterCustom.csv", 3),
                ("master/Production/Item.csv", 1 + 1 + Row("Item", "thumb_hair_reiji_01_black")),
            ],
            errors.Select(e => (e.File, e.Line)).Distinct().Take(2)
        );
        Assert.All(
            errors,
            e => Assert.Contains(missing, key => e.Message.Contains($"\"{key}\"", StringComparison.Ordinal))
        );
    }

    // The index among the data rows of the first row naming the key.
    private static int Row(string table, string key) => Rows(table).FindIndex(r => r.Contains(key));

    private static string Read(ZipArchive zip, string name)
    {
        using var reader = new StreamReader(zip.GetEntry(name)!.Open(), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Splits at every comma and knows nothing of quotes, so a field in these tables must not
    /// contain a comma, or the columns after it shift.
    /// </summary>
    private static List<string[]> Rows(string table) =>
        [
            .. File.ReadAllLines(Path.Combine(ContentFolder.Path, "master", "Production", table + ".csv"))
                .Skip(1)
                .Where(static line => line.Length > 0)
                .Select(static line => line.Split(',')),
        ];

    private static JsonNode Gltf(byte[] glb)
    {
        // A GLB opens with a 12-byte header, then its JSON chunk: the length at byte 12, the type
        // at 16 and the text from 20.
        var length = BitConverter.ToInt32(glb, 12);
        return JsonNode.Parse(Encoding.UTF8.GetString(glb, 20, length))!;
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
