/*
 * Builds chat script rows for the messenger tests, which either turn them into scenario data or
 * serialize them to JSON. The row helpers fill in the type numbers and leave other fields at their
 * defaults, and Choice strings them together into a whole group. Build and Json wrap the same kind
 * of row list, so a script can be tried in memory or through the loader.
 */
using System.Text.Json;
using VRMorvane.Messenger;

namespace VRMorvane.Tests.Messenger;

/// <summary>Small chat scripts written as their rows, and the pictures a build needs.</summary>
internal static class ChatScripts
{
    /// <summary>
    /// The pictures are null because the tests need the slots and not the images. The length
    /// matters: with four entries, speaker 5 and stamp 4 are out of range.
    /// </summary>
    public static readonly Sprite?[] Icons = [null, null, null, null];
    public static readonly Sprite?[] Stamps = [null, null, null, null];

    public static MessengerJsonOneData Bf(string text, int chara = 1, int speed = 0) =>
        new()
        {
            type = 1,
            text = text,
            charaId = chara,
            inputspeed = speed,
        };

    public static MessengerJsonOneData Her(string text) =>
        new()
        {
            type = 1,
            isHeroine = 1,
            text = text,
        };

    public static MessengerJsonOneData Stamp(int stamp, int chara = 1) =>
        new()
        {
            type = 3,
            stampId = stamp,
            charaId = chara,
        };

    /// <summary>
    /// Choices count from 1, so labels 1 to 3 get the types 4 to 6. A choice of 0 would give 3,
    /// which is a stamp.
    /// </summary>
    public static MessengerJsonOneData Label(int choice, string text) => new() { type = 3 + choice, text = text };

    public static MessengerJsonOneData Structure(MessengerScenarioData.CmdSubType sub) =>
        new() { type = 2, sub = (int)sub };

    /// <summary>A group's labels, then each branch between its start and close, then the group's end.</summary>
    public static IEnumerable<MessengerJsonOneData> Choice(
        params (string Label, MessengerJsonOneData[] Rows)[] branches
    )
    {
        // The labels come before the first branch starts, since a section row takes its text from
        // the label read earlier. Two empty branches yield seven rows: two labels, start, close,
        // start, close, finish.
        for (var k = 0; k < branches.Length; k++)
            yield return Label(k + 1, branches[k].Label);
        for (var k = 0; k < branches.Length; k++)
        {
            // Adding k relies on the start values of the three branches being consecutive in the
            // enum.
            yield return Structure(MessengerScenarioData.CmdSubType.Select1Start + k);
            foreach (var row in branches[k].Rows)
                yield return row;
            yield return Structure(MessengerScenarioData.CmdSubType.SelectGroupClose);
        }
        yield return Structure(MessengerScenarioData.CmdSubType.SelectFinish);
    }

    public static MessengerScenarioData Build(params IEnumerable<MessengerJsonOneData> rows) =>
        MessengerScenarioData.Build(new MessengerJsonData { MessageData = [.. rows] }, Icons, Stamps, "ひかり");

    /// <summary>
    /// System.Text.Json leaves public fields out unless IncludeFields is set.
    /// </summary>
    public static string Json(params IEnumerable<MessengerJsonOneData> rows) =>
        JsonSerializer.Serialize(
            new MessengerJsonData { MessageData = [.. rows] },
            new JsonSerializerOptions { IncludeFields = true }
        );
}
