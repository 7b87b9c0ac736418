using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;
using static VRMorvane.Chara.CharaMakeParameter;
using static VRMorvane.Tests.Tools.ViewerStage;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// The real boyfriend, built and shaped through the shipped catalogue as every scene builds him, drawn in sheets: the
/// four presets from four sides, his expressions, and every choice of every category, each of which must show.
/// </summary>
public sealed class CharacterSheetTests
{
    /// <summary>The record entry each category sets, in the order the sheet shows them.</summary>
    private static readonly (CharaMakeInfo.CATEGORY Category, PARAMETER Entry, bool Body)[] Rows =
    [
        (CharaMakeInfo.CATEGORY.CONTOUR, PARAMETER.CONTOUR, false),
        (CharaMakeInfo.CATEGORY.EYE, PARAMETER.EYE, false),
        (CharaMakeInfo.CATEGORY.NOSE, PARAMETER.NOSE, false),
        (CharaMakeInfo.CATEGORY.MOUTH, PARAMETER.MOUTH, false),
        (CharaMakeInfo.CATEGORY.EYEBROW_SHAPE, PARAMETER.EYEBROW_SHAPE, false),
        (CharaMakeInfo.CATEGORY.EYEBROW_COLOR, PARAMETER.EYEBROW_COLOR, false),
        (CharaMakeInfo.CATEGORY.PUPIL_SHAPE, PARAMETER.PUPIL_SHAPE, false),
        (CharaMakeInfo.CATEGORY.PUPIL_COLOR, PARAMETER.PUPIL_COLOR, false),
        (CharaMakeInfo.CATEGORY.SKIN, PARAMETER.SKIN, false),
        (CharaMakeInfo.CATEGORY.LIP, PARAMETER.LIP, false),
        (CharaMakeInfo.CATEGORY.BEARD, PARAMETER.BEARD, false),
        (CharaMakeInfo.CATEGORY.MOLE, PARAMETER.MOLE, false),
        (CharaMakeInfo.CATEGORY.FEATURE, PARAMETER.FEATURE, false),
        (CharaMakeInfo.CATEGORY.MUSCLE, PARAMETER.MUSCLE, true),
    ];

    [Fact]
    public void ThePresetsFromFourSides()
    {
        using var game = Start();
        float[] yaws = [180, 145, 90, 0];
        var cells = new List<List<SKImage>>();
        for (var preset = 1; preset <= 4; preset++)
        {
            if (preset > 1)
                Next(game, preset);
            cells.Add([.. yaws.Select(yaw => Face(game, yaw))]);
        }
        Save(cells, "sheet-faces");
    }

    [Fact]
    public void TheCastInFullFromThreeSides()
    {
        using var game = Start();
        float[] yaws = [180, 90, 0];
        var cells = new List<List<SKImage>>();
        for (var preset = 1; preset <= 4; preset++)
        {
            if (preset > 1)
                Next(game, preset);
            cells.Add([.. yaws.Select(yaw => Shot(game, new Vector3(0, 0.93f, 0), yaw, 4.6f, 0.5f, full: true))]);
        }
        Save(cells, "sheet-cast", tall: true);
    }

    [Fact]
    public void EveryExpressionShowsAndMixesWithBlinkAndSpeech()
    {
        using var game = Start();
        var cells = new List<List<SKImage>>();
        // The faces that must each read on their own; the home and base faces are the smile, lighter.
        var states = MorvaneFaceController.StateNames.ToList();
        var distinct = states
            .Where(static s => s is not (MorvaneFaceController.HomeStay or MorvaneFaceController.Base))
            .ToList();
        var blinkOverLaugh = new List<int>();
        for (var preset = 1; preset <= 2; preset++)
        {
            if (preset > 1)
                Next(game, preset);
            // Held still, so that two pictures differ only by the face.
            game.Run(() =>
            {
                Shown().SetEnableBlink(false);
                Shown().BodyAnimator!.Speed = 0;
                foreach (var spring in Shown().Object.GetAllInChildren<SpringBone>())
                    spring.Enabled = false;
            });
            var row = new List<SKImage>();
            foreach (var state in states)
            {
                game.Run(() => Shown().ChangeFacialAnimation(state, 0));
                game.Frames(2);
                row.Add(Expression(game));
            }
            AssertAllDiffer([.. distinct.Select(state => row[states.IndexOf(state)])], "expressions");
            // Lids shut over a smile; over the laugh and the wink a blink changes nothing of the eyes it has shut.
            foreach (
                var state in (string[])
                    [MorvaneFaceController.Smile, MorvaneFaceController.Laugh, MorvaneFaceController.Wink]
            )
            {
                game.Run(() =>
                {
                    Shown().ChangeFacialAnimation(state, 0);
                    Shown().FaceAnimator!.SetLayerWeight(MorvaneBaseLayout.BlinkLayer, 1);
                });
                game.Frames(2);
                row.Add(Expression(game));
            }
            blinkOverLaugh.Add(Changed(Eyes(row[^2]), Eyes(row[states.IndexOf(MorvaneFaceController.Laugh)])));
            // Speaking over the smile, the laugh and the surprise.
            game.Run(() => Shown().FaceAnimator!.SetLayerWeight(MorvaneBaseLayout.BlinkLayer, 0));
            foreach (
                var state in (string[])
                    [MorvaneFaceController.Smile, MorvaneFaceController.Laugh, MorvaneFaceController.Surprise]
            )
            {
                game.Run(() =>
                {
                    Shown().ChangeFacialAnimation(state, 0);
                    Shown().VirtualLipSync(3);
                });
                game.Seconds(0.4);
                row.Add(Expression(game));
            }
            // The blush, the laugh and the wink from his side, where the cheeks turn away.
            game.Run(() =>
            {
                Shown().StopLipSync();
                Shown().FaceAnimator!.SetLayerWeight(MorvaneFaceController.LipLayer, 0);
            });
            game.Seconds(0.6);
            foreach (
                var state in (string[])
                    [MorvaneFaceController.Shy, MorvaneFaceController.Laugh, MorvaneFaceController.Wink]
            )
            {
                game.Run(() => Shown().ChangeFacialAnimation(state, 0));
                game.Frames(2);
                row.Add(Expression(game, 140));
            }
            game.Run(() => Shown().SetEnableBlink(true));
            cells.Add(row);
        }
        Save(cells, "sheet-expressions");
        Assert.All(
            blinkOverLaugh,
            changed => Assert.True(changed < 8, $"a blink over the laugh moved {changed} samples")
        );
    }

