namespace VRMorvane.Scenario;

/// <summary>Dresses a character in a wear set and waits until he wears it.</summary>
public sealed class ClothesCommand(ClothesState clothesState, IClothesView clothesView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var clothesId = command.GetIntValue(1);
        if (command.GetBooleanValue(2, false))
            clothesState[charaId] = clothesId;
        return Next.After(clothesView.ClothesAsync(charaId, clothesId, cancellationToken), command);
    }
}
