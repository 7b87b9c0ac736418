namespace VRMorvane.UI;

/// <summary>A story row that knows its own size, which may differ from its rectangle's.</summary>
public interface IScrollRowSize
{
    Vector2 GetItemRect();
}
