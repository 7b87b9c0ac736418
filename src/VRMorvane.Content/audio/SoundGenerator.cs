using VRMorvane.Content.Audio;

namespace VRMorvane.Content;

/// <summary>
/// The game's music and interface sounds, made by code: one bundle of music loops and one of short sounds, each a
/// 16-bit WAV found by its own name as an <see cref="AudioClip"/>. The interface sounds are also shipped built in,
/// under "resources/UI_Audio/SE/", where the interface sound manager reads them by path.
/// </summary>
internal sealed class SoundGenerator : IContentGenerator
{
    public const string MusicBundle = "music";
    public const string SoundBundle = "sounds";
    public const string ClipType = nameof(AudioClip);
    public const string BuiltInFolder = "resources/UI_Audio/SE/";

    /// <summary>The sounds of the interface's fixed table, in its order.</summary>
    public static readonly string[] BuiltIn =
    [
        InterfaceSounds.Decide,
        InterfaceSounds.Cancel,
        InterfaceSounds.Next,
        InterfaceSounds.Previous,
        InterfaceSounds.MessageReceived,
        InterfaceSounds.MessageSent,
    ];

    public void Declare(GeneratorPlan plan)
    {
        Declare(plan, MusicBundle, MusicLibrary.Names);
        Declare(plan, SoundBundle, InterfaceSounds.Names);
        foreach (var name in BuiltIn)
            plan.File(BuiltInFolder + Entry(name), () => InterfaceSounds.Render(name).ToWav());
    }

    public void Write(BundleWriter bundle)
    {
        var (names, render) = bundle.Name switch
        {
            MusicBundle => (MusicLibrary.Names, (Func<string, AudioClip>)(name => MusicLibrary.Render(name))),
            SoundBundle => (InterfaceSounds.Names, name => InterfaceSounds.Render(name)),
            _ => throw new ArgumentException($"The sound generator makes no bundle \"{bundle.Name}\"."),
        };
        foreach (var name in names)
            bundle.Add(Entry(name), render(name).ToWav());
    }

    public static string Entry(string name) => name + ".wav";

    private static void Declare(GeneratorPlan plan, string bundleName, IReadOnlyCollection<string> names)
    {
        var bundle = plan.Bundle(bundleName);
        foreach (var name in names)
            bundle.Asset(name, ClipType, Entry(name));
        plan.Label(bundleName, names);
    }
}
