/*
 * Shows the choices for one part and passes the player's picks on to CharaMakeCustom, which does
 * the actual changing. Setup must have finished before the first Open, as it loads the colour
 * palette and gives both lists their callbacks. Open records the part and picks the side through
 * Begin, then fades in the chrome and that list together. The callbacks carry no part of their
 * own, so they rely on nowPart.
 */
using VRMorvane.Chara;
using VRMorvane.UI;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The screen of one part: its title, back, the camera button and one of two list panels, the right one for the
/// hair and the face's shapes, the left one for the rest, so that the close-up keeps his face clear of the list.
/// </summary>
public sealed class CharaMakeChooseParts : Component
{
    public enum SIDE
    {
        L = 0,
        R = 1,
    }

    public CharaMakeCustom custom = null!;
    public required Button backButton;
    /// <summary>
    /// Indexed by the number of the part; an empty slot means that the part has no title.
    /// </summary>
    public SceneObject?[] titles = new SceneObject?[(int)PART.NUM];
    public required CharaMakeShapeAndColorSelect selectL;
    public required CharaMakeShapeAndColorSelect selectR;
    public required Button cameraButton;

    [NotCopied]
    public PART nowPart = PART.NONE;

    /// <summary>
    /// Begin stores the selection that the screen was opened with; later picks go to custom and do
    /// not update it here.
    /// </summary>
    [NotCopied]
    public int nowShape = -1;

    [NotCopied]
    public int nowColor = -1;

    /// <summary>
    /// The list that Begin chose last. It stays set after Close and is null only until the first
    /// Open.
    /// </summary>
    [NotCopied]
    public CharaMakeShapeAndColorSelect? activeSelect;

    [NotCopied]
    public UIColorPalette colorPalette = new();

    public async Task Setup()
    {
        // The palette is loaded first because both lists share this one instance; Release lets it
        // go for both.
        await colorPalette.Setup();
        foreach (var select in (CharaMakeShapeAndColorSelect[])[selectL, selectR])
            select.Setup(colorPalette, OnSelectShape, OnSelectColor, OnRemove);
    }

    public Task Open(PART part, string[] thumbKeys, Color[]? colors, int selectedShape, int selectedColor)
    {
        var select = Begin(part, selectedShape, selectedColor);
        return Task.WhenAll(
            Chrome(part),
            select.Open(thumbKeys, CheckRemoveButton(part), colors, selectedShape, selectedColor)
        );
    }

    /// <summary>
    /// Differs from the other overload only in where the colours come from: an item set instead of
    /// a plain array.
    /// </summary>
    public Task Open(PART part, string[] thumbKeys, ItemSet? itemSet, int selectedShape, int selectedColor)
    {
        var select = Begin(part, selectedShape, selectedColor);
        return Task.WhenAll(
            Chrome(part),
            select.Open(thumbKeys, CheckRemoveButton(part), itemSet, selectedShape, selectedColor)
        );
    }

    public Task Close()
    {
        // Fades out every title, not just that of nowPart, so none can linger whichever part was
        // open.
        var fades = titles
            .OfType<SceneObject>()
            .Select(CanvasGroupSwitcherUtility.HierarchyComponentFadeHide)
            .Append(CanvasGroupSwitcherUtility.ComponentFadeHide(backButton.Object))
            .Append(CanvasGroupSwitcherUtility.ComponentFadeHide(cameraButton.Object))
            .ToList();
        if (activeSelect is not null)
            fades.Add(activeSelect.Close());
        return Task.WhenAll(fades);
    }

    public void OnSelectShape(int shapeNo) => custom.ChooseShape(nowPart, shapeNo, activeSelect);

    public void OnSelectColor(int shapeNo, int colorNo) => custom.ChooseColor(nowPart, shapeNo, colorNo);

    public void OnRemove() => custom.RemoveItem(nowPart);

    public void OnTapBack() => custom.OpenSelectPart().Forget();

    public void OnTapCamera() => custom.TapChangeCamera(nowPart);

    /// <summary>
    /// Compares by enum order, so a part added or moved between HAIR and MOUTH changes sides with
    /// no edit here.
    /// </summary>
    public static SIDE PartToSide(PART part) => part is >= PART.HAIR and <= PART.MOUTH ? SIDE.R : SIDE.L;

    /// <summary>
    /// Only a beard and a mole can be taken off again, so only their lists offer the remove button.
    /// </summary>
    public static bool CheckRemoveButton(PART part) => part is PART.BEARD or PART.MOLE;

    public void Release() => colorPalette.Release();

    protected override void OnCreated()
    {
        backButton.OnClick.AddListener(OnTapBack);
        cameraButton.OnClick.AddListener(OnTapCamera);
    }

    /// <summary>
    /// Runs before any fade starts, so a tap during the fade-in already acts on the new part and
    /// list.
    /// </summary>
    private CharaMakeShapeAndColorSelect Begin(PART part, int selectedShape, int selectedColor)
    {
        (nowPart, nowShape, nowColor) = (part, selectedShape, selectedColor);
        return activeSelect = PartToSide(part) == SIDE.R ? selectR : selectL;
    }

    private Task Chrome(PART part)
    {
        var fades = new List<Task>
        {
            CanvasGroupSwitcherUtility.ComponentFadeShow(backButton.Object),
            CanvasGroupSwitcherUtility.ComponentFadeShow(cameraButton.Object),
        };
        // A part outside the array or without a title still opens, with just the two buttons.
        if ((int)part >= 0 && (int)part < titles.Length && titles[(int)part] is { } title)
            fades.Add(CanvasGroupSwitcherUtility.HierarchyComponentFadeShow(title));
        return Task.WhenAll(fades);
    }
}
