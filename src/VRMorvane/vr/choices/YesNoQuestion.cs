namespace VRMorvane.VR;

/// <summary>
/// A yes/no question. In the viewer a nod answers yes (the head tips down by 0.25 in the rotation's x within a
/// quarter second) and a shake no (turned both ways by 0.15 in y within a second); in the hand-held views the 2D
/// screen's pair answers. After 30 seconds without an answer one is drawn at random. Every answer, by head, button,
/// key or time, goes through <see cref="Answered"/>, which also takes the 2D pair away; a new question starts with no
/// head samples, so the gesture that answered one cannot answer the next.
/// </summary>
public sealed class YesNoQuestion : Component
{
    public enum ANSWER
    {
        NONE = 0,
        YES = 1,
        NO = 2,
    }

    public const string StateOn = "On";
    public const string StateOff = "Off";
    public const string StateAnswered = "Answered";

    public readonly record struct Data(float time, Vector2 rot);

    public required Label text { get; init; }
    public required Animator textAnm { get; init; }
    public required Animator yesAnm { get; init; }
    public required Animator noAnm { get; init; }
    public VRStoryScene? scene { get; set; }

    /// <summary>The panel in the world; the hand-held views ask on the 2D screen instead.</summary>
    public SceneObject? visual { get; init; }
    public AudioSource? yesSE { get; init; }
    public AudioSource? noSE { get; init; }

    public int maxNum { get; set; } = 270;
    public float maxTime { get; set; } = 3;
    public float yesCheckTime { get; set; } = 0.25f;
    public float noCheckTime { get; set; } = 1;
    public float yesHeadMove { get; set; } = 0.25f;
    public float noHeadMove { get; set; } = 0.15f;
    public float timeOut { get; set; } = 30;

    [NotCopied]
    private readonly List<Data> datas = [];

    [NotCopied]
    private VR_FollowHUD? follow;

    [NotCopied]
    private bool check;

    [NotCopied]
    private float timeOutTimer;

    public ANSWER answer { get; private set; }

    public bool IsWaiting => check;

    public IReadOnlyList<Data> Samples => datas;

    private bool IsVR => scene?.IsVRViewMode ?? true;

    protected override void OnCreated()
    {
        follow = Object.Get<VR_FollowHUD>();
        (answer, check, timeOutTimer) = (ANSWER.NONE, false, 0);
    }

    /// <summary>Asks with these words; the next <see cref="Show"/> shows them.</summary>
    public void SetWords(string words) => text.Text = words;

    public void Show()
    {
        follow?.Fix();
        visual?.Active = IsVR;
        datas.Clear();
        if (IsVR)
        {
            textAnm.Play(StateOn, 0, 0);
            yesAnm.Play(StateOn, 0, 0);
            noAnm.Play(StateOn, 0, 0);
        }
        else
            World.Find<VRScreenUI2D>(includeInactive: true)?.ShowYesNo(text.Text, Answered);
        (answer, check, timeOutTimer) = (ANSWER.NONE, true, 0);
    }

    public void Answered(ANSWER ans)
    {
        if (!check || ans == ANSWER.NONE)
            return;
        (ans == ANSWER.YES ? yesSE : noSE)?.Play();
        answer = ans;
        check = false;
        if (IsVR)
        {
            textAnm.Play(StateOff, 0, 0);
            yesAnm.Play(ans == ANSWER.YES ? StateAnswered : StateOff, 0, 0);
            noAnm.Play(ans == ANSWER.NO ? StateAnswered : StateOff, 0, 0);
        }
        World.Find<VRScreenUI2D>(includeInactive: true)?.HideYesNo();
    }

    protected override void OnUpdate()
    {
        if (!check || answer != ANSWER.NONE)
            return;
        if (IsVR && scene?.cameraCtrl is { } rig)
        {
            var rotation = rig.Transform.LocalRotation;
            AddSample(new Data((float)Clock.Time, new Vector2(rotation.X, rotation.Y)));
            if (Gesture() is var gesture and not ANSWER.NONE)
            {
                Answered(gesture);
                return;
            }
        }
        if (timeOutTimer >= timeOut)
        {
            Answered(Chance.Value < 0.5f ? ANSWER.YES : ANSWER.NO);
            return;
        }
        timeOutTimer += Clock.DeltaTime;
    }

    public void AddSample(Data sample)
    {
        datas.Add(sample);
        while (datas.Count > maxNum || (datas.Count > 1 && datas[^1].time - datas[0].time >= maxTime))
            datas.RemoveAt(0);
    }

    /// <summary>Yes for a quick nod, no for a shake to both sides, else none; yes is tried first.</summary>
    public ANSWER Gesture()
    {
        if (datas.Count < 2)
            return ANSWER.NONE;
        var last = datas[^1];
        var (minDx, minDy, maxDy) = (float.MaxValue, float.MaxValue, float.MinValue);
        for (var i = 0; i < datas.Count - 1; i++)
        {
            var sample = datas[i];
            var age = last.time - sample.time;
            if (age <= yesCheckTime)
                minDx = MathF.Min(minDx, sample.rot.X - last.rot.X);
            if (age <= noCheckTime)
            {
                var dy = sample.rot.Y - last.rot.Y;
                (minDy, maxDy) = (MathF.Min(minDy, dy), MathF.Max(maxDy, dy));
            }
        }
        if (minDx <= -yesHeadMove)
            return ANSWER.YES;
        return minDy <= -noHeadMove && maxDy >= noHeadMove ? ANSWER.NO : ANSWER.NONE;
    }
}
