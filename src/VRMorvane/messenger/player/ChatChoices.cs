namespace VRMorvane.Messenger;

/// <summary>How a chat player lays a choice group's replies on its reply buttons.</summary>
public static class ChatChoices
{
    /// <summary>
    /// Labels the first buttons with the group's replies and makes them tappable; the rest stay blank and idle, each
    /// handed to <paramref name="reset"/> as it is blanked. Returns the branch start of each reply, in button order.
    /// </summary>
    /// <exception cref="InvalidDataException">The group has more replies than there are buttons.</exception>
    public static List<int> Lay(
        MessengerScenarioData? chat,
        MessengerDataRow group,
        Button[] buttons,
        Label[] labels,
        Action<int>? reset = null
    )
    {
        var ids = chat?.FindSelectionRowIdsFrom(group.Id) ?? [];
        if (ids.Count > buttons.Length)
            throw new InvalidDataException(
                $"The choice group at row {group.Id} has {ids.Count} choices; at most {buttons.Length} fit."
            );
        for (var i = 0; i < buttons.Length; i++)
        {
            labels[i].Text = "";
            buttons[i].Interactable = false;
            reset?.Invoke(i);
        }
        for (var i = 0; i < ids.Count; i++)
        {
            labels[i].Text = chat?.FindRow(ids[i])?.Value ?? "";
            buttons[i].Interactable = true;
        }
        return ids;
    }
}
