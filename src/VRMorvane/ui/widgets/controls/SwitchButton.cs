/*
 * Init, a tap and the property's setter all go through SetSwitch, which keeps the flag, the
 * visible face and the button's target graphic in step; writing the isSwitchFlag field directly
 * changes the flag alone.
 */
namespace VRMorvane.UI;

/// <summary>An on/off switch that shows one of two faces. Callers read <see cref="IsSwitchFlag"/>.</summary>
public sealed class SwitchButton : Component
{
    public Button? switchButton;
    public Graphic? onGraphic;
    public Graphic? offGraphic;
    public string onTitle = "";
    public string offTitle = "";
    public bool isSwitchFlag;

    public bool IsSwitchFlag
    {
        get => isSwitchFlag;
        set => SetSwitch(value);
    }

    public void Init(bool isDefaultSelect)
    {
        switchButton?.OnClick.AddListener(ClickSwitch);
        onGraphic?.Object.GetInChildren<Label>()?.Text = onTitle;
        offGraphic?.Object.GetInChildren<Label>()?.Text = offTitle;
        SetSwitch(isDefaultSelect);
    }

    public void SetSwitch(bool isFlag)
    {
        // The button's target follows the face that is about to show, as the other one is made
        // inactive.
        switchButton?.TargetGraphic = isFlag ? onGraphic : offGraphic;
        onGraphic?.Object.Active = isFlag;
        offGraphic?.Object.Active = !isFlag;
        isSwitchFlag = isFlag;
    }

    public void ClickSwitch() => SetSwitch(!isSwitchFlag);
}
