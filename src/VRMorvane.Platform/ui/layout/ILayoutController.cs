namespace VRMorvane.Platform;

/// <summary>Sets rectangles from what the layout elements want: its children's, or its own.</summary>
public interface ILayoutController
{
    void SetLayoutWidths();

    void SetLayoutHeights();
}
