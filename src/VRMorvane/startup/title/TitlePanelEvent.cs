namespace VRMorvane.Startup;

/// <summary>The one record every title control sends on the broker; only the title's root listens.</summary>
public sealed record TitlePanelEvent(TitlePanelEventType Type)
{
    /// <summary>Sends one of these on the broker.</summary>
    public static void Publish(TitlePanelEventType type) => Broker.Publish(new TitlePanelEvent(type));
}
