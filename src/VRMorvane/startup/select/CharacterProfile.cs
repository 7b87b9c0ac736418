namespace VRMorvane.Startup.Select;

/// <summary>
/// How character select introduces one boyfriend: the kind of man he is in a word and in a phrase, a line in his own
/// voice, a few sentences about him, and the key of the murmured clip of that line.
/// </summary>
public sealed record CharacterProfile(int Id, string Type, string Tagline, string Line, string Description)
{
    /// <summary>The clip of his sample line, in the voices bundle.</summary>
    public string VoiceKey => VoiceKeyOf(Id);

    public static string VoiceKeyOf(int id) => $"qv_select_voice_{id:00}";
}
