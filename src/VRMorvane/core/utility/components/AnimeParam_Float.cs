namespace Qem.Utility;

/// <summary>A float parameter of an animator with the range a test screen offers for it.</summary>
[Serializable]
public sealed class AnimeParam_Float
{
    public string name = "";
    public float min;
    public float max = 1;
    public float val;

    public void Set(Animator animator) => animator.SetFloat(name, val);
}
