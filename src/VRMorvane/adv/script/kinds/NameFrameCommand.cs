/*
 * Maps the word of a name plate line to a TextCharacterType. Validate and Parse both go through
 * ConvertCharactorType, so they agree on every word. Parse casts the result without testing it, so
 * a line has to pass Validate first.
 */
namespace VRMorvane.Adv;

/// <summary>Sets the name plate by one of four words; "モルヴァン" is the episode's boyfriend.</summary>
public static class NameFrameCommand
{
    public const string BadName = "名前欄の指定が間違っています。";
    public const string Player = "プレイヤー";
    public const string Morvane = "モルヴァン";
    public const string Other = "その他";
    public const string Hide = "Hide";

    public enum ColumnNames
    {
        CommandName,
        CharactorType,
    }

    /// <summary>
    /// The sign is the whole test, so morvaneID must be zero or more for its word to pass. Words
    /// match exactly: "Hide" is accepted, while "hide" gives -1 and adds BadName.
    /// </summary>
    public static bool Validate(string line, CommandContext context, out List<string> errors)
    {
        errors = [];
        if (
            ConvertCharactorType(ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.CharactorType], context.MorvaneID)
            < 0
        )
            errors.Add(BadName);
        return errors.Count == 0;
    }

    public static NameFrameInfo Parse(string line, int morvaneID) =>
        new(
            (TextCharacterType)ConvertCharactorType(
                ADVUtility.Cells<ColumnNames>(line)[(int)ColumnNames.CharactorType],
                morvaneID
            )
        );

    /// <summary>The plate's kind, or -1 for any other text.</summary>
    public static int ConvertCharactorType(string cell, int morvaneID) =>
        cell switch
        {
            Player => (int)TextCharacterType.Player,
            Morvane => morvaneID,
            Other => (int)TextCharacterType.Other,
            Hide => (int)TextCharacterType.Hide,
            _ => -1,
        };
}
