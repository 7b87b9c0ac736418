/*
 * Holds the choices in one integer array indexed by PARAMETER, and converts that array to and from
 * text. Reading takes the version from field 0 and then follows one of two paths: versions 0 to 2
 * go through a table that maps field positions to entries, over the defaults, while later layouts
 * are copied position by position. Writing emits the array in enum order, so the enum numbers are
 * also the saved layout.
 */
using System.Globalization;
using System.Text;
using CustomDebugLog;

namespace VRMorvane.Chara;

/// <summary>
/// The boyfriend's face and body choices: 23 integers, saved as comma-separated text. Reads every text that earlier
/// versions wrote (0 to 4) and always writes version 4.
/// </summary>
public sealed class CharaMakeParameter
{
    /// <summary>
    /// Each number is both an array index and a field position in texts without a table, so
    /// renumbering or inserting an entry changes what saved texts mean. NUM is the array length,
    /// not a choice.
    /// </summary>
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

    public const char separator = ',';
    public const int currentVersion = 4;
    public const string UnknownVersionError = "未知のキャラメイクバージョン:";

    /// <summary>Which entry each field of a version 0 text fills.</summary>
    public static readonly IReadOnlyList<PARAMETER> version_0 =
    [
        PARAMETER.VERSION,
        PARAMETER.CONTOUR,
        PARAMETER.EYEBROW_SHAPE,
        PARAMETER.EYE,
        PARAMETER.PUPIL_COLOR,
        PARAMETER.NOSE,
        PARAMETER.MOUTH,
        PARAMETER.BEARD,
        PARAMETER.MOLE,
        PARAMETER.SKIN,
        PARAMETER.BODY_TYPE,
        PARAMETER.BODY_UPPER,
        PARAMETER.BODY_LOWER,
        PARAMETER.MUSCLE,
    ];

    /// <summary>
    /// Positions shift between versions, so each needs its own table: field 7 is BEARD in version 0
    /// but LIP here.
    /// </summary>
    public static readonly IReadOnlyList<PARAMETER> version_1 =
    [
        PARAMETER.VERSION,
        PARAMETER.CONTOUR,
        PARAMETER.EYEBROW_SHAPE,
        PARAMETER.EYE,
        PARAMETER.PUPIL_COLOR,
        PARAMETER.NOSE,
        PARAMETER.MOUTH,
        PARAMETER.LIP,
        PARAMETER.BEARD,
        PARAMETER.MOLE,
        PARAMETER.WRINKLE,
        PARAMETER.SKIN,
        PARAMETER.BODY_TYPE,
        PARAMETER.BODY_UPPER,
        PARAMETER.BODY_LOWER,
        PARAMETER.MUSCLE,
        PARAMETER.HAIR,
        PARAMETER.EYE_ACCE,
    ];

    /// <summary>
    /// Has 21 fields; EYEBROW_COLOR and PUPIL_SHAPE are the two entries it cannot supply.
    /// </summary>
    public static readonly IReadOnlyList<PARAMETER> version_2 =
    [
        PARAMETER.VERSION,
        PARAMETER.CONTOUR,
        PARAMETER.EYEBROW_SHAPE,
        PARAMETER.EYE,
        PARAMETER.EYELID,
        PARAMETER.EYEBAG,
        PARAMETER.PUPIL_COLOR,
        PARAMETER.NOSE,
        PARAMETER.MOUTH,
        PARAMETER.LIP,
        PARAMETER.BEARD,
        PARAMETER.MOLE,
        PARAMETER.FEATURE,
        PARAMETER.WRINKLE,
        PARAMETER.SKIN,
        PARAMETER.BODY_TYPE,
        PARAMETER.BODY_UPPER,
        PARAMETER.BODY_LOWER,
        PARAMETER.MUSCLE,
        PARAMETER.HAIR,
        PARAMETER.EYE_ACCE,
    ];

    /// <summary>
    /// Indexed by PARAMETER, one value per entry. The leading 4 is the version and must match
    /// currentVersion.
    /// </summary>
    private static readonly int[] Defaults = [4, 1, 1, 1, 1, 0, 0, 1, 1, 1, 1, 1, 0, 0, 1, 0, 1, 1, 1, 1, 1, 0, 0];

    public readonly int[] parameters = new int[(int)PARAMETER.NUM];

    /// <summary>The default record.</summary>
    public CharaMakeParameter() => Init();

    /// <summary>
    /// A record read from its text. A text with more fields than its version has throws
    /// <see cref="IndexOutOfRangeException"/>; an unreadable field reads as 0.
    /// </summary>
    public CharaMakeParameter(string? serializedStr) => Deserialzie(serializedStr);

    public void Init() => Defaults.CopyTo(parameters, 0);

    public int GetParameter(PARAMETER parameter) => parameters[(int)parameter];

    /// <summary>
    /// The value is stored without a range check, and a VERSION set here is overwritten on the next
    /// serialization.
    /// </summary>
    public void SetParameter(PARAMETER parameter, int value) => parameters[(int)parameter] = value;

    /// <summary>The text form; sets <see cref="PARAMETER.VERSION"/> to the current version first.</summary>
    public string ToSerializedString()
    {
        // Changes the record itself, so ToString does too.
        parameters[(int)PARAMETER.VERSION] = currentVersion;
        var text = new StringBuilder();
        foreach (var value in parameters)
        {
            // Each value writes at least one digit, so the length is 0 only before the first.
            if (text.Length > 0)
                text.Append(separator);
            text.Append(value.ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    public override string ToString() => ToSerializedString();

    private void Deserialzie(string? serializedStr)
    {
        if (string.IsNullOrEmpty(serializedStr))
        {
            Init();
            return;
        }
        var fields = serializedStr.Split(separator);
        // A version that does not read becomes 0, so such a text is taken as version 0.
        var version = ReadField(fields[0]);
        var table = version switch
        {
            0 => version_0,
            1 => version_1,
            2 => version_2,
            _ => null,
        };
        if (table is not null)
        {
            // Defaults go in first because old texts lack entries. For example, "0,5,2,7" sets
            // CONTOUR 5, EYEBROW_SHAPE 2 and EYE 7, and the rest keep their defaults.
            Init();
            // Starts at 1 so that VERSION keeps the current number from Init instead of the old
            // one.
            for (var i = 1; i < fields.Length; i++)
                parameters[(int)Entry(table, i)] = ReadField(fields[i]);
            if (version == 2)
            {
                // Version 2's eyebrow and pupil values named a catalogue that no longer exists.
                foreach (
                    var reset in (PARAMETER[])
                        [PARAMETER.EYEBROW_SHAPE, PARAMETER.EYEBROW_COLOR, PARAMETER.PUPIL_SHAPE, PARAMETER.PUPIL_COLOR]
                )
                    parameters[(int)reset] = 1;
            }
            return;
        }
        if (version > currentVersion)
        {
            Debug.LogError(UnknownVersionError + version);
            return;
        }
        // Field i is entry i here. Init has not run on this path, so entries the text does not
        // reach stay 0 rather than taking defaults.
        for (var i = 1; i < fields.Length; i++)
            parameters[i] = ReadField(fields[i]);
    }

    private static PARAMETER Entry(IReadOnlyList<PARAMETER> table, int field) =>
        field < table.Count
            ? table[field]
            : throw new IndexOutOfRangeException($"A text of this version has {table.Count} fields, not more.");

    /// <summary>An optionally signed integer with white space around it; anything else reads as 0.</summary>
    private static int ReadField(string field) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
