using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Tests.Main;

/// <summary>What a typed name becomes when it is kept.</summary>
public sealed class PersonNameTests
{
    [Theory]
    [InlineData("高宮", "高宮")]
    [InlineData("あいうえおか", "あいうえお")]
    // An emoji is one character and is never cut in half.
    [InlineData("ねこ😺😺😺😺", "ねこ😺😺😺")]
    // Control characters and the non-characters cannot be saved.
    [InlineData("遥\u0007\u001B斗\uFFFE", "遥斗")]
    // Markup is kept as typed: labels show names literally.
    [InlineData("<b>紗", "<b>紗")]
    [InlineData("", "")]
    public void Keeps_what_a_save_can_hold_up_to_five_characters(string typed, string kept) =>
        Assert.Equal(kept, PersonName.Clean(typed));

    /// <summary>Made here: a test case's text would not carry a lone half of a pair through intact.</summary>
    [Fact]
    public void Drops_a_lone_half_of_a_pair()
    {
        Assert.Equal("遥斗", PersonName.Clean("遥" + '\uD83D' + "斗"));
        Assert.Equal("遥斗", PersonName.Clean("遥斗" + '\uDE3A'));
    }

    [Fact]
    public void Counts_characters_as_a_reader_does() => Assert.Equal(3, PersonName.Length("ね😺こ"));
}
