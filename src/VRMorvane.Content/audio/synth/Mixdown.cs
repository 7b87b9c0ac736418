namespace VRMorvane.Content.Audio;

/// <summary>
/// The buses that instruments play into: a dry bus, a wide bus that goes through the chorus, and a send into the room.
/// Its length is the sound plus a tail long enough for the last notes and the room to die away.
/// </summary>
internal sealed class Mixdown(int length, int tail)
{
    public int Length { get; } = length;

    public int Tail { get; } = tail;

    public Bus Dry { get; } = new(length + tail);

    public Bus Wide { get; } = new(length + tail);

    public Bus Send { get; } = new(length + tail);

    public Reverb Room { get; init; } = new();

    public Chorus Chorus { get; init; } = new();

    public void Add(int at, ReadOnlySpan<float> sound, float gain, float pan, float send, bool wide)
    {
        (wide ? Wide : Dry).Add(at, sound, gain, pan);
        if (send > 0)
            Send.Add(at, sound, gain * send, pan);
    }

    /// <summary>Runs the effects and returns everything summed, tail included.</summary>
    public Bus Sum()
    {
        Chorus.Process(Wide);
        Room.Process(Send);
        Dry.Mix(Wide, 1);
        Dry.Mix(Send, 1);
        return Dry;
    }
}
