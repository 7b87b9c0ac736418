/*
 * Finds commands by id, by label and by their place in a selection, for the player that walks a
 * script. Every lookup that starts from an id goes through one binary search, so the array must be
 * in ascending id order first: the plain-text reader numbers its records that way, while JSON
 * input must be ordered already or go through Sort. The label table maps to ids, not array
 * positions.
 */
using System.Text.Json.Serialization;

namespace VRMorvane.Scenario;

/// <summary>
/// The command list of one script. It is read-only once made, but for two caches: the label table, built on the first
/// label lookup, and the choice buffer that every choice lookup fills.
/// </summary>
public sealed class CommandDataList : ICommandDataList
{
    [JsonInclude]
    public CommandData[] commands = [];

    private Dictionary<string, int>? _labelCommandIdTableCache;
    private readonly ICommandData[] _choiceCommands = new ICommandData[Setting.MaxChoicesCount];

    public CommandDataList() { }

    /// <summary>
    /// Keeps the caller's array without copying it, so Sort reorders that array too.
    /// </summary>
    public CommandDataList(CommandData[] commands) => this.commands = commands;

    public int Count => commands.Length;

    public ICommandData? Get(int id)
    {
        var index = IndexOf(id);
        return index < 0 ? null : commands[index];
    }

    public int FindFinishSelectionCommandIdFromEndChoiceId(int endChoiceId)
    {
        // An unknown id gives -1 + 1 = 0, and i > 0 ends the loop at once; a match at index 0
        // starts the scan at 1.
        for (var i = IndexOf(endChoiceId) + 1; i > 0 && i < commands.Length; i++)
            if (commands[i].Type == CommandType.FinishSelection)
                return commands[i].Id;
        // Not logged here: the run loop writes the play's one error line for it.
        throw new InvalidOperationException($"No FinishSelection follows the command {endChoiceId}.");
    }

    public ReadOnlySpan<ICommandData> FindChoiceCommandsFromStartSelectionId(int startSelectionId)
    {
        var count = 0;
        // Without a finish the scan runs to the end of the script and returns the choices found so
        // far.
        for (var i = IndexOf(startSelectionId) + 1; i > 0 && i < commands.Length; i++)
        {
            var command = commands[i];
            if (command.Type == CommandType.FinishSelection)
                break;
            if (command.Type != CommandType.Choice)
                continue;
            if (count == _choiceCommands.Length)
                throw new InvalidOperationException(
                    $"The selection {startSelectionId} has more than {Setting.MaxChoicesCount} choices."
                );
            _choiceCommands[count++] = command;
        }
        return _choiceCommands.AsSpan(0, count);
    }

    public int FindLabelCommandId(string label)
    {
        if (_labelCommandIdTableCache is null)
        {
            var table = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var command in commands)
                if (command.Type == CommandType.Label)
                    table.Add(command.GetValue(0), command.Id);
            // Stored only once complete: a repeated label makes Add throw, and the next lookup
            // then builds the table anew.
            _labelCommandIdTableCache = table;
        }
        return _labelCommandIdTableCache.TryGetValue(label, out var id)
            ? id
            : throw new KeyNotFoundException($"The label \"{label}\" is not in the script.");
    }

    public void Sort() => Array.Sort(commands, static (a, b) => a.id.CompareTo(b.id));

    private int IndexOf(int id)
    {
        // For ids 0 to 4 and a search for 3, the middle is 2, low becomes 3, and the next middle
        // is the match.
        int low = 0,
            high = commands.Length - 1;
        while (low <= high)
        {
            var middle = low + ((high - low) >> 1);
            var found = commands[middle].id;
            if (found == id)
                return middle;
            if (found < id)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return -1;
    }
}
