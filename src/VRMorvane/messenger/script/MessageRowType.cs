/*
 * Tags built chat rows; the OpenSection values stay consecutive because code compares them as a
 * range.
 */
namespace VRMorvane.Messenger;

public enum MessageRowType
{
    TextLeft = 0,
    TextRight = 1,
    StampLeft = 2,
    StartSelect = 3,
    OpenSection1 = 4,
    OpenSection2 = 5,
    OpenSection3 = 6,
    CloseSection = 7,
    EndSelect = 8,
}
