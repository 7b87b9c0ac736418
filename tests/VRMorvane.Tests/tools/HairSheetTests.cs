using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;
using static VRMorvane.Tests.Tools.ViewerStage;
using HIDE_TYPE = VRMorvane.Chara.HairStyle.HIDE_TYPE;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// The real boyfriend in the shipped hairs, as every scene dresses him: the springs that hang each lock's end sway
/// under his idle, settle when he holds still, and never carry a lock into his head; and every style drawn from the
/// front and the back.
/// </summary>
public sealed class HairSheetTests
{
    /// <summary>One colour of every style: the boyfriends' own four and the shop's.</summary>
    private static readonly string[] Styles =
    [
        .. Cast.All.Select(static look => look.DefaultHairKey),
        .. ShopHairs.All.Select(static hair => hair.Key(hair.Colours[0])),
    ];

    [Fact]
    public void TheLocksSwayUnderTheIdleSettleWhenHeHoldsStillAndStayOutOfHisHead()
    {
        using var game = Start();
        foreach (var key in new[] { Styles[2], Styles[4] })
        {
            Wear(game, key);
            HairSway.AssertSwaysAndSettles(game, game.Run(Shown), key);
        }
    }

    [Fact]
    public void EveryStyleFromTheFrontAndTheBackAndOneSwaying()
    {
        using var game = Start();
        var fronts = new List<SKImage>();
        var backs = new List<SKImage>();
        foreach (var key in Styles)
        {
            Wear(game, key);
            fronts.Add(Shot(game, 180));
            backs.Add(Shot(game, 0));
        }
        AssertAllDiffer(fronts);
        // What the shop's styles leave under a deep, a flat and a shallow hat, from behind.
        var hats = new List<SKImage>();
        foreach (var hair in ShopHairs.All)
        {
            Wear(game, hair.Key(hair.Colours[0]));
            foreach (var hide in new[] { HIDE_TYPE.DEEP, HIDE_TYPE.FLAT, HIDE_TYPE.SHALLOW })
            {
                game.Run(() => Shown().Equipments.HideHair(hide));
                hats.Add(Shot(game, 20));
            }
            game.Run(() => Shown().Equipments.HideHair(HIDE_TYPE.NONE));
        }
        // The wolf cut's tails from the side, at rest and caught in the swing of a quick turn.
        Wear(game, Styles[4]);
        game.Run(() => Shown().BodyAnimator!.Speed = 0);
        var sway = new List<SKImage> { Shot(game, 90) };
        for (var step = 1; step <= 3; step++)
        {
            game.Run(() => Shown().Transform.LocalRotation = Quaternion.Euler(0, -step * 17, 0));
            game.Frames();
        }
        game.Run(() => Shown().Transform.LocalRotation = Quaternion.Identity);
        sway.Add(Shot(game, 90, settle: false));
        Save([fronts, backs, [.. sway, .. hats]], "sheet-hair");
    }

    private static void Wear(GameHarness game, string key)
    {
        game.Complete(async () =>
        {
            var hair = await EquipmentResources.LoadAsset<VRMorvane.Chara.HairStyle>(
                new ModelMasterItem { asset_path = key, category = 15 },
                false
            );
            Shown().Equipments.ChangeEquipment(Equipment.TYPE.HAIR, hair, true);
        });
        game.Seconds(1);
    }

    private static SKImage Shot(GameHarness game, float yaw, bool settle = true)
    {
        game.Run(() =>
        {
            World.Find<Canvas>()!.Object.Active = false;
            World.Find<TouchCamera>()!.SetPosition(new Vector3(0, 1.6f, 0), new Vector3(4, yaw, 0), 1.5f);
        });
        game.Frames(settle ? 10 : 1);
        using var full = game.Snapshot();
        game.Run(() => World.Find<Canvas>(includeInactive: true)!.Object.Active = true);
        var size = full.Width;
        var top = full.Height / 2 - size / 2;
        return full.Subset(SKRectI.Create(0, top, size, size))!.ToRasterImage(true);
    }

    /// <summary>Each picture differs from every other in a visible share of its pixels: every style loaded.</summary>
    private static void AssertAllDiffer(List<SKImage> pictures)
    {
        var bitmaps = pictures.Select(SKBitmap.FromImage).ToList();
        for (var a = 0; a < bitmaps.Count; a++)
        for (var b = a + 1; b < bitmaps.Count; b++)
        {
            var changed = 0;
            for (var y = 0; y < bitmaps[a].Height; y += 3)
            for (var x = 0; x < bitmaps[a].Width; x += 3)
            {
                var (p, q) = (bitmaps[a].GetPixel(x, y), bitmaps[b].GetPixel(x, y));
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 40)
                    changed++;
            }
            Assert.True(changed > 200, $"{Styles[a]} and {Styles[b]} look alike ({changed} changed samples).");
        }
    }
}
