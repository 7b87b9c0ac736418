namespace VRMorvane.Adv;

/// <summary>A full-screen colour cover. Fading out makes it opaque; fading in clears it.</summary>
public interface IFadeGroup
{
    void ColorChange(Color color);

    Task FadeOut(float time);

    Task FadeIn(float time);

    bool IsFadeIn();
}
