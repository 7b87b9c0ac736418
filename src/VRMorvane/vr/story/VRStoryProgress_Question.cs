namespace VRMorvane.VR;

/// <summary>
/// Asks the scene's yes/no question while its timeline loops, and goes on by the answer: by head, by the 2D pair, by
/// the Y and N keys (which answer the question like any other way), or at random after the time-out.
/// </summary>
public sealed class VRStoryProgress_Question(
    VRStoryProgressManager manager,
    PlayableDirector? director,
    string question,
    string yes,
    string no
) : VRStoryProgressBase(manager, director)
{
    public string Question => question;

    public override IEnumerable<string> Targets => [yes, no];

    public override void In()
    {
        base.In();
        if (manager.scene.yes_no_question is not { } asked)
            return;
        asked.SetWords(playableDirector?.Object.Get<VRQuestionWords>()?.words ?? question);
        asked.Show();
    }

    public override void Main()
    {
        base.Main();
        if (manager.scene.yes_no_question is not { } asked)
            return;
        if (asked.answer == YesNoQuestion.ANSWER.NONE)
        {
            if (VRKeys.WasTyped('y'))
                asked.Answered(YesNoQuestion.ANSWER.YES);
            else if (VRKeys.WasTyped('n'))
                asked.Answered(YesNoQuestion.ANSWER.NO);
        }
        if (asked.answer == YesNoQuestion.ANSWER.YES)
            manager.Change(yes);
        else if (asked.answer == YesNoQuestion.ANSWER.NO)
            manager.Change(no);
    }
}
