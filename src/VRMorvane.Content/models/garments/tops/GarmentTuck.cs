namespace VRMorvane.Content.Models;

/// <summary>The renderer name endings the game reads to pick a top's tuck variant.</summary>
internal static class GarmentTuck
{
    public const string In = "_in";
    public const string Out = "_out";
}
