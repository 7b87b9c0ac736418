namespace VRMorvane.VR;

/// <summary>A SELECT step's group of choices; it remembers which one was taken until the step asks again.</summary>
public sealed class SelectChoicesManager : Component
{
    public required SelectChoices[] choices { get; init; }
    public VRStoryScene? scene { get; set; }

    [NotCopied]
    private int choicedID = -1;

    public int ChoicedID => choicedID;
    public bool IsChoiced => choicedID != -1;

    protected override void OnCreated()
    {
        foreach (var choice in choices)
            choice.manager = this;
    }

    public void Show()
    {
        foreach (var choice in choices)
            choice.Show();
    }

    public void Hide()
    {
        foreach (var choice in choices)
            choice.Hide();
    }

    /// <summary>Asks afresh: nothing chosen and every gauge empty.</summary>
    public void ResetChoice()
    {
        choicedID = -1;
        foreach (var choice in choices)
            choice.ResetGauge();
    }

    public void Choiced(int no)
    {
        if (IsChoiced)
            return;
        choicedID = no;
        if (Array.Find(choices, choice => choice.id == no) is { } chosen)
            chosen.Choiced();
    }
}
