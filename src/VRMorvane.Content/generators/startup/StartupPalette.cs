namespace VRMorvane.Content;

/// <summary>The first screen's colours, as the game reads them from the startup bundle.</summary>
internal sealed class StartupPalette
{
    public string rose = "#E8657F";
    public string roseLight = "#F7A8B8";
    public string card = "#FFF6F1";
    public string shadow = "#40A0606E";
    public string text = "#5A4750";
}
