namespace VRMorvane.UI;

/// <summary>A row of text toggles. Building again adds to the row; the group then knows only the new toggles.</summary>
public class ScrollViewToggleTexts : ToggleRow<ToggleText>
{
    public Canvas? Canvas => canvas;

    public void SetToggles(string[] titles)
    {
        var toggles = new List<Toggle>();
        foreach (var title in titles)
        {
            var element = AddElement();
            element.Transform.LocalScale = Vector3.One;
            element.text?.Text = title;
            if (element.toggle is { } toggle)
                toggles.Add(toggle);
        }
        toggleEvent?.SetToggles([.. toggles]);
    }

    public void ClearToggles() => RemoveElements();
}
