/*
 * Turns picks in the part lists into changes on the character and into numbers in the working
 * record. Setup has to run first, because it supplies the catalogue, the record, the character and
 * the hair items that the other methods read. OpenCustomPart works out the current choice as list
 * positions and opens the lists with them; ChooseShape and ChooseColor translate a picked position
 * back into a catalogue value and start that part's change. The part changes run through Change,
 * which holds the blocker, the optional still picture and the error log in one place. Hair takes
 * its own path, since its shapes and colours come from item sets and not from the catalogue.
 */
using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;
using static VRMorvane.Chara.CharaMakeInfo;
using static VRMorvane.Chara.CharaMakeParameter;
using static VRMorvane.Scenes.CharaMake.CharaMakeCameraChanger;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The custom step: the part menu and, per part, its lists. Every pick is written into the working record and shown
/// on him at once; nothing is saved here. A pick starts its change and returns; the blocker covers every change and
/// every opening of a part, and comes down again whatever the change met.
/// </summary>
public sealed class CharaMakeCustom : Component
{
    /// <summary>
    /// Asset key of the tops model that ChangeTopNaked loads.
    /// </summary>
    public const string TOP_SKIN_AASKEY = "top_skin";
    public const string ChangeFailedError = "パーツを反映できない:";

    /// <summary>
    /// The numbers carry meaning: PartToCameraPos adds one to reach the camera position, and HAIR
    /// to SKIN serves as the range of real parts. Reordering or inserting a part therefore needs
    /// the same change in CAMERA_POS. The names also go out as analytics ids.
    /// </summary>
    public enum PART
    {
        NONE = -1,
        HAIR = 0,
        CONTOUR = 1,
        EYE = 2,
        EYEBROW = 3,
        NOSE = 4,
        MOUTH = 5,
        PUPIL = 6,
        BEARD = 7,
        MOLE = 8,
        FEATURE = 9,
        MUSCLE = 10,
        SKIN = 11,
        NUM = 12,
    }

    /// <summary>
    /// Assigned by the layout after construction, because the manager and this step refer to each
    /// other.
    /// </summary>
    public CharaMakeManager manager = null!;
    public required CharaMakeSelectPart selectPart;
    public required CharaMakeChooseParts chooseCustom;
    public required SceneObject blocker;

    [NotCopied]
    public CharaMakeInfo? charaMakeInfo;

    [NotCopied]
    public CharaMakeParameter charaMakeParam = new();

    /// <summary>
    /// Used to look up his default hair and to build the analytics ids.
    /// </summary>
    [NotCopied]
    public int morvaneID;

    /// <summary>
    /// Null until Setup. Custom throws without it, while the equipment calls simply do nothing.
    /// </summary>
    [NotCopied]
    public MorvaneChara? morvane;

    /// <summary>
    /// Hair items grouped by shape, keyed by item_id. A hair's shape number is its position in
    /// GetItemSetArray, so thumbnails, selection and picks must keep using that same order.
    /// </summary>
    [NotCopied]
    public PartItemSets hairItemSets = new();

    /// <summary>
    /// Also serves as the sign that tops are waiting to be put back: OpenSelectPart calls
    /// RevertTops only while this is set.
    /// </summary>
    [NotCopied]
    public EquipmentData? backupTops;

    /// <summary>
    /// Fails with a clear message when a method is used before Setup.
    /// </summary>
    private CharaMakeInfo Info =>
        charaMakeInfo ?? throw new InvalidOperationException("The custom step is not set up.");

    public async Task Setup(
        SceneRootCharaMakeModel sceneData,
        CharaMakeInfo charaMakeInfo,
        CharaMakeParameter charaMakeParam,
        MorvaneChara morvane
    )
    {
        (this.charaMakeInfo, this.charaMakeParam, this.morvane) = (charaMakeInfo, charaMakeParam, morvane);
        // The scene data must carry a boyfriend here; there is no fallback for null.
        morvaneID = sceneData.boyfriend!.bfid;
        await selectPart.Setup(sceneData.is_first);
        await chooseCustom.Setup();
        foreach (var uid in sceneData.hasHairs)
            hairItemSets.AddItem(EquipmentResources.GetData(uid));
    }

