namespace VRMorvane.Scenes.CharaMake;

/// <summary>One framing of the making camera: the point it orbits, its angles, its distance and the lens aperture.</summary>
public sealed class CameraSetting
{
    public Vector3 focus;
    public Vector3 euler;
    public float distance = 1.5f;
    public float aperture = 2;

    public CameraSetting() { }

    public CameraSetting(Vector3 focus, Vector3 euler, float distance, float aperture) =>
        (this.focus, this.euler, this.distance, this.aperture) = (focus, euler, distance, aperture);
}
