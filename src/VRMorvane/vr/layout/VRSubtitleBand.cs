namespace VRMorvane.VR;

/// <summary>
/// The plate behind a subtitle: it shows while its label has a line to show and melts away once the line is wiped
/// out, and carries the speaker's name.
/// </summary>
public sealed class VRSubtitleBand : Component
{
    public const float Speed = 4;

    public required CanvasGroup plate { get; init; }
    public required SubtitleManager subtitle { get; init; }
    public Label? nameLabel { get; init; }

    /// <summary>The speaker's name as written, placeholders and all.</summary>
    public string nameTemplate { get; init; } = "";

    /// <summary>Puts the caster's names into the speaker's name; a plate without a name shows none.</summary>
    public void ApplyNames(SubtitleCaster caster)
    {
        if (nameLabel is null)
            return;
        var name = caster.FixString(nameTemplate);
        nameLabel.Text = name;
        nameLabel.Transform.Parent?.Object.Active = name.Trim().Length > 0;
    }

    protected override void OnLateUpdate()
    {
        var shown = subtitle.fader.IsShow && !string.IsNullOrEmpty(subtitle.LastText);
        plate.Alpha = Maths.MoveTowards(plate.Alpha, shown ? 1 : 0, Speed * Clock.DeltaTime);
    }
}
