namespace VRMorvane.Startup;

/// <summary>
/// The pages the title's panels open in the system's browser. Bound by the program from its configuration (section
/// "Title"); an empty address opens nothing.
/// </summary>
public sealed record TitleSettings
{
    public const string SectionName = "Title";

    public string TermsOfService { get; init; } = "https://content.vrmorvane.invalid/web/term/";

    public string PrivacyPolicy { get; init; } = "https://content.vrmorvane.invalid/web/privacypolicy/";

    public string Contact { get; init; } = "https://content.vrmorvane.invalid/web/contact/";

    /// <summary>The notice on commercial transactions that the law asks for.</summary>
    public string CommercialTransactions { get; init; } =
        "https://content.vrmorvane.invalid/web/specified_commercial_transaction/";

    /// <summary>The loop's settings, or the defaults when the program provided none.</summary>
    public static TitleSettings Current => GameLoop.CurrentOrNull?.Find<TitleSettings>() ?? Default;

    private static readonly TitleSettings Default = new();
}
