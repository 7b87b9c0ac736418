using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Tests.Main;

/// <summary>What a typed name becomes when it is kept, on the registration page and in the settings alike.</summary>
public sealed class PersonNameTests
{
    [Theory]
    [InlineData("高宮", 5, "高宮", 2)]
    [InlineData("あいうえおか", 5, "あいうえお", 5)]
    // An emoji or a pair outside the basic plane is one character and is never cut in half.
    [InlineData("ねこ😺😺😺😺", 5, "ねこ😺😺😺", 5)]
    [InlineData("𠮷𠮷𠮷𠮷𠮷𠮷", 5, "𠮷𠮷𠮷𠮷𠮷", 5)]
    // A letter with its combining mark counts once and stays whole.
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", 5, "e\u0301e\u0301e\u0301e\u0301e\u0301", 5)]
    // Control characters and the non-characters cannot be saved.
    [InlineData("遥\u0007\u001B斗\uFFFE", 5, "遥斗", 2)]
    [InlineData("ソ\u0000ラ\u001b\uFFFF", 5, "ソラ", 2)]
    // Markup is kept as typed: labels show names literally. No limit keeps every character.
    [InlineData("<b>紗", 5, "<b>紗", 4)]
    [InlineData("<b>ソラ</b>", 0, "<b>ソラ</b>", 9)]
    [InlineData("", 5, "", 0)]
    public void Keeps_whole_characters_a_save_can_hold_up_to_the_limit(string typed, int limit, string kept, int length)
    {
        Assert.Equal(kept, PersonName.Clean(typed, limit));
        Assert.Equal(length, PersonName.Length(kept));
    }

    [Fact]
    public void The_limit_is_five_unless_given() => Assert.Equal("あいうえお", PersonName.Clean("あいうえおかき"));

    /// <summary>Made here: a test case's text would not carry a lone half of a pair through intact.</summary>
    [Fact]
    public void Drops_a_lone_half_of_a_pair_and_keeps_a_whole_one()
    {
        Assert.Equal("遥斗", PersonName.Clean("遥" + '\uD83D' + "斗"));
        Assert.Equal("遥斗", PersonName.Clean("遥斗" + '\uDE3A'));
        Assert.Equal("ソラ\uD842\uDFB7", PersonName.Clean("ソ" + '\uD842' + "ラ" + "\uD842\uDFB7", 5));
    }

    [Fact]
    public void Counts_characters_as_a_reader_does() => Assert.Equal(3, PersonName.Length("ね😺こ"));
}
