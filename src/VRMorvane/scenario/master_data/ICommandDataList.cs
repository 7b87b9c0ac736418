namespace VRMorvane.Scenario;

/// <summary>The commands of one script in ascending id order, with the lookups the player needs.</summary>
public interface ICommandDataList
{
    /// <summary>The record with that id, or null: null is how the player sees the end of a script.</summary>
    ICommandData? Get(int id);

    /// <summary>The id of the first <see cref="CommandType.FinishSelection"/> after the record with that id.</summary>
    int FindFinishSelectionCommandIdFromEndChoiceId(int endChoiceId);

    /// <summary>
    /// The choice records between the selection that has this id and its finish, in script order. The result is a
    /// view of a buffer the list owns: read it before the next lookup.
    /// </summary>
    ReadOnlySpan<ICommandData> FindChoiceCommandsFromStartSelectionId(int startSelectionId);

    /// <summary>The id of the label record that carries this label.</summary>
    int FindLabelCommandId(string label);

    void Sort();
}
