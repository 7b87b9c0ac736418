using VRMorvane.Chara;
using static VRMorvane.Tests.Chara.StandInItems;

namespace VRMorvane.Tests.Chara;

public sealed class SlotTests
{
    [Fact]
    public void A_hat_put_on_before_the_hair_hides_the_hair_it_would_cover_until_it_comes_off()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        var slots = chara.Equipments;
        // The hat goes on first because its hideHair value must also reach hair that arrives
        // later.
        slots.ChangeEquipment(Equipment.TYPE.HEAD_ACCE, Load(game, FlatHat), attach: true);
        slots.ChangeEquipment(Equipment.TYPE.HAIR, Load(game, Hair), attach: true);

        // With the hat's hideHair of 2, hair_front and hair_tail give way to hair_def2; without a
        // hat it is the other way round.
        Assert.Equal("TypeC_back hair_def2", ShownHair(chara));
        Assert.Equal("HeadMount", slots.GetEquipmentInstance(Equipment.TYPE.HEAD_ACCE)!.Transform.Parent!.Object.Name);

        slots.ChangeEquipment(Equipment.TYPE.HEAD_ACCE, null, attach: true);
        Assert.False(slots.HasEquipmentAsset(Equipment.TYPE.HEAD_ACCE));
        Assert.Equal("TypeC_back hair_front hair_tail", ShownHair(chara));
    }

    [Fact]
    public void A_wear_slot_refuses_nothing_and_a_slot_is_instantiated_once()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        var slots = chara.Equipments;
        slots.ChangeEquipment(Equipment.TYPE.TOPS, Load(game, LongTops), attach: true);
        var tops = slots.GetEquipmentInstance(Equipment.TYPE.TOPS);

        // Unlike the head accessory, which null empties, a tops slot given null logs an error and
        // keeps the instance it had.
        slots.ChangeEquipment(Equipment.TYPE.TOPS, null, attach: true);
        Assert.Equal(["ChangeEquipment asset がnull:TOPS"], game.Loop.TakeErrors());
        Assert.Same(tops, slots.GetEquipmentInstance(Equipment.TYPE.TOPS));

        Assert.Same(tops, slots.equipmentDataSets[(int)Equipment.TYPE.TOPS]!.Instantiate(true));
        Assert.Equal(
            ["既にインスタンス化した装備データを再度インスタンス化しようとしました : tops_long"],
            game.Loop.TakeErrors()
        );
    }

    [Fact]
    public void A_slot_keeps_the_description_it_was_filled_with()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        chara.Equipments.ChangeEquipment(Equipment.TYPE.TOPS, Load(game, LongTops), attach: true);
        // The same model asked for by key: the shared component is described anew, or not at all.
        var byKey = game.Finish(EquipmentResources.LoadObject(Equipment.TYPE.TOPS, "tops_long", true))!;
        // Wipes the description on the loaded template's component, so a slot that read its data
        // from there would lose id 2.
        byKey.Template!.GetInChildren<Equipment>(includeInactive: true)!.Setup(null);

        Assert.Equal(LongTops, chara.Equipments.GetEquipmentData(Equipment.TYPE.TOPS)!.id);
        VRMorvane.Data.AASController.ReleaseAsset(byKey);
    }

    [Fact]
    public void Hidden_characters_attach_hidden_equipment_but_stay_visible_by_their_flag()
    {
        using var game = new CharaFixture();
        var chara = game.Character();
        chara.ChangeVisibility(false);
        chara.Equipments.ChangeEquipment(Equipment.TYPE.TOPS, Load(game, ShortTops), attach: true);

        // ChangeVisibility(false) switches renderers off but leaves IsVisible true, so the flag
        // can't tell whether he is drawn.
        Assert.True(chara.IsVisible);
        Assert.All(
            chara.Equipments.GetEquipmentInstance(Equipment.TYPE.TOPS)!.renderers,
            renderer => Assert.False(renderer.Enabled)
        );
        Assert.All(chara.renderers, renderer => Assert.False(renderer.Enabled));
    }

    private static Equipment Load(CharaFixture game, int id) =>
        game.Finish(EquipmentResources.LoadAsset<Equipment>(id))
        ?? throw new Xunit.Sdk.XunitException($"No item {id}.");

    /// <summary>
    /// Inactive objects are walked too and then filtered by their own Active flag, and the names
    /// keep the order of the walk.
    /// </summary>
    private static string ShownHair(HumanChara chara) =>
        string.Join(
            ' ',
            chara
                .Equipments.GetEquipmentInstance(Equipment.TYPE.HAIR)!
                .Object.GetAllInChildren<Renderer>(includeInactive: true)
                .Where(renderer => renderer.Object.Active)
                .Select(renderer => renderer.Object.Name)
        );
}
