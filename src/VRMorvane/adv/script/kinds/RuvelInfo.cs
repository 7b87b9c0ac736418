/*
 * Holds a parsed portrait line in read-only fields. Hiding is not stored as a flag: IsHide derives
 * it from a blank SpriteName, so the lookup made in RuvelCommand.Parse settles it. CharaType is
 * fixed to Other.
 */
namespace VRMorvane.Adv;

public sealed class RuvelInfo(
    string spriteName,
    string drawName,
    string textBody,
    string audioName,
    float fadingTimeRate
) : CommandInfo(CommandName.Type.Ruvel)
{
    public const string ImageDisable = "hide";
    public const float DefaultTimeRate = 1.0f;
    public readonly string SpriteName = spriteName;
    public readonly string DrawName = drawName;
    public readonly string TextBody = textBody;
    public readonly string AudioName = audioName;
    public readonly float FadingTimeRate = fadingTimeRate;

    /// <summary>Any id the list does not hold, "hide" among them, takes the portrait away.</summary>
    public bool IsHide => AdvText.IsBlank(SpriteName);
    public readonly TextCharacterType CharaType = TextCharacterType.Other;
}
