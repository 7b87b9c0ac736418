namespace VRMorvane.Adv;

/// <summary>A character's name pair; scripts name a character by both written together.</summary>
public readonly record struct CharaName(string FamilyName, string LastName)
{
    public string FullName => FamilyName + LastName;
}
