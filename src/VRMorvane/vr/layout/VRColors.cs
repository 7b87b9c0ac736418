using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>The four boyfriends' panel colours and skies, in id order.</summary>
public static class VRColors
{
    public static Color[] Panels => [.. Enumerable.Range(1, 4).Select(Theme.Colors.Personal)];

    /// <summary>A lighter arrow colour per boyfriend, against his panel colour.</summary>
    public static Color[] Arrows => [.. Panels.Select(static colour => Color.Lerp(colour, Color.White, 0.45f))];

    /// <summary>Each boyfriend's sky behind the system panels: his colour high up, a warm rose horizon.</summary>
    public static VRSkyColors[] Skies =>
        [
            .. Enumerable
                .Range(1, 4)
                .Select(static id => new VRSkyColors(
                    SystemSkyKey(id),
                    Color.Lerp(Theme.Colors.Personal(id), Color.White, 0.25f),
                    Color.Hex(0xFBE3EA),
                    Color.Lerp(Theme.Colors.Personal(id), Color.Hex(0x4A2B38), 0.4f)
                )),
        ];

    public static string SystemSkyKey(int id) => $"vr_system_sky_{id:00}";

    public static string LoadingPictureKey(int id) => $"vr_loading_{id:00}";
}
