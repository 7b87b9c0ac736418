namespace VRMorvane.Content.Audio;

/// <summary>How one boyfriend murmurs: his pitch, pace, breath and the colour of his voice.</summary>
internal sealed record VoiceCharacter(
    double Hz,
    double Range,
    double Syllable,
    double Breath,
    double Brightness,
    double Roughness,
    double Softness,
    double Droop
)
{
    /// <summary>The four voices: cool and low, soft and light, lazy and breathy, bright and rough.</summary>
    public static VoiceCharacter Of(int boyfriendId) =>
        boyfriendId switch
        {
            1 => new(
                Hz: 98,
                Range: 2.5,
                Syllable: 0.125,
                Breath: 0.12,
                Brightness: 0.92,
                Roughness: 0,
                Softness: 0.3,
                Droop: 1
            ),
            2 => new(
                Hz: 158,
                Range: 3.5,
                Syllable: 0.118,
                Breath: 0.22,
                Brightness: 1.06,
                Roughness: 0,
                Softness: 0.7,
                Droop: 0.8
            ),
            3 => new(
                Hz: 110,
                Range: 2,
                Syllable: 0.158,
                Breath: 0.5,
                Brightness: 0.88,
                Roughness: 0.01,
                Softness: 0.5,
                Droop: 1.8
            ),
            4 => new(
                Hz: 138,
                Range: 5,
                Syllable: 0.105,
                Breath: 0.08,
                Brightness: 1.15,
                Roughness: 0.05,
                Softness: 0.12,
                Droop: 0.7
            ),
            _ => throw new ArgumentOutOfRangeException(
                nameof(boyfriendId),
                boyfriendId,
                "There are four boyfriends, 1 to 4."
            ),
        };
}
