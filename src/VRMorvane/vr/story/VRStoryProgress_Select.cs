using System.Globalization;

namespace VRMorvane.VR;

/// <summary>
/// Offers its choice group while its timeline loops and goes on by the choice taken, or, with a time limit, to the
/// time-out step when the limit runs out. Entered again, it asks afresh: nothing chosen, the whole limit, empty gauges.
/// </summary>
public sealed class VRStoryProgress_Select : VRStoryProgressBase
{
    private readonly SelectChoicesManager? choicesMgr;
    private readonly bool hasTimeLimit;
    private readonly float limit;
    private readonly string timeOverNext;
    private readonly string[] nexts;
    private float timeLimit;

    public VRStoryProgress_Select(VRStoryProgressManager manager, PlayableDirector? director, string[] parameters)
        : base(manager, director)
    {
        choicesMgr = director?.Object.GetInChildren<SelectChoicesManager>(includeInactive: true);
        choicesMgr?.Hide();
        limit =
            parameters.Length > 0
            && float.TryParse(parameters[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                ? seconds
                : 0;
        hasTimeLimit = limit > 0;
        timeOverNext = hasTimeLimit && parameters.Length > 1 ? parameters[1] : "";
        nexts = parameters.Length > (hasTimeLimit ? 2 : 1) ? parameters[(hasTimeLimit ? 2 : 1)..] : [];
        timeLimit = limit;
    }

    public SelectChoicesManager? Choices => choicesMgr;

    public float TimeLeft => timeLimit;

    public override IEnumerable<string> Targets => hasTimeLimit ? [timeOverNext, .. nexts] : nexts;

    public override void In()
    {
        base.In();
        timeLimit = limit;
        choicesMgr?.ResetChoice();
        choicesMgr?.Show();
    }

    public override void Main()
    {
        base.Main();
        if (choicesMgr is { IsChoiced: true } group)
        {
            if (group.ChoicedID >= 0 && group.ChoicedID < nexts.Length)
                manager.Change(nexts[group.ChoicedID]);
            return;
        }
        if (!hasTimeLimit)
            return;
        timeLimit -= Clock.DeltaTime;
        if (timeLimit <= 0)
        {
            choicesMgr?.Hide();
            manager.Change(timeOverNext);
        }
    }

    public override void Out()
    {
        base.Out();
        choicesMgr?.Hide();
    }
}
