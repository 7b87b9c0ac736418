namespace VRMorvane.Chara;

/// <summary>The boyfriend's face and body choices, saved as comma-separated text. Placeholder: filled in with the reader.</summary>
public sealed class CharaMakeParameter
{
    public enum PARAMETER
    {
        VERSION = 0,
        CONTOUR = 1,
        EYEBROW_SHAPE = 2,
        EYEBROW_COLOR = 3,
        EYE = 4,
        EYELID = 5,
        EYEBAG = 6,
        PUPIL_SHAPE = 7,
        PUPIL_COLOR = 8,
        NOSE = 9,
        MOUTH = 10,
        LIP = 11,
        BEARD = 12,
        MOLE = 13,
        FEATURE = 14,
        WRINKLE = 15,
        SKIN = 16,
        BODY_TYPE = 17,
        BODY_UPPER = 18,
        BODY_LOWER = 19,
        MUSCLE = 20,
        HAIR = 21,
        EYE_ACCE = 22,
        NUM = 23,
    }

    public CharaMakeParameter() => throw new NotImplementedException();

    public CharaMakeParameter(string? serializedStr) => throw new NotImplementedException();

    public int GetParameter(PARAMETER parameter) => throw new NotImplementedException();

    public void SetParameter(PARAMETER parameter, int value) => throw new NotImplementedException();

    public string ToSerializedString() => throw new NotImplementedException();
}