    /// <summary>
    /// The lists close before the camera pulls back and the tops are changed, and the menu opens
    /// last, so the next part can't be picked from it while his tops are still being restored.
    /// </summary>
    public async Task OpenSelectPart()
    {
        await chooseCustom.Close();
        manager.CameraChanger.Change(CAMERA_POS.DEFAULT, false);
        if (backupTops is not null)
            await RevertTops();
        await selectPart.Open();
    }

    public Task Close() => CanvasGroupSwitcherUtility.HierarchyComponentFadeHide(Object);

    public async Task OpenCustomPart(PART part)
    {
        ActiveBlocker();
        try
        {
            await selectPart.Close();
            // Shape and colour are positions in the lists, not catalogue values; -1 means that
            // nothing is selected.
            var shape = CheckSelectedShape(part);
            var color = CheckSelectedColor(part);
            var keys = GetThumbnailKeys(part);
            manager.CameraChanger.Change(PartToCameraPos(part), false);
            // The swap is awaited before the list opens, so the muscle list appears only once the
            // attempt to bare his torso is over.
            if (part == PART.MUSCLE)
                await ChangeTopNaked();
            // Hair hands over the item set of the selected shape, null when no shape is selected;
            // the other parts hand over plain colours, null when the part has no colour list.
            if (part == PART.HAIR)
                await chooseCustom.Open(part, keys, PartItemSet(part, shape), shape, color);
            else
                await chooseCustom.Open(part, keys, PartColors(part, shape), shape, color);
        }
        finally
        {
            // Lowered even when opening throws. The exception still travels to the caller, so the
            // analytics call below is reached only after a successful opening.
            InactiveBlocker();
        }
        Conductor.Manager<AnalyticsManager>().SelectContent("MakePart", part.ToString());
    }

    /// <summary>
    /// Here no is a position in the part's list, and GetValueFromOrder turns it into the catalogue
    /// value that is applied and recorded. Hair passes the position on, because its shapes are item
    /// sets.
    /// </summary>
    public void ChooseShape(PART part, int no, CharaMakeShapeAndColorSelect? selectUI)
    {
        // Read before the switch so that a missing Setup throws to the caller instead of ending up
        // in a detached task.
        var info = Info;
        switch (part)
        {
            case PART.HAIR:
                ChooseHairShape(no, selectUI);
                break;
            // The category can't be null for these three parts, as ShapeCategory maps each of
            // them.
            case PART.CONTOUR or PART.NOSE or PART.MOUTH:
                Detached(ChangeBlendShape(part, info.GetValueFromOrder(ShapeCategory(part)!.Value, no)));
                break;
            case PART.EYE:
                Detached(ChangeEye(info.GetValueFromOrder(CATEGORY.EYE, no)));
                break;
            // Eyebrow shape and colour are applied together, so a shape pick takes the colour from
            // the record to keep it. The pupil works the same way.
            case PART.EYEBROW:
                Detached(
                    ChangeEyebrow(
                        info.GetValueFromOrder(CATEGORY.EYEBROW_SHAPE, no),
                        charaMakeParam.GetParameter(PARAMETER.EYEBROW_COLOR)
                    )
                );
                break;
            case PART.PUPIL:
                Detached(
                    ChangePupil(
                        info.GetValueFromOrder(CATEGORY.PUPIL_SHAPE, no),
                        charaMakeParam.GetParameter(PARAMETER.PUPIL_COLOR)
                    )
                );
                break;
            // A negative position means no beard, recorded as 0, the same value RemoveItem uses.
            // Without the check, -1 would be looked up in the catalogue. The mole follows the same
            // rule.
            case PART.BEARD:
                Detached(ChangeBeard(no < 0 ? 0 : info.GetValueFromOrder(CATEGORY.BEARD, no)));
                break;
            case PART.MOLE:
                Detached(ChangeMole(no < 0 ? 0 : info.GetValueFromOrder(CATEGORY.MOLE, no)));
                break;
            case PART.FEATURE:
                Detached(ChangeFeature(info.GetValueFromOrder(CATEGORY.FEATURE, no)));
                break;
            case PART.MUSCLE:
                Detached(ChangeMuscle(info.GetValueFromOrder(CATEGORY.MUSCLE, no)));
                break;
            case PART.SKIN:
                Detached(ChangeSkin(info.GetValueFromOrder(CATEGORY.SKIN, no)));
                break;
        }
        // Reports the list position, not the catalogue value, and doesn't wait for the change to
        // finish.
        SelectContent("MakeChangeShape", AnalyticsUtil.ConvertContentID(morvaneID, part.ToString(), no));
    }

