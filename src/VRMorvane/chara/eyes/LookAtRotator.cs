namespace VRMorvane.Chara;

/// <summary>Turns bones towards a target. Placeholder: filled in with the eye motion.</summary>
public class LookAtRotator : Component
{
    public enum TYPE
    {
        NO = 0,
        TARGET = 1,
        AWAY = 2,
        FORWARD = 3,
        DIRECTION = 4,
        DIRECTION_UNLIMITED = 5,
        HOLD = 6,
        TARGET_ADD_ANIM = 7,
    }

    public TYPE CalcType => throw new NotImplementedException();

    public void Change(TYPE type, Transform? target, bool force) => throw new NotImplementedException();

    public void Change(TYPE type, float x, float y, float z, bool force) => throw new NotImplementedException();
}
