/*
 * Holds a picture to show or an order to hide; IsHide tells which.
 */
namespace VRMorvane.Adv;

public sealed class ChipInfo(string fileName, bool isHide) : CommandInfo(CommandName.Type.Chip)
{
    public const string ImageDisable = "hide";
    public readonly string FileName = fileName;
    public readonly bool IsHide = isHide;
}
