namespace VRMorvane.Chara;

/// <summary>
/// Blinks at random intervals by playing a curve on a face animator layer that holds the lids shut. Now and then it
/// plays the rare curve instead. Disabling it freezes the cycle where it is, and the layer keeps its last weight.
/// </summary>
public sealed class AnimeBlink : Component
{
    public Animator? animator;

    /// <summary>The face animator's layer that holds both lids shut.</summary>
    public int layerNo = 1;

    /// <summary>Layer weight over blink progress 0..1.</summary>
    public Curve normalCurves = NormalBlink();

    public Curve rareCurves = DoubleBlink();

    /// <summary>Percent of blinks that use <see cref="rareCurves"/>.</summary>
    public float rareProbability = 10;

    /// <summary>Blink progress per second.</summary>
    public float speed = 1;

    /// <summary>Seconds between blinks.</summary>
    public float waitMin = 2;

    public float waitMax = 5;

    public string playingAnimName = "";

    private float timer;
    private float blinkRate;
    private Curve? useCurve;

    /// <summary>Pauses the countdown to the next blink; a blink already under way completes.</summary>
    public bool HoldOpen { get; set; }

    /// <summary>
    /// A quick close and open in the first quarter of the progress; the rest holds open, so that at speed 1 a blink
    /// takes a quarter of a second.
    /// </summary>
    public static Curve NormalBlink() =>
        new(new Curve.Key(0, 0), new Curve.Key(0.08f, 1), new Curve.Key(0.12f, 1), new Curve.Key(0.25f, 0));

    /// <summary>Two blinks in a row.</summary>
    public static Curve DoubleBlink() =>
        new(
            new Curve.Key(0, 0),
            new Curve.Key(0.08f, 1),
            new Curve.Key(0.11f, 1),
            new Curve.Key(0.2f, 0.1f),
            new Curve.Key(0.28f, 1),
            new Curve.Key(0.31f, 1),
            new Curve.Key(0.45f, 0)
        );

    protected override void OnCreated()
    {
        timer = Wait();
        blinkRate = 0;
        useCurve = normalCurves;
    }

    protected override void OnUpdate()
    {
        var dt = Clock.DeltaTime;
        float weight;
        if (timer > 0)
        {
            if (!HoldOpen)
            {
                timer -= dt;
                if (timer <= 0)
                {
                    useCurve = Chance.Range(0f, 100f) < rareProbability ? rareCurves : normalCurves;
                    blinkRate = 0;
                }
            }
            weight = 0;
        }
        else if (blinkRate < 1)
        {
            blinkRate += dt * speed;
            weight = useCurve?.Evaluate(blinkRate) ?? 0;
        }
        else
        {
            timer = Wait();
            weight = 0;
        }
        // A face whose controller is not set yet has no layer to write.
        if (animator is { IsRunning: true, Controller: not null })
            animator.SetLayerWeight(layerNo, weight);
    }

    private float Wait() => Chance.Range(waitMin, waitMax);
}