    /// <summary>
    /// Both numbers are list positions. Eyebrow and pupil need the shape as well, because one call
    /// applies shape and colour; the mouth uses the colour alone, since lip colour is separate from
    /// mouth shape.
    /// </summary>
    public void ChooseColor(PART part, int shapeNo, int colorNo)
    {
        var info = Info;
        switch (part)
        {
            case PART.HAIR:
                Detached(ChangeHair(shapeNo, colorNo));
                break;
            case PART.EYEBROW:
                Detached(
                    ChangeEyebrow(
                        info.GetValueFromOrder(CATEGORY.EYEBROW_SHAPE, shapeNo),
                        info.GetValueFromOrder(CATEGORY.EYEBROW_COLOR, colorNo)
                    )
                );
                break;
            case PART.MOUTH:
                Detached(ChangeLip(info.GetValueFromOrder(CATEGORY.LIP, colorNo)));
                break;
            case PART.PUPIL:
                Detached(
                    ChangePupil(
                        info.GetValueFromOrder(CATEGORY.PUPIL_SHAPE, shapeNo),
                        info.GetValueFromOrder(CATEGORY.PUPIL_COLOR, colorNo)
                    )
                );
                break;
            default:
                // Parts without colours leave here, so no colour pick is reported for them.
                return;
        }
        SelectContent("MakeChangeColor", AnalyticsUtil.ConvertContentID(morvaneID, part.ToString(), shapeNo, colorNo));
    }

    /// <summary>
    /// Removal writes and applies the value 0. Parts other than mole and beard are ignored.
    /// </summary>
    public void RemoveItem(PART part)
    {
        if (part == PART.MOLE)
            Detached(ChangeMole(0));
        else if (part == PART.BEARD)
            Detached(ChangeBeard(0));
    }

    /// <summary>Toggles between his whole view and the part's close-up.</summary>
    public void TapChangeCamera(PART part)
    {
        var changer = manager.CameraChanger;
        // Any close-up leads back to the whole view, and only from the whole view does a tap go
        // in. With EYE, a tap at DEFAULT moves to position 3 and the next one returns to DEFAULT.
        // A part outside HAIR to SKIN has no close-up and gets the whole view.
        var whole = changer.NowCameraPos != CAMERA_POS.DEFAULT || part is < PART.HAIR or > PART.SKIN;
        changer.Change(whole ? CAMERA_POS.DEFAULT : PartToCameraPos(part), false);
    }

    public void BackStep() => manager.ChangeStep(CharaMakeManager.STEP.CHOOSE_PRESET);

    public void FinishiCustom()
    {
        manager.FinishiScene();
        Release();
    }

    public void BackScene()
    {
        manager.BackScene();
        Release();
    }

    /// <summary>
    /// Runs on both ways out of the scene, finishing and going back, but not in BackStep, which
    /// only returns to the preset step.
    /// </summary>
    public void Release() => chooseCustom.Release();

    public int CheckSelectedShape(PART part)
    {
        if (part == PART.HAIR)
        {
            var uid = charaMakeParam.GetParameter(PARAMETER.HAIR);
            // A record with 0 for hair means none was chosen, so the hair of his default
            // coordinate is looked up instead.
            if (uid == 0)
                uid = DefaultCoordinates.GetCoordinate(morvaneID).GetEquipID(Equipment.TYPE.HAIR);
            // Gives -1 when the item is unknown or its shape is not among his hair sets.
            return EquipmentResources.GetData(uid) is { } row
                ? Array.FindIndex(hairItemSets.GetItemSetArray(), set => set.shapeID == row.item_id)
                : -1;
        }
        return ShapeCategory(part) is { } category
            ? Info.GetOrderFromValue(category, charaMakeParam.GetParameter(ParameterOf(category)))
            : -1;
    }

