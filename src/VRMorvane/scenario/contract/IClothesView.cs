namespace VRMorvane.Scenario;

/// <summary>Dresses a character in a wear set.</summary>
public interface IClothesView
{
    Task ClothesAsync(int charaId, int clothesId, CancellationToken cancellationToken);
}
