using VRMorvane.Chara;

namespace VRMorvane.Data;

/// <summary>One boyfriend the player has made: his customisation text, his names and the outfit he wears.</summary>
public sealed class ModelBoyfriend
{
    /// <summary>Given by a game server; 0 when the local server made him.</summary>
    public int id;
    public int player_id;

    /// <summary>Given by a game server; empty when the local server made him.</summary>
    public string created_at = "";

    /// <summary>Which of the four boyfriends, 1 to 4; unique among the player's.</summary>
    public int bfid;

    /// <summary>The outfit slot last loaded for him.</summary>
    public int slot_num;

    /// <summary>His face and body in the comma-separated form of the customisation record.</summary>
    public string serialized_data = "";
    public int hair;
    public int wearset;
    public int tops;
    public int bottoms;
    public int shoes;
    public int head_acc;
    public int eye_acc;
    public int body_acc;
    public string firstName = "";
    public string lastName = "";

    /// <summary>Family name then given name, with nothing between.</summary>
    public string fullName => lastName + firstName;

    /// <summary>A new customisation record read from <see cref="serialized_data"/>.</summary>
    public CharaMakeParameter GetCharaMakeParameter() => new(serialized_data);

    public Coordinate GetCoordinate() =>
        ModelCoordinate.MakeCoordinate(hair, wearset, tops, bottoms, shoes, head_acc, eye_acc, body_acc);
}