    public int CheckSelectedColor(PART part)
    {
        if (part == PART.HAIR)
        {
            if (EquipmentResources.GetData(charaMakeParam.GetParameter(PARAMETER.HAIR)) is not { } row)
                return -1;
            // The set is found by item_id, the shape, and the variant within it by item_uid; its
            // index is the colour number.
            return hairItemSets.itemSets.TryGetValue(row.item_id, out var set)
                ? set.items.FindIndex(item => item.item_uid == row.item_uid)
                : -1;
        }
        return ColorCategory(part) is { } category
            ? Info.GetOrderFromValue(category, charaMakeParam.GetParameter(ParameterOf(category)))
            : -1;
    }

    public string[] GetThumbnailKeys(PART part)
    {
        // The first variant's picture stands for the whole shape. One key per set, in set order,
        // keeps key n matched to shape n.
        if (part == PART.HAIR)
            return [.. hairItemSets.GetItemSetArray().Select(static set => set.GetFirstItem().img_path)];
        return ShapeCategory(part) is { } category ? Info.GetThumbnailKeys(category) : [];
    }

    public Color[]? PartColors(PART part, int shapeNo)
    {
        // An item without colour data yields a clear colour rather than being dropped, so colour n
        // still belongs to variant n.
        if (part == PART.HAIR)
            return PartItemSet(part, shapeNo) is { } set
                ?
                [
                    .. set.items.Select(static item =>
                        EquipmentResources.GetColorData(item.color)?.color ?? Color.Clear
                    ),
                ]
                : null;
        return ColorCategory(part) is { } category ? Info.GetColors(category) : null;
    }

    public ItemSet? PartItemSet(PART part, int shapeNo)
    {
        if (part != PART.HAIR)
            return null;
        // Goes from list position to shapeID to set. Positions such as -1 or one past the end give
        // null, which callers use as their guard against a bad pick.
        var sets = hairItemSets.GetItemSetArray();
        return shapeNo >= 0 && shapeNo < sets.Length ? hairItemSets.GetItemSet(sets[shapeNo].shapeID) : null;
    }

    public static bool IsEquipmentPart(PART part) => part == PART.HAIR;

    /// <summary>
    /// HAIR, 0, becomes camera position 1 and SKIN, 11, becomes 12. NONE and NUM fall outside the
    /// range and give DEFAULT.
    /// </summary>
    public static CAMERA_POS PartToCameraPos(PART part) =>
        part is >= PART.HAIR and <= PART.SKIN ? (CAMERA_POS)((int)part + 1) : CAMERA_POS.DEFAULT;

    /// <summary>The catalogue category of a part's shape list; none for hair, whose shapes are items.</summary>
    public static CATEGORY? ShapeCategory(PART part) =>
        part switch
        {
            PART.CONTOUR => CATEGORY.CONTOUR,
            PART.EYE => CATEGORY.EYE,
            PART.EYEBROW => CATEGORY.EYEBROW_SHAPE,
            PART.NOSE => CATEGORY.NOSE,
            PART.MOUTH => CATEGORY.MOUTH,
            PART.PUPIL => CATEGORY.PUPIL_SHAPE,
            PART.BEARD => CATEGORY.BEARD,
            PART.MOLE => CATEGORY.MOLE,
            PART.FEATURE => CATEGORY.FEATURE,
            PART.MUSCLE => CATEGORY.MUSCLE,
            PART.SKIN => CATEGORY.SKIN,
            _ => null,
        };

    /// <summary>The catalogue category of a part's colour list; hair's colours are its items' variants.</summary>
    public static CATEGORY? ColorCategory(PART part) =>
        part switch
        {
            PART.EYEBROW => CATEGORY.EYEBROW_COLOR,
            PART.MOUTH => CATEGORY.LIP,
            PART.PUPIL => CATEGORY.PUPIL_COLOR,
            _ => null,
        };

    /// <summary>
    /// The record keeps the item_uid of the exact variant, so this one number holds both hair shape
    /// and hair colour.
    /// </summary>
    public Task ChangeHairShape(ModelMasterItem item) =>
        Change(
            frozen: false,
            () => charaMakeParam.SetParameter(PARAMETER.HAIR, item.item_uid),
            () => ChangeEquipment(Equipment.TYPE.HAIR, item)
        );

