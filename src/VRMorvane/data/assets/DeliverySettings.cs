namespace VRMorvane.Data;

/// <summary>
/// Where content is delivered from: catalogues and bundles, master tables, the version backend, the pages the
/// version-update panel opens and those the web view shows. Bound by the program from its configuration (section "Delivery"). Every default
/// address lies under the content tree, which the game answers in process, so nothing goes out over a socket unless
/// a host is configured.
/// </summary>
public sealed record DeliverySettings
{
    public const string SectionName = "Delivery";

    /// <summary>The content-delivery address that serves the production catalogue and its bundles; ends in "/".</summary>
    public string ContentBase { get; init; } = "https://content.vrmorvane.invalid/";

    /// <summary>The storage address of every other profile: a format whose "{0}" is the profile's bucket.</summary>
    public string BucketAddress { get; init; } = "https://{0}.storage.vrmorvane.invalid/";

    /// <summary>The bucket of the profiles "None" and "AWSServer".</summary>
    public string AwsBucket { get; init; } = "vrmorvane-aws";

    public string DevelopBucket { get; init; } = "vrmorvane-dev";

    public string ProductionBucket { get; init; } = "vrmorvane-prod";

    public string StagingBucket { get; init; } = "vrmorvane-stg";

    /// <summary>The master tables' storage address; the profile's folder and the table's file follow it.</summary>
    public string MasterBase { get; init; } = "https://content.vrmorvane.invalid/master/";

    /// <summary>The version backend's address; the stage folder and the method's name follow it.</summary>
    public string VersionBackend { get; init; } = "https://content.vrmorvane.invalid/version/";

    /// <summary>The version backend's stage folder; empty for the profile's own ("prod/", "stg/" or "dev/").</summary>
    public string VersionStage { get; init; } = "";

    /// <summary>The app's page in the store, opened by the version-update panel.</summary>
    public string StorePage { get; init; } = "https://content.vrmorvane.invalid/web/store/";

    /// <summary>The maker's contact page, opened by the version-update panel.</summary>
    public string ContactPage { get; init; } = "https://content.vrmorvane.invalid/web/contact/";

    /// <summary>The terms of use, shown in the game's web view.</summary>
    public string TermsPage { get; init; } = "https://content.vrmorvane.invalid/web/term/";

    /// <summary>The privacy policy, shown in the game's web view.</summary>
    public string PrivacyPage { get; init; } = "https://content.vrmorvane.invalid/web/privacypolicy/";

    /// <summary>Help and frequent questions, shown in the game's web view.</summary>
    public string HelpPage { get; init; } = "https://content.vrmorvane.invalid/web/help/";

    /// <summary>Seconds a catalogue or bundle transfer may go without receiving anything.</summary>
    public double TimeoutSeconds { get; init; } = 30;

    /// <summary>The loop's settings, or the defaults when the program provided none.</summary>
    public static DeliverySettings Current => GameLoop.CurrentOrNull?.Find<DeliverySettings>() ?? Default;

    private static readonly DeliverySettings Default = new();

    /// <summary>The storage bucket of a profile.</summary>
    public string BucketOf(AASController.BuildProfileType profile) =>
        profile switch
        {
            AASController.BuildProfileType.Develop => DevelopBucket,
            AASController.BuildProfileType.Production => ProductionBucket,
            AASController.BuildProfileType.Staging => StagingBucket,
            _ => AwsBucket,
        };

    /// <summary>The stage folder of the version backend for a profile.</summary>
    public string StageOf(AASController.BuildProfileType profile) =>
        !string.IsNullOrEmpty(VersionStage)
            ? VersionStage
            : profile switch
            {
                AASController.BuildProfileType.Production => "prod/",
                AASController.BuildProfileType.Staging => "stg/",
                _ => "dev/",
            };

    /// <summary>The address of a version backend method for the build's profile, such as "version".</summary>
    public string VersionAddress(string method) => VersionBackend + StageOf(AASController.GetBuildProfileType) + method;
}
