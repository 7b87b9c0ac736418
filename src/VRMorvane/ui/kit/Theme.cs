namespace VRMorvane.UI;

/// <summary>
/// The one place for the game's colours, sizes and layers. Warm white cards on a warm white ground, one rose accent,
/// and each boyfriend's own colour beside it. Every size sits on an 8-unit grid of the 1125-wide screen.
/// </summary>
public static class Theme
{
    public const float Grid = 8;

    public static class Colors
    {
        public static readonly Color Ground = Color.Hex(0xFFF8F4);
        public static readonly Color GroundLow = Color.Hex(0xFCEDEF);
        public static readonly Color Card = Color.Hex(0xFFFFFF);
        public static readonly Color CardShadow = new(0.48f, 0.18f, 0.31f, 0.16f);
        public static readonly Color Line = Color.Hex(0xF1D9E0);

        /// <summary>Deep enough to carry white text at 4.5:1.</summary>
        public static readonly Color Rose = Color.Hex(0xC94A6D);
        public static readonly Color RosePressed = Color.Hex(0xA93A5A);
        public static readonly Color RoseLight = Color.Hex(0xF3A6BA);
        public static readonly Color RoseMist = Color.Hex(0xFBE3EA);
        public static readonly Color Gold = Color.Hex(0xF0B54A);

        /// <summary>Body text: over 10:1 on a card.</summary>
        public static readonly Color Ink = Color.Hex(0x4A2B38);

        /// <summary>Secondary text: over 6:1 on a card.</summary>
        public static readonly Color SubInk = Color.Hex(0x7A5364);
        public static readonly Color Disabled = Color.Hex(0xC9B8BF);
        public static readonly Color OnAccent = Color.White;

        /// <summary>The colour the boot sequence fades to before the first loading screen.</summary>
        public static readonly Color BootOut = new(0.568f, 0.592f, 0.65f);

        /// <summary>Each boyfriend's personal colour, by id 1 to 4; the rose accent for anyone else.</summary>
        public static Color Personal(int boyfriendId) =>
            boyfriendId switch
            {
                1 => Color.Hex(0x3F6FB5),
                2 => Color.Hex(0x2F8F82),
                3 => Color.Hex(0x7E62BE),
                4 => Color.Hex(0xC8682A),
                _ => Rose,
            };
    }

    /// <summary>Text heights in units; nothing the player reads is smaller than <see cref="Caption"/>.</summary>
    public static class Text
    {
        public const float Caption = 36;
        public const float Body = 40;
        public const float Large = 48;
        public const float Title = 60;
        public const float Heading = 72;
    }

    public static class Radius
    {
        public const float Small = 24;
        public const float Card = 40;
        public const float Pill = 64;
    }

    /// <summary>Canvas sort orders, from the screens up to the input blocker above everything.</summary>
    public static class Layers
    {
        public const int Screens = 0;
        public const int ScreenFade = 100;
        public const int Tutorial = 3000;
        public const int Loading = 4000;
        public const int DownloadQuestion = 5000;
        public const int ErrorBackground = 6000;
        public const int ErrorDialog = 7000;
        public const int Blocker = 10000;
    }
}
