/*
 * Joins the shot and zoom calls with a swipe flag callers may change.
 */
namespace VRMorvane.Scenario;

/// <summary>The scene camera.</summary>
public interface ICameraController : ICameraView, ICameraZoomOutView, ICameraZoomInView
{
    bool Swipe { get; set; }
}
