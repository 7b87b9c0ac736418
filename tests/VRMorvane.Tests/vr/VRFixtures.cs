/*
 * Holds the sample texts that the parser tests read, each with the key passed beside it. Columns
 * are separated by tabs, and the tests compare names, times, texts and order exactly, so a change
 * here has to be matched there.
 */
namespace VRMorvane.Tests.VR;

/// <summary>
/// A small complete episode for the tests, its background and a sky: every step kind, both choice kinds, both
/// markers, the wheel hook, the three speakers and the three tags.
/// </summary>
internal static class VRFixtures
{
    public const string EpisodeKey = "vr_fixture_01";
    public const string BackgroundKey = "vr_fixture_bg";
    public const string SkyKey = "vr_fixture_sky";

    /// <summary>
    /// In a raw string a backslash is an ordinary character, so the \n inside a spoken line reaches
    /// the parser as two characters. The indentation of the closing quotes is cut from each line,
    /// and no line break follows the last one. Each [step] section must name a step of the progress
    /// list, or the parser refuses the text.
    /// </summary>
    public const string Episode = """
        # 観覧車の前で待ち合わせる、小さな試しの話。
        [progress]
        meet	NEXT	ask
        ask	QUESTION	観覧車	ride	stay
        ride	SELECT	10	late	gondola	top
        stay	CHANGEWEAR	late	set_yukata_01_stripe
        gondola	NEXT	last
        top	NEXT	last
        late	NEXT	last
        last	END

        [scene]
        boyfriend	0,0,3	180
        eye	0,1.5,0
        ambient	vr_fixture_wind	0.4
        wheel

        [step meet]
        duration	4
        walk	0	2.5	0,0,1.2
        say	boyfriend	0.5	3	お待たせ、＜●●＞。\n今日は来てくれてありがとう。
        voice	vr_fixture_voice	0.5
        motion	greeting	0.5	0.3
        face	Facial_Smile00	0.6
        gaze	1	3
        mark	anim	3.5	Take 001	0
        mark	fade	3.5	0.2	2

        [step ask]
        duration	2
        question	一緒に観覧車に乗る？
        say	boyfriend	0	2	観覧車、乗ってみない？

        [step ride]
        duration	3
        choice	TEXT	「ゴンドラに乗りたい」	-0.5,1.4,1.2
        choice	LOOK	てっぺん	0.6,2.2,2
        say	heroine	0	3	（どうしよう……）

        [step stay]
        duration	1
        say	boyfriend	0	1	じゃあ、夏祭りに行こうか。

        [step gondola]
        duration	2
        say	boyfriend	0	2	＜モルヴァン苗字＞って呼ばれると、少し照れるな。

        [step top]
        duration	2
        say	other	0	2	まもなく、てっぺんです。

        [step late]
        duration	2
        say	boyfriend	0	2	また来よう、＜モルヴァン名前＞と。

        [step last]
        duration	1
        """;

    /// <summary>
    /// The light line carries a colour and then its angles; the test reads the angles and the
    /// ambient colour.
    /// </summary>
    public const string Background = """
        [background]
        place	bg_night_wheel
        ambient	#6B6B8F
        light	#9EA8E6	40,120,0
        """;

    /// <summary>
    /// All three colours are present; a sky with top alone is a fault.
    /// </summary>
    public const string Sky = """
        [sky]
        top	#3A3F78
        horizon	#C9A6C8
        bottom	#2A2B44
        """;
}
