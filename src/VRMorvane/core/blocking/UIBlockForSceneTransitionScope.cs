namespace VRMorvane.Core;

/// <summary>Sets the scene-transition block for as long as it lives; the scene changers hold one.</summary>
public sealed class UIBlockForSceneTransitionScope : IDisposable
{
    public UIBlockForSceneTransitionScope() => UIBlocker.BlockForSceneTransition();

    public void Dispose() => UIBlocker.UnblockForSceneTransition();
}