    /// <summary>
    /// A position outside the sets or the variants ends here, before the blocker rises or the
    /// record is touched.
    /// </summary>
    public Task ChangeHair(int shapeNo, int colorNo)
    {
        if (PartItemSet(PART.HAIR, shapeNo) is not { } set || colorNo < 0 || colorNo >= set.GetColorNum())
            return Task.CompletedTask;
        return ChangeHairShape(set.GetItemData(colorNo));
    }

    /// <summary>
    /// Meant for CONTOUR, NOSE and MOUTH only: the last arm of the switch treats everything else as
    /// a mouth.
    /// </summary>
    public Task ChangeBlendShape(PART part, int value) =>
        Change(
            frozen: true,
            () => charaMakeParam.SetParameter(ParameterOf(ShapeCategory(part)!.Value), value),
            () =>
                part switch
                {
                    PART.CONTOUR => Custom.ChangeContourBlendShape(value),
                    PART.NOSE => Custom.ChangeNoseBlendShape(value),
                    _ => Custom.ChangeMouthBlendShape(value),
                }
        );

    public Task ChangeEye(int value) =>
        Change(
            frozen: true,
            () => charaMakeParam.SetParameter(PARAMETER.EYE, value),
            async () =>
            {
                await Custom.ChangeEye(value);
                // Comes after the awaited eye change so that the combined face texture includes
                // the new eyes.
                Custom.CombineFaceTexture();
            }
        );

    public Task ChangeEyebrow(int shape, int color) =>
        Change(
            frozen: false,
            () =>
            {
                charaMakeParam.SetParameter(PARAMETER.EYEBROW_SHAPE, shape);
                charaMakeParam.SetParameter(PARAMETER.EYEBROW_COLOR, color);
            },
            () => CharaCustom.ChangeEyebrow(Custom, shape, color, true)
        );

    public Task ChangeLip(int value) =>
        Change(
            frozen: false,
            () => charaMakeParam.SetParameter(PARAMETER.LIP, value),
            () => CharaCustom.ChangeLip(Custom, value, true)
        );

    public Task ChangePupil(int shape, int color) =>
        Change(
            frozen: false,
            () =>
            {
                charaMakeParam.SetParameter(PARAMETER.PUPIL_SHAPE, shape);
                charaMakeParam.SetParameter(PARAMETER.PUPIL_COLOR, color);
            },
            () => CharaCustom.ChangePupil(Custom, shape, color, true)
        );

    public Task ChangeBeard(int value) =>
        Change(
            frozen: false,
            () => charaMakeParam.SetParameter(PARAMETER.BEARD, value),
            () => CharaCustom.ChangeBeard(Custom, value, true)
        );

    public Task ChangeMole(int value) =>
        Change(
            frozen: false,
            () => charaMakeParam.SetParameter(PARAMETER.MOLE, value),
            () => CharaCustom.ChangeMole(Custom, value, true)
        );

    public Task ChangeFeature(int value) =>
        Change(
            frozen: true,
            () => charaMakeParam.SetParameter(PARAMETER.FEATURE, value),
            () => CharaCustom.ChangeFaceFeature(Custom, value, true)
        );

    public Task ChangeMuscle(int value) =>
        Change(
            frozen: true,
            () => charaMakeParam.SetParameter(PARAMETER.MUSCLE, value),
            () => Custom.ChangeBodyMuscleTexture(value)
        );

    public Task ChangeSkin(int value) =>
        Change(
            frozen: true,
            () => charaMakeParam.SetParameter(PARAMETER.SKIN, value),
            async () =>
            {
                // Body, then face, and the textures are combined once both are in place. If either
                // step throws, the combining is skipped and Change logs the failure.
                await Custom.ChangeBodySkin(value);
                await Custom.ChangeFaceSkin(value);
                Custom.CombineAllTextures();
            }
        );

    public async Task ChangeEquipment(Equipment.TYPE type, ModelMasterItem itemData)
    {
        var equipment = await EquipmentResources.LoadAsset<Equipment>(itemData, true);
        // When the load gives null he keeps what he is wearing and no error is raised.
        if (equipment is not null)
            morvane?.Equipments.ChangeEquipment(type, equipment, true);
    }

    /// <summary>Runs a change between raising and lowering the blocker; no caller uses it.</summary>
    public async Task DoTaskWithBlock(Task task)
    {
        ActiveBlocker();
        try
        {
            await task;
        }
        finally
        {
            InactiveBlocker();
        }
    }

