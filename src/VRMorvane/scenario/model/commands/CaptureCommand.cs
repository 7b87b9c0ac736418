namespace VRMorvane.Scenario;

/// <summary>Copies the drawn screen into a texture that the model keeps.</summary>
public sealed class CaptureCommand(ITextureSettable textureSettable) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public async Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // The capture waits for the frame to be drawn whatever the token says.
        await Wait.EndOfFrame();
        textureSettable.SetTexture(ScreenCapture.Take());
        return command.Id + 1;
    }
}
