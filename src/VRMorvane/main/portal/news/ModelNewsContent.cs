namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>One block of a news detail; each part may be missing.</summary>
public sealed class ModelNewsContent
{
    public string? title;
    public string? text;
    public string? pageLink;
}
