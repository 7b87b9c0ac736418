namespace VRMorvane.Adv;

/// <summary>Who speaks a line: it chooses the name plate and the backlog row. 1 to 4 are the boyfriends' ids.</summary>
public enum TextCharacterType
{
    Player = 0,
    Kairi = 1,
    Mikoto = 2,
    Reiji = 3,
    Kyouhei = 4,
    Other = 5,
    Hide = 6,
}
