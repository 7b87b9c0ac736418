namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The pages the settings window's support page shows, inside the window or in the system's browser. Bound by the
/// program from its configuration (section "Support"); an empty address opens nothing.
/// </summary>
public sealed record SupportSettings
{
    public const string SectionName = "Support";

    /// <summary>The questions and answers, shown inside the window.</summary>
    public string Faq { get; init; } = "https://content.vrmorvane.invalid/web/help/";

    public string Inquiry { get; init; } = "https://content.vrmorvane.invalid/web/contact/";

    public string TermsOfService { get; init; } = "https://content.vrmorvane.invalid/web/term/";

    public string PrivacyPolicy { get; init; } = "https://content.vrmorvane.invalid/web/privacypolicy/";

    /// <summary>The notice on commercial transactions that the law asks for.</summary>
    public string CommercialTransactions { get; init; } =
        "https://content.vrmorvane.invalid/web/specified_commercial_transaction/";

    public string RightsNotation { get; init; } = "https://content.vrmorvane.invalid/web/right_notation/";

    public static SupportSettings Current => GameLoop.CurrentOrNull?.Find<SupportSettings>() ?? Default;

    private static readonly SupportSettings Default = new();
}
