/*
 * Carries the plate's kind chosen by NameFrameCommand, fixed once built.
 */
namespace VRMorvane.Adv;

public sealed class NameFrameInfo(TextCharacterType charaType) : CommandInfo(CommandName.Type.NameFrame)
{
    public readonly TextCharacterType CharaType = charaType;
}
