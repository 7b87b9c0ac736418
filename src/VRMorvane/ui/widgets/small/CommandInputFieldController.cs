/*
 * Keeps a text field and its background sprite in step through SetIsInteractable, which OnCreated
 * also calls to apply the flag set in the layout.
 */
namespace VRMorvane.UI;

/// <summary>A text field with a background that shows whether it takes input.</summary>
public sealed class CommandInputFieldController : Component
{
    public Sprite?[] bgImgSprite = new Sprite?[2];
    public Image? bgImg;
    public TextField? inputField;
    public bool isInteractable = true;

    public void SetIsInteractable(bool interactable)
    {
        isInteractable = interactable;
        inputField?.Interactable = interactable;
        // Sprite 0 means input is taken, 1 that it is not; an array too short gives null instead
        // of throwing.
        bgImg?.Sprite = bgImgSprite.ElementAtOrDefault(interactable ? 0 : 1);
    }

    public string GetText() => inputField?.Text ?? "";

    public void SetText(string text) => inputField?.Text = text;

    public void OnValueChange() { }

    public void EndEdit() { }

    protected override void OnCreated() => SetIsInteractable(isInteractable);
}
