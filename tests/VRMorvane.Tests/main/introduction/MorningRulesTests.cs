/*
 * Tests two rules of PanelHomeIntroduction directly: when the stored day means the scene has been
 * served, and where the meal's name enters the command list. The first goes through a
 * PreferenceStore in a temporary folder, provided to the loop before IsReceived is asked; the
 * second compares the lists built for two meals.
 */
using System.Globalization;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Scenes.Main.HomeIntroduction;

namespace VRMorvane.Tests.Main.Introduction;

/// <summary>Which day counts as served, and the morning scene's script, with no game around them.</summary>
public sealed class MorningRulesTests
{
    private static readonly DateTime Today = new(2027, 4, 2);

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("not a day", false)]
    [InlineData("2027-04-01", false)]
    [InlineData("2027-04-02", true)]
    // A clock set back since: still served.
    [InlineData("2027-04-09", true)]
    public void A_day_counts_as_served_when_the_stored_day_is_today_or_later(string? stored, bool served)
    {
        using var test = new TestLoop();
        var folder = Directory.CreateTempSubdirectory("vrmorvane-day-").FullName;
        try
        {
            // Disposed on leaving the try block, so the store is closed before the finally block
            // deletes its folder.
            using var preferences = test.Loop.Provide(PreferenceStore.Open(Path.Combine(folder, "preferences.db")));
            if (stored is not null)
            {
                // Real days are rewritten in the current culture's short form before storing; text
                // that is no date goes in as it stands, and null leaves the key unset.
                var text = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var day)
                    ? day.ToString("d", CultureInfo.CurrentCulture)
                    : stored;
                preferences.SetString(PanelHomeIntroduction.LastIntroductionDateKey, text);
            }
            Assert.Equal(served, PanelHomeIntroduction.IsReceived(Today));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_meals_name_reaches_only_the_three_commands_that_show_film_and_hide_the_dish()
    {
        var dish = PanelHomeIntroduction.CreateCommandDataList("dish 1");
        var toast = PanelHomeIntroduction.CreateCommandDataList("toast");
        Assert.Equal(41, ((CommandDataList)dish).Count);
        // Ids run from 0 to 40, and asking past the end gives null instead of throwing.
        Assert.Null(dish.Get(41));
        Assert.Equal(Enumerable.Range(0, 41), Enumerable.Range(0, 41).Select(id => dish.Get(id)!.Id));
        // Comparing the commands as text, position by position, leaves just those that carry the
        // name.
        var changed = Enumerable
            .Range(0, 41)
            .Where(id => dish.Get(id)!.ToString() != toast.Get(id)!.ToString())
            .ToArray();
        Assert.Equal([18, 23, 39], changed);
        Assert.Equal("CameraMealItemPreset toast,2,true", toast.Get(23)!.ToString());
        Assert.Equal(["", "朝、食べていくだろ？　準備できてるぞ", "1"], Values(dish.Get(13)!));
        Assert.Equal(CommandType.HidePrinter, dish.Get(28)!.Type);
        Assert.Equal(0, dish.Get(28)!.Count);
    }

    private static string[] Values(ICommandData command) =>
        [.. Enumerable.Range(0, command.Count).Select(i => command.GetValue(i, ""))];
}
