namespace VRMorvane.UI;

/// <summary>A camera pose kept as an asset, so that several pages can share it.</summary>
public sealed class CameraTweenParameterAsset : Asset
{
    public CameraTweenParameter _cameraTweenParameter = new(Vector3.Zero, Vector3.Zero, 60, 0, Ease.Linear);

    /// <summary>A copy, so that nobody changes the asset through it.</summary>
    public CameraTweenParameter Get() =>
        new(
            _cameraTweenParameter.Position,
            _cameraTweenParameter.EulerAngles,
            _cameraTweenParameter.FieldOfView,
            _cameraTweenParameter.Duration,
            _cameraTweenParameter.Ease
        );
}
