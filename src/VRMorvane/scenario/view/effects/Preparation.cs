namespace VRMorvane.Scenario.View;

/// <summary>The title card before a talk: its picture and its name, shown until the player taps.</summary>
public sealed class Preparation : Component
{
    public required Image TitleImage { get; init; }

    public required Label TitleText { get; init; }

    /// <summary>Optional ground of the card, shown while the card is.</summary>
    public SceneObject? Backdrop { get; init; }

    public async Task SetTitleImageAsync(string path, CancellationToken cancellationToken)
    {
        TitleImage.Sprite = await BuiltInSprites.LoadAsync(path);
        TitleImage.SetNativeSize();
        TitleImage.Enabled = true;
        Backdrop?.Active = true;
    }

    public Task SetTitleNameAsync(string text, CancellationToken cancellationToken)
    {
        TitleText.Text = text;
        TitleText.Enabled = true;
        Backdrop?.Active = true;
        return Task.CompletedTask;
    }

    /// <summary>Waits for a tap after this frame's, then clears the card.</summary>
    public async Task PreparationEndAsync(CancellationToken cancellationToken)
    {
        await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        await TapWaits.OnClickAsync(cancellationToken);
        TitleImage.Sprite = null;
        TitleImage.Enabled = false;
        TitleText.Text = "";
        TitleText.Enabled = false;
        Backdrop?.Active = false;
    }
}
