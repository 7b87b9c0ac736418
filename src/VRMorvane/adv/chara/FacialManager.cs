namespace VRMorvane.Adv;

/// <summary>The faces a character will make, first in first out, each its own delay after it reached the head.</summary>
public sealed class FacialManager
{
    private readonly Queue<CharacterMotion> facials = new();

    /// <summary>The head of the queue has waited longer than its delay.</summary>
    public bool CanPlayMotion { get; private set; }

    public int Count => facials.Count;

    /// <summary>Counts the frame's time on the head alone.</summary>
    public void Update(float deltaTime)
    {
        if (!facials.TryPeek(out var head))
            return;
        head.Timer += deltaTime;
        if (head.Timer > head.Delay)
            CanPlayMotion = true;
    }

    public void Push(string facialState, float delay) => facials.Enqueue(new CharacterMotion(facialState, delay));

    /// <summary>Takes the head off and lowers the flag.</summary>
    public CharacterMotion Pull()
    {
        CanPlayMotion = false;
        return facials.Dequeue();
    }

    public void Clear()
    {
        facials.Clear();
        CanPlayMotion = false;
    }
}
