namespace VRMorvane.Scenario.View;

/// <summary>The next-arrow of a speech box: shown once a line is all there, gone when its box goes.</summary>
public interface IPrinterArrow
{
    void Show();

    void Hide();
}
