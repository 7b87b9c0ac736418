namespace VRMorvane.Adv;

/// <summary>One line of the backlog as it was shown: text with its tags, the name shown, its voice and its speaker.</summary>
public readonly record struct DataSource(string Text, string Name, string AudioName, TextCharacterType CharaType);
