/*
 * Dresses the viewer's boyfriend in one accessory after another, photographs him from fixed angles
 * and saves the pictures as a single sheet. Put loads an item and equips it, Shot takes the
 * picture, and HatsOn makes one row of hats for the hair he has on. What is put on stays on until
 * its slot changes, so the later steps rely on the earlier ones. Assertions along the way check
 * how hats hide hair, that the lens shows, and when the watch is visible.
 */
using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;
using static VRMorvane.Tests.Tools.ViewerStage;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// The shipped accessories worn by the real boyfriend: each hat on each boyfriend's own hair, the glasses, a lens, the
/// watch with short and with long sleeves (which hide it), and the ring.
/// </summary>
public sealed class AccessorySheetTests
{
    /// <summary>
    /// The order matters: HatsOn expects the hat at index 0 to give hide type 1, the next 2 and the
    /// last 3.
    /// </summary>
    private static readonly string[] Hats = ["acc_head_beanie_grey", "acc_head_cap_beige", "acc_head_beret_brown"];

    private static readonly string[] ShopHairs = ["hair_wolf_01_black", "hair_quiff_01_brown"];

    [Fact]
    public void EveryAccessoryOnTheBoyfriend()
    {
        using var game = Start();
        var rows = new List<List<SKImage>>();
        for (var preset = 1; preset <= 4; preset++)
        {
            // The viewer starts on the first preset, so only the later ones need a step forward.
            if (preset > 1)
                Next(game, preset);
            rows.Add(HatsOn(game));
        }
        // And over the shop's hairs, which the last boyfriend tries on in turn.
        foreach (var hair in ShopHairs)
        {
            Put(game, Equipment.TYPE.HAIR, hair, 15);
            rows.Add(HatsOn(game));
        }

        var worn = new List<SKImage>();
        foreach (var glasses in new[] { "acc_eye_round_honey", "acc_eye_square_black" })
        {
            Put(game, Equipment.TYPE.EYE_ACCE, glasses, 17);
            worn.Add(Shot(game, new Vector3(0, 1.63f, 0), 180, 0.8f));
            worn.Add(Shot(game, new Vector3(0, 1.64f, 0), 110, 0.8f));
        }
        // The glasses come off first, so that the next two pictures, taken from the same place,
        // differ by the lens.
        Put(game, Equipment.TYPE.EYE_ACCE, null, 17);
        var bare = Shot(game, new Vector3(0, 1.635f, 0), 180, 0.45f);
        var eyes = Bitmap(bare);
        worn.Add(bare);
        Put(game, Equipment.TYPE.EYE_ACCE, "contact_ring_sky", 17);
        game.Frames(2);
        var lens = Shot(game, new Vector3(0, 1.635f, 0), 180, 0.45f);
        worn.Add(lens);
        // Changed looks at one pixel in four, so 40 samples stand for roughly 160 changed pixels.
        Assert.True(Changed(eyes, Bitmap(lens)) > 40, "the lens changes nothing on his eyes.");
        rows.Add(worn);

        var arms = new List<SKImage>();
        // The boyfriend shown last may wear a short-sleeved top by default: the long-sleeved shirt for this.
        Put(game, Equipment.TYPE.TOPS, "tops_shirt_01_white", 12);
        // The watch goes on over the long sleeves and stays in its slot while the top changes, so
        // its visibility has to follow the top and not just the moment it was put on.
        Put(game, Equipment.TYPE.BODY_ACCE, "acc_wrist_watch_brown", 18);
        Assert.False(Visible(game), "the watch shows under long sleeves.");
        arms.Add(Wrist(game));
        Put(game, Equipment.TYPE.TOPS, "top_skin", 12);
        Assert.True(Visible(game), "the watch is hidden with short sleeves.");
        arms.Add(Wrist(game));
        arms.Add(Shot(game, Bone(game, Equipment.MOUNT.FOREARM_L), 60, 0.35f));
        // The ring uses the same slot as the watch and so takes its place.
        Put(game, Equipment.TYPE.BODY_ACCE, "acc_hand_ring_silver", 18);
        arms.Add(Shot(game, Bone(game, Equipment.MOUNT.FINGER_MIDDLE_L1), 90, 0.22f));
        arms.Add(Shot(game, Bone(game, Equipment.MOUNT.FINGER_MIDDLE_L1), 30, 0.22f));
        rows.Add(arms);
        Save(rows, "sheet-accessories");
    }

    /// <summary>Each hat in turn on the hair he wears, from the front quarter and from behind, then none.</summary>
    private static List<SKImage> HatsOn(GameHarness game)
    {
        var row = new List<SKImage>();
        // Counts from 1 to match the hide types: at 2 he wears Hats[1], the cap, and the hair must
        // report hide type 2.
        for (var hide = 1; hide <= Hats.Length; hide++)
        {
            Put(game, Equipment.TYPE.HEAD_ACCE, Hats[hide - 1], 16);
            Assert.Equal((HairStyle.HIDE_TYPE)hide, game.Run(() => Shown().Equipments.HairHideType));
            row.Add(Shot(game, new Vector3(0, 1.66f, 0), 150, 1.2f));
            row.Add(Shot(game, new Vector3(0, 1.66f, 0), 20, 1.2f));
        }
        // Emptying the slot must bring the whole hair back, and it leaves him hatless for the next
        // row.
        Put(game, Equipment.TYPE.HEAD_ACCE, null, 16);
        Assert.Equal(HairStyle.HIDE_TYPE.NONE, game.Run(() => Shown().Equipments.HairHideType));
        return row;
    }

    /// <summary>
    /// Equips the item with this key, or empties the slot when the key is null. A key that does not
    /// load fails here, since its null asset would otherwise look like a request to empty the slot.
    /// </summary>
    private static void Put(GameHarness game, Equipment.TYPE slot, string? key, int category)
    {
        game.Complete(async () =>
        {
            var asset = key is null
                ? null
                : await EquipmentResources.LoadAsset<Equipment>(
                    new ModelMasterItem { asset_path = key, category = category },
                    false
                );
            Assert.True(key is null || asset is not null, $"{key} did not load.");
            Shown().Equipments.ChangeEquipment(slot, asset, true);
            Shown().Equipments.EquipAftertreatment();
        });
        game.Frames(2);
    }

    private static bool Visible(GameHarness game) =>
        game.Run(() => Shown().Equipments.GetEquipmentInstance(Equipment.TYPE.BODY_ACCE)!.IsVisible);

    /// <summary>
    /// Reads the mount's position at the time of the call, so the camera aims at where the arm or
    /// finger is in the current pose.
    /// </summary>
    private static Vector3 Bone(GameHarness game, Equipment.MOUNT mount) =>
        game.Run(() => Shown().Equipments.GetEquipParent(mount)!.Position);

    private static SKImage Wrist(GameHarness game) => Shot(game, Bone(game, Equipment.MOUNT.FOREARM_L), 90, 0.7f);

    private static SKBitmap Bitmap(SKImage image) => SKBitmap.FromImage(image);

    /// <summary>
    /// Counts the samples that differ, taking every second pixel across and down. The red, green
    /// and blue differences are added and must exceed 24: 10 + 10 + 4 does not count, 10 + 10 + 5
    /// does. The size comes from the first picture, so the second must be at least as large.
    /// </summary>
    private static int Changed(SKBitmap a, SKBitmap b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y += 2)
        for (var x = 0; x < a.Width; x += 2)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                changed++;
        }
        return changed;
    }
}
