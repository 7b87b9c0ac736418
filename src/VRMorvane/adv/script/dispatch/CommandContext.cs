namespace VRMorvane.Adv;

/// <summary>What the checks and parsers of one episode read beside the line: the name lists and the scene data.</summary>
public sealed class CommandContext(
    FileNameCreator names,
    AdvTextNames text,
    string storySubTitle,
    int morvaneID,
    bool userCoordinate
)
{
    public FileNameCreator Names { get; } = names;
    public AdvTextNames Text { get; } = text;
    public string StorySubTitle { get; } = storySubTitle;

    /// <summary>The boyfriend of the episode, 1 to 4.</summary>
    public int MorvaneID { get; } = morvaneID;

    /// <summary>The boyfriend keeps his saved outfit where the costume rows allow it.</summary>
    public bool UserCoordinate { get; } = userCoordinate;

    /// <summary>The id of the character whose full name the cell is, or -1.</summary>
    public int CharaIndex(string cell)
    {
        var charas = Names.CharaNames;
        for (var id = 0; id < charas.Count; id++)
        {
            if (charas[id].FullName == cell)
                return id;
        }
        return -1;
    }

    /// <summary>The checks of a character cell shared by the staging kinds.</summary>
    public void CheckModelName(string cell, List<string> errors)
    {
        if (AdvText.IsBlank(cell))
            errors.Add(ModelTextCommand.NoChara);
        else if (CharaIndex(cell) < 0)
            errors.Add(cell + ModelTextCommand.NoModel);
    }
}
