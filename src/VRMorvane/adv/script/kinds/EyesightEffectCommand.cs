/*
 * Reads an eyelid line made of an effect and an optional speed. Validate works in stages because
 * the speed rule depends on the effect: a missing or unknown effect ends the check before the
 * speed is looked at. Parse reports nothing, falling back to InstantClose for an unreadable effect
 * and to speed 1 for a blank speed.
 */
namespace VRMorvane.Adv;

/// <summary>The heroine's eyelids over the screen: closing, opening or blinking at a speed.</summary>
public static class EyesightEffectCommand
{
    public const string NoType = "タイプが設定されていません";
    public const string BadType = "エフェクトタイプの命令名が間違っています:";
    public const string InstantWithSpeed = "一瞬で終わる命令に速度の指定はできません";
    public const string BadSpeed = "速度を設定出来ませんでした:";

    public enum ColumnNames
    {
        CommandName,
        Type,
        Speed,
    }

    public enum EffectType
    {
        InstantClose = 0,
        InstantOpen = 1,
        Close = 2,
        Open = 3,
        BlinkA = 4,
        BlinkB = 5,
    }

    public static bool Validate(string line, out List<string> errors)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var type = cells[(int)ColumnNames.Type];
        var speed = cells[(int)ColumnNames.Speed];
        errors = [];
        if (AdvText.IsBlank(type))
        {
            errors.Add(NoType);
            return false;
        }
        if (!AdvText.TryName<EffectType>(type, out var effect))
        {
            errors.Add(BadType + type);
            return false;
        }
        // A blank speed is valid with any effect.
        if (!AdvText.IsBlank(speed))
        {
            // The two speed tests are independent, so InstantOpen with the speed "abc" adds both
            // messages.
            if (effect is EffectType.InstantClose or EffectType.InstantOpen)
                errors.Add(InstantWithSpeed);
            if (!AdvText.TryDecimal(speed, out _))
                errors.Add(BadSpeed + speed);
        }
        return errors.Count == 0;
    }

    public static EyesightEffectInfo Parse(string line)
    {
        var cells = ADVUtility.Cells<ColumnNames>(line);
        var speed = cells[(int)ColumnNames.Speed];
        // The effect may also be given by number here, so "3" gives Open.
        return new EyesightEffectInfo(
            AdvText.TryNameOrNumber<EffectType>(cells[(int)ColumnNames.Type], out var type)
                ? type
                : EffectType.InstantClose,
            AdvText.IsBlank(speed) ? EyesightEffectInfo.DefaultSpeed : AdvText.Decimal(speed)
        );
    }
}
