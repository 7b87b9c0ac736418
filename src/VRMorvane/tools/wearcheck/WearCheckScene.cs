/*
 * Runs a dressing room: OnStarted binds the toggle lists, then launches StartUp, which builds the
 * character, fills the lists and makes the first picks through the same handlers a user's pick
 * goes through. From a handler, OnSelectEquipment turns the toggle's place into an asset key and
 * passes it to ChangeEquipment for hair and accessories, or to ChangeWear for garments.
 * Environments take a separate path through ChangeEnvironment, which swaps lights, sky and an
 * additively loaded scene. IsSettled reads the results of both paths: the _loading count and the
 * blocker.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Tools.WearCheck;

/// <summary>
/// Puts equipment on a character one category at a time, completing the outfit so that he is never half dressed,
/// and shows him in switchable environments. Picks load as detached tasks and apply when their load ends, so of two
/// picks in one category the later load stays on.
/// </summary>
public sealed class WearCheckScene : Component
{
    /// <summary>
    /// Each value is also an index into scrollViews, categoryAddresses and CATEGORY_TO_EQUIP, so
    /// the numbers must run from 0 without gaps. NUM is their count, not a category.
    /// </summary>
    public enum CATEGORY
    {
        TOPS = 0,
        BOTTOMS = 1,
        SHOES = 2,
        SETS = 3,
        HAIR = 4,
        ACCE_HEAD = 5,
        ACCE_FACE = 6,
        ACCE_BODY = 7,
        NUM = 8,
    }

    /// <summary>
    /// Read by position: SETS is 3, so the fourth entry must be WEAR_SET. A category added here
    /// also needs an arm in the switch of OnStarted.
    /// </summary>
    public static readonly IReadOnlyList<Equipment.TYPE> CATEGORY_TO_EQUIP =
    [
        Equipment.TYPE.TOPS,
        Equipment.TYPE.BOTTOMS,
        Equipment.TYPE.SHOES,
        Equipment.TYPE.WEAR_SET,
        Equipment.TYPE.HAIR,
        Equipment.TYPE.HEAD_ACCE,
        Equipment.TYPE.EYE_ACCE,
        Equipment.TYPE.BODY_ACCE,
    ];

    public ToggleGroupEvent? tabSelect;
    public ScrollViewToggleTexts[] scrollViews = [];
    public Toggle? environmentShowToggle;
    public ScrollViewToggleTexts? environmentSelect;
    public List<WearCheckEnvironment> environments = [];

    [NotCopied]
    public SceneInstance? sceneInstance;
    public Transform? cameraLightRoot;
    public Transform? sceneLightRoot;

    [NotCopied]
    public SceneObject? nowCameraLight;

    [NotCopied]
    public SceneObject? nowSceneLight;

    [NotCopied]
    public HumanChara? human;
    public SceneObject? nowloadingBlocker;
    public Camera? cameraSkybox;
    /// <summary>
    /// A key's place in its list equals the place of its toggle in the matching scroll view, since
    /// FillLists writes both from the same items. Until then the lists are empty, not null.
    /// </summary>
    public List<string>[] categoryAddresses =
    [
        .. Enumerable.Range(0, (int)CATEGORY.NUM).Select(static _ => new List<string>()),
    ];

    /// <summary>The boyfriend who wears the items, built when the scene starts.</summary>
    public int bfid = 1;

    /// <summary>
    /// Assigned before the character is created, so that OnDestroyed can release it even when the
    /// creation fails.
    /// </summary>
    [NotCopied]
    private AnimatorController? _body;

    [NotCopied]
    private int _loading;

    /// <summary>True once he stands dressed and no pick or environment is still loading.</summary>
    public bool IsSettled => human is not null && _loading == 0 && nowloadingBlocker?.Active != true;

    /// <summary>
    /// Relies on the accessory values lying side by side, 5 to 7. HAIR, at 4, falls outside, so
    /// deselecting hair leaves it on.
    /// </summary>
    public static bool CheckRemovableEquipmentType(CATEGORY category) =>
        category is >= CATEGORY.ACCE_HEAD and <= CATEGORY.ACCE_BODY;

    protected override void OnCreated() => nowloadingBlocker?.Active = false;

    /// <summary>Binds the controls once every object of the scene exists, then dresses him.</summary>
    protected override void OnStarted()
    {
        tabSelect?.selEvent.Bind(OnSelectTab);
        tabSelect?.SetOn(-1, false);
        environmentShowToggle?.OnValueChanged.Bind(OnToggleEnv);
        if (environmentSelect is not null)
        {
            // The toggles take the order of environments, so a selected place serves as its index.
            // JoinGroup must follow, because it walks the toggles made here.
            environmentSelect.SetToggles([.. environments.Select(static environment => environment.title)]);
            JoinGroup(environmentSelect);
        }
        environmentSelect?.Object.Get<ToggleGroupEvent>()?.selEvent.Bind(OnSelectBG);
        for (var i = 0; i < scrollViews.Length; i++)
        {
            scrollViews[i]
                .Object.Get<ToggleGroupEvent>()
                ?.selEvent.AddListener(
                    i switch
                    {
                        0 => OnSelectTops,
                        1 => OnSelectBottoms,
                        2 => OnSelectShoes,
                        3 => OnSelectSets,
                        4 => OnSelectHair,
                        5 => OnSelectHead,
                        6 => OnSelectFace,
                        _ => OnSelectBody,
                    }
                );
        }
        // Comes last because StartUp selects with SetOn and true, and needs the handlers bound
        // above to act on it.
        StartUp().Forget();
    }

    protected override void OnDestroyed()
    {
        if (_body is not null)
            MorvaneBodyController.Release(_body);
    }

    public void OnSelectTab(int select)
    {
        for (var i = 0; i < scrollViews.Length; i++)
            Show(scrollViews[i], i == select);
    }

    public void OnToggleEnv(bool flag) => Show(environmentSelect, flag);

    /// <summary>
    /// Switches a list's drawing, and its group's with it, which also takes away its touches: a list that is not shown
    /// is never picked.
    /// </summary>
    private static void Show(ScrollViewToggleTexts? view, bool shown)
    {
        if (view is null)
            return;
        view.Canvas?.Enabled = shown;
        if (view.Object.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = shown ? 1 : 0;
            group.BlocksHits = shown;
            group.Interactable = shown;
        }
    }

    public void OnSelectBG(int sel)
    {
        if (sel >= 0)
            ChangeEnvironment(sel);
    }

    /// <summary>
    /// A selection of -1 empties an accessory slot but is ignored for hair and garments, which can
    /// only be swapped. Example: place 2 in ACCE_FACE loads that list's third key into EYE_ACCE
    /// through ChangeEquipment, while place 2 in SHOES goes through ChangeWear.
    /// </summary>
    public void OnSelectEquipment(CATEGORY category, int sel)
    {
        var type = CATEGORY_TO_EQUIP[(int)category];
        if (sel == -1)
        {
            if (CheckRemovableEquipmentType(category))
                RemoveEquipment(type);
            return;
        }
        var key = GetKey(category, sel);
        if (key.Length == 0)
            return;
        if (category is CATEGORY.HAIR || CheckRemovableEquipmentType(category))
            Track(ChangeEquipment(type, key)).Forget();
        else
            Track(ChangeWear(type, key)).Forget();
    }

    /// <summary>
    /// An index outside the list leaves the current environment standing. Otherwise the old lights
    /// and scene go first, because overwriting the fields would lose the handles needed to destroy
    /// or unload them.
    /// </summary>
    public void ChangeEnvironment(int no)
    {
        if (no < 0 || no >= environments.Count)
            return;
        var environment = environments[no];
        nowCameraLight?.Destroy();
        nowSceneLight?.Destroy();
        (nowCameraLight, nowSceneLight) = (null, null);
        if (sceneInstance is { } loaded)
        {
            AASController.UnloadScene(loaded).Forget();
            sceneInstance = null;
        }
        if (environment.scene.Length > 0)
        {
            nowloadingBlocker?.Active = true;
            LoadEnvironment(environment.scene).Forget();
        }
        if (environment.skyBox is { } sky)
        {
            Lighting.Sky = sky;
            Lighting.AmbientColor = AmbientOf(sky);
            cameraSkybox?.Clear = CameraClear.Sky;
        }
        else
            cameraSkybox?.Clear = CameraClear.Color;
        if (environment.cameraLight is { } cameraLight)
            nowCameraLight = cameraLight.Instantiate(cameraLightRoot);
        if (environment.sceneLight is { } sceneLight)
            nowSceneLight = sceneLight.Instantiate(sceneLightRoot);
        // Moves the transform that StartUp parents the character to, so he is carried to the
        // environment's standing place with it.
        Transform.LocalPosition = environment.pos;
        Transform.LocalEulerAngles = environment.rot;
    }

    /// <summary>Makes the loaded scene the active one and keeps its renderers from throwing shadows on him.</summary>
    public void EnvSceneLoadComplete(SceneInstance loaded)
    {
        sceneInstance = loaded;
        World.ActiveScene = loaded.Scene;
        foreach (var renderer in loaded.Scene.Roots.SelectMany(static root => root.GetAllInChildren<Renderer>(true)))
            renderer.CastShadows = false;
        nowloadingBlocker?.Active = false;
    }

    /// <summary>
    /// Waits for the asset before touching the slot, so the old item stays on during the load, and
    /// also when the load brings nothing.
    /// </summary>
    public async Task ChangeEquipment(Equipment.TYPE type, string key)
    {
        var model = await EquipmentResources.LoadObject(type, key, useEmergency: true);
        if (human is null || model is null)
            return;
        human.Equipments.RemoveEquipment(type);
        if (model.Template?.GetInChildren<Equipment>(includeInactive: true) is { } equipment)
            human.Equipments.ChangeEquipment(type, equipment, attach: true);
        else
            AASController.ReleaseAsset(model);
        human.EquipAftertreatment();
    }

    /// <summary>
    /// Single garments and a set exclude each other: a set takes off all three garments, and a
    /// garment takes off the set once the other two slots are filled. Example: with a set on,
    /// picking tops finds BOTTOMS and SHOES empty, loads the first item of each, puts on the chosen
    /// tops, then removes WEAR_SET.
    /// </summary>
    public async Task ChangeWear(Equipment.TYPE type, string key)
    {
        if (human is null)
            return;
        var equipments = human.Equipments;
        if (type != Equipment.TYPE.WEAR_SET)
        {
            var missing = new List<Task>();
            foreach (var other in new[] { CATEGORY.TOPS, CATEGORY.BOTTOMS, CATEGORY.SHOES })
            {
                var slot = GetEquipmentType(other);
                if (slot != type && !equipments.HasEquipmentAsset(slot))
                    missing.Add(PutonOtherWearAsset(other, equipments));
            }
            // The fill-ins load side by side, but all must end before the set comes off below, or
            // he would lack those garments.
            await Task.WhenAll(missing);
        }
        if (await EquipmentResources.LoadObject(type, key, useEmergency: true) is { } model)
        {
            if (model.Template?.GetInChildren<Wear>(includeInactive: true) is { } wear)
                equipments.ChangeEquipment(type, wear, attach: false);
            else
                AASController.ReleaseAsset(model);
        }
        if (type == Equipment.TYPE.WEAR_SET)
        {
            foreach (var part in new[] { CATEGORY.TOPS, CATEGORY.BOTTOMS, CATEGORY.SHOES })
            {
                equipments.RemoveEquipment(GetEquipmentType(part));
                scrollViews[(int)part].SetOn(-1, false);
            }
        }
        else
        {
            equipments.RemoveEquipment(Equipment.TYPE.WEAR_SET);
            scrollViews[(int)CATEGORY.SETS].SetOn(-1, false);
        }
        // The garments were handed over with attach: false, so they are instantiated here in one
        // go, after the slots that exclude each other have been cleared.
        equipments.InstanciateEquipments(human, true);
        human.EquipAftertreatment();
    }

    /// <summary>
    /// Hands the garment over without instantiating it, which ChangeWear does for all slots at its
    /// end. The list is marked with false, since raising its event would start another ChangeWear
    /// for this category.
    /// </summary>
    public async Task PutonOtherWearAsset(CATEGORY category, CharaEquipments equipments)
    {
        var type = GetEquipmentType(category);
        var key = GetKey(category, 0);
        if (await EquipmentResources.LoadObject(type, key, useEmergency: true) is { } model)
        {
            if (model.Template?.GetInChildren<Wear>(includeInactive: true) is { } wear)
                equipments.ChangeEquipment(type, wear, attach: false);
            else
                AASController.ReleaseAsset(model);
        }
        scrollViews[(int)category].SetOn(0, false);
    }

    public void RemoveEquipment(Equipment.TYPE type)
    {
        if (human is null)
            return;
        human.Equipments.RemoveEquipment(type);
        human.EquipAftertreatment();
    }

    /// <summary>
    /// Gives an empty key for a negative place, a category beyond the array or a place past the
    /// list's end. Example: with two keys, places 0 and 1 give a key and 2 gives none.
    /// </summary>
    public string GetKey(CATEGORY category, int sel)
    {
        if (sel < 0 || (int)category >= categoryAddresses.Length)
            return "";
        var keys = categoryAddresses[(int)category];
        return keys is null || sel >= keys.Count ? "" : keys[sel];
    }

    public Equipment.TYPE GetEquipmentType(CATEGORY category) => CATEGORY_TO_EQUIP[(int)category];

    private void OnSelectTops(int sel) => OnSelectEquipment(CATEGORY.TOPS, sel);

    private void OnSelectBottoms(int sel) => OnSelectEquipment(CATEGORY.BOTTOMS, sel);

    private void OnSelectShoes(int sel) => OnSelectEquipment(CATEGORY.SHOES, sel);

    private void OnSelectSets(int sel) => OnSelectEquipment(CATEGORY.SETS, sel);

    private void OnSelectHair(int sel) => OnSelectEquipment(CATEGORY.HAIR, sel);

    private void OnSelectHead(int sel) => OnSelectEquipment(CATEGORY.ACCE_HEAD, sel);

    private void OnSelectFace(int sel) => OnSelectEquipment(CATEGORY.ACCE_FACE, sel);

    private void OnSelectBody(int sel) => OnSelectEquipment(CATEGORY.ACCE_BODY, sel);

    /// <summary>
    /// Builds him bare but for the default hair, fills the lists from the item table, then, as when the scene first
    /// runs, hides every list and puts on the first hair, tops, bottoms and shoes.
    /// </summary>
    private async Task StartUp()
    {
        foreach (var view in scrollViews)
            Show(view, false);
        Show(environmentSelect, false);
        environmentSelect?.SetOn(0, true);
        await Conductor.WaitForInitializationAsync(DestroyToken);
        FillLists();
        _body = await MorvaneBodyController.LoadAsync();
        var record = await CharaCustomResources.GetPresetParameter(bfid);
        var chara = await MorvaneCreator.CreateChara(
            record,
            new Coordinate(DefaultCoordinates.GetCoordinate(bfid)),
            _body,
            MorvaneFaceController.Create()
        );
        chara.Transform.SetParent(Transform, keepWorldPose: false);
        chara.ChangeBodyAnimationState(MorvaneBodyController.HomeLoopStateName, 0);
        // Walks the slots by enum value, both ends included, so it depends on the order in which
        // Equipment.TYPE declares them.
        for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
            chara.Equipments.RemoveEquipment(slot);
        human = chara;
        tabSelect?.SetOn(-1, true);
        foreach (var view in scrollViews)
            view.SetOn(-1, false);
        // Needs human to be set, or ChangeWear would return at once. The garment picks overlap, so
        // each may also fill the others' empty slots; the outcome is the same, because all use
        // place 0.
        foreach (var category in new[] { CATEGORY.HAIR, CATEGORY.TOPS, CATEGORY.BOTTOMS, CATEGORY.SHOES })
            scrollViews[(int)category].SetOn(0, true);
    }

    /// <summary>Each list holds the item table's models of its slot, once per asset key, named as the shop names them.</summary>
    private void FillLists()
    {
        var rows = EquipmentResources.GetItemMasterDatas() ?? [];
        for (var category = 0; category < (int)CATEGORY.NUM && category < scrollViews.Length; category++)
        {
            var slot = CATEGORY_TO_EQUIP[category];
            // Of rows sharing a path the first is kept, and its description names the toggle.
            // Example: paths a, b, a give two toggles, named by the first and second rows.
            var items = rows.Where(row => row.asset_path.Length > 0 && EquipmentResources.GetEquipmentType(row) == slot)
                .DistinctBy(static row => row.asset_path)
                .ToList();
            categoryAddresses[category] = [.. items.Select(static row => row.asset_path)];
            scrollViews[category].SetToggles([.. items.Select(static row => row.description)]);
            JoinGroup(scrollViews[category]);
        }
    }

    /// <summary>One pick at a time in a list: its toggles share the list's group, each named by its place.</summary>
    private static void JoinGroup(ScrollViewToggleTexts view)
    {
        var group = view.Object.Get<ToggleGroup>();
        for (var i = 0; i < view.list.Count; i++)
        {
            view.list[i].Object.Name = view.Object.Name + "Item" + i;
            view.list[i].toggle?.Group = group;
        }
    }

    /// <summary>
    /// Lowers the blocker on a null result too; otherwise IsSettled would stay false after a load
    /// that brought no scene.
    /// </summary>
    private async Task LoadEnvironment(string key)
    {
        if (await AASController.LoadScene(key, SceneLoadMode.Additive, true, 100, false) is { } loaded)
            EnvSceneLoadComplete(loaded);
        else
            nowloadingBlocker?.Active = false;
    }

    /// <summary>
    /// The finally block lowers the count when a pick throws as well, so a failed load cannot hold
    /// IsSettled at false. The count rises before the first await, as soon as Track is called.
    /// </summary>
    private async Task Track(Task pick)
    {
        _loading++;
        try
        {
            await pick;
        }
        finally
        {
            _loading--;
        }
    }

    /// <summary>
    /// Takes 0.3 of the sum of both colours in each channel, which is 60 percent of their mean.
    /// Example: reds of 0.5 and 0.7 give 0.36.
    /// </summary>
    private static Color AmbientOf(Material sky)
    {
        var top = sky.GetColor("_TopColor");
        var horizon = sky.GetColor("_HorizonColor");
        return new Color((top.R + horizon.R) * 0.3f, (top.G + horizon.G) * 0.3f, (top.B + horizon.B) * 0.3f);
    }
}
