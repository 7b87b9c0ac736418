namespace VRMorvane.Scenario;

/// <summary>Takes the screen captures of a play.</summary>
public interface ITextureSettable
{
    void SetTexture(Texture2D texture);
}