    /// <summary>The bare-skin tops go on while the muscle part is open; the tops he wore are remembered.</summary>
    public async Task ChangeTopNaked()
    {
        // Read before the swap, while his own tops are still in the slot.
        backupTops = morvane?.Equipments.GetEquipmentData(Equipment.TYPE.TOPS);
        // The bare-skin tops go on without item data, as they are not one of his items.
        if (await EquipmentResources.LoadObject(Equipment.TYPE.TOPS, TOP_SKIN_AASKEY, true) is { } model)
            PutOnTops(model, null);
    }

    /// <summary>Puts the remembered tops back with their item data; a failed load keeps them remembered for next time.</summary>
    public async Task RevertTops()
    {
        if (backupTops is not { } data)
            return;
        if (await EquipmentResources.LoadObject(Equipment.TYPE.TOPS, data.assetKey, true) is not { } model)
            return;
        backupTops = null;
        PutOnTops(model, data);
        morvane?.EquipAftertreatment();
    }

    protected override void OnStarted() => CanvasGroupSwitcherUtility.HierarchyComponentSetHide(Object);

    /// <summary>
    /// The part changes read this inside their apply step, so a missing customisation is caught and
    /// logged by Change and doesn't reach the caller.
    /// </summary>
    private CharaCustom Custom =>
        morvane?.Custom ?? throw new InvalidOperationException("The boyfriend has no customisation.");

    /// <summary>The wear takes its item data before it goes into the slot, which keeps the data it finds there.</summary>
    private void PutOnTops(ModelAsset model, EquipmentData? data)
    {
        if (model.Template?.GetInChildren<Wear>(includeInactive: true) is not { } wear)
        {
            // Without a Wear in the model nothing will be put on, so the loaded asset is released
            // here.
            AASController.ReleaseAsset(model);
            return;
        }
        if (data is not null)
            wear.Setup(data);
        morvane?.Equipments.ChangeEquipment(Equipment.TYPE.TOPS, wear, true);
    }

    /// <summary>
    /// Keeps the hair colour across a change of shape where it can: the new set is searched for the
    /// current item's colour. If it has no such colour, or the current hair is unknown, the first
    /// variant and colour number 0 are taken.
    /// </summary>
    private void ChooseHairShape(int no, CharaMakeShapeAndColorSelect? selectUI)
    {
        if (PartItemSet(PART.HAIR, no) is not { } set || set.GetColorNum() == 0)
            return;
        var current = EquipmentResources.GetData(charaMakeParam.GetParameter(PARAMETER.HAIR));
        ModelMasterItem? variant = null;
        var colorNo = -1;
        if (current is not null)
            set.FindFromColor(current.color, out variant, out colorNo);
        if (variant is null)
            (variant, colorNo) = (set.GetFirstItem(), 0);
        Detached(ChangeHairShape(variant));
        // Runs without waiting for the hair to load, so the colour chips follow the pick straight
        // away.
        selectUI?.UpdateItemSet(set, colorNo);
    }

    /// <summary>
    /// One change under the blocker, and under a still picture when frozen; the record is written once the change
    /// has begun. Whatever happens, the still and the blocker come down; a failure is logged.
    /// </summary>
    private async Task Change(bool frozen, Action write, Func<Task> apply)
    {
        ActiveBlocker();
        var froze = false;
        try
        {
            if (frozen)
            {
                await manager.StartFreezeSSTask();
                // Set only once the freeze has succeeded, so a failed start is not followed by
                // EndFreezeSS.
                froze = true;
            }
            // Written before the change is applied: if apply fails, the record keeps the new
            // value, but if the freeze fails, it stays as it was.
            write();
            await apply();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogError(ChangeFailedError + exception.Message);
        }
        finally
        {
            if (froze)
                manager.EndFreezeSS();
            InactiveBlocker();
        }
    }

    /// <summary>
    /// Lets a pick return at once. Nobody awaits the task, which is why Change has to log failures
    /// itself.
    /// </summary>
    private static void Detached(Task change) => change.Forget();

    private static void SelectContent(string category, string contentId) =>
        Conductor.Manager<AnalyticsManager>().SelectContent(category, contentId);

    private void ActiveBlocker() => blocker.Active = true;

    private void InactiveBlocker() => blocker.Active = false;
}