    [Fact]
    public void EveryChoiceOfEveryCategoryChangesThePicture()
    {
        using var game = Start();
        var info = game.Run(CharaMakeInfo.CreateFromMaster);
        // Eyes open throughout, so that only the choice differs from picture to picture.
        game.Run(() =>
        {
            Shown().SetEnableBlink(false);
            Shown().FaceAnimator!.SetLayerWeight(MorvaneBaseLayout.BlinkLayer, 0);
        });
        var cells = new List<List<SKImage>>();
        foreach (var (category, entry, body) in Rows)
        {
            var values = game.Run(() =>
                Enumerable.Range(0, info.GetDataNum(category)).Select(i => info.GetValueFromOrder(category, i)).ToList()
            );
            // Beards and moles are chosen from none.
            if (category is CharaMakeInfo.CATEGORY.BEARD or CharaMakeInfo.CATEGORY.MOLE)
                values.Insert(0, 0);
            // The body's choices show on his bare torso, as making shows them.
            if (body)
                game.Complete(async () =>
                {
                    var bare = await EquipmentResources.LoadAsset<Wear>(
                        new ModelMasterItem { asset_path = "top_skin", category = 12 },
                        false
                    );
                    Shown().Equipments.ChangeEquipment(Equipment.TYPE.TOPS, bare, true);
                });
            var row = new List<SKImage>();
            foreach (var value in values)
            {
                game.Complete(async () =>
                {
                    var record = new CharaMakeParameter(
                        (await CharaCustomResources.GetPresetParameter(1)).ToSerializedString()
                    );
                    record.SetParameter(entry, value);
                    await Shown().ApplyCharaMake(record);
                });
                game.Frames(2);
                row.Add(body ? Body(game) : Close(game));
            }
            AssertAllDiffer(row, category.ToString());
            cells.Add(row);
        }
        Save(cells, "sheet-choices");
    }

    /// <summary>His head from one side, the interface hidden, the middle of the picture cut out.</summary>
    private static SKImage Face(GameHarness game, float yaw) => Shot(game, new Vector3(0, 1.665f, 0), yaw, 1.35f, 0.5f);

    /// <summary>His face and hair, close enough for an expression to read as it would on a phone held in the hand.</summary>
    private static SKImage Expression(GameHarness game, float yaw = 180) =>
        Shot(game, new Vector3(0, 1.64f, 0), yaw, 1.0f, 0.5f);

    /// <summary>The band of an expression picture that holds both eyes; the fringe's tips still sway into it.</summary>
    private static SKImage Eyes(SKImage expression) =>
        expression.Subset(
            SKRectI.Create(
                expression.Width / 5,
                expression.Height * 38 / 100,
                expression.Width * 3 / 5,
                expression.Height / 6
            )
        )!;

    /// <summary>His face alone, close, where a choice's detail shows.</summary>
    private static SKImage Close(GameHarness game) => Shot(game, new Vector3(0, 1.6f, 0), 180, 0.85f, 0.5f);

    private static SKImage Body(GameHarness game) => Shot(game, new Vector3(0, 1.25f, 0), 180, 1.3f, 0.5f);

    private static SKImage Shot(
        GameHarness game,
        Vector3 focus,
        float yaw,
        float distance,
        float middle,
        bool full = false
    )
    {
        game.Run(() =>
        {
            World.Find<BoyfriendView>()!.Object.Get<Canvas>()!.Enabled = false;
            World.Find<TouchCamera>()!.SetPosition(focus, new Vector3(2, yaw, 0), distance);
        });
        game.Frames();
        using var picture = game.Snapshot();
        game.Run(() => World.Find<BoyfriendView>()!.Object.Get<Canvas>()!.Enabled = true);
        var size = picture.Width;
        var height = full ? size * 2 : size;
        var top = (int)(picture.Height * middle) - height / 2;
        return picture.Subset(SKRectI.Create(0, top, size, height))!.ToRasterImage(true);
    }

    /// <summary>Each picture differs from every other in a visible share of its pixels.</summary>
    private static void AssertAllDiffer(List<SKImage> pictures, string what)
    {
        var bitmaps = pictures.Select(SKBitmap.FromImage).ToList();
        for (var a = 0; a < bitmaps.Count; a++)
        for (var b = a + 1; b < bitmaps.Count; b++)
        {
            var changed = 0;
            for (var y = 0; y < bitmaps[a].Height; y += 2)
            for (var x = 0; x < bitmaps[a].Width; x += 2)
            {
                var (p, q) = (bitmaps[a].GetPixel(x, y), bitmaps[b].GetPixel(x, y));
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                    changed++;
            }
            Assert.True(changed > 12, $"{what}: choices {a + 1} and {b + 1} look alike ({changed} changed samples).");
        }
    }
}
