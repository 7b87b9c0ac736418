namespace Qem.Utility;

/// <summary>Binds a worn mesh on its object (a seat belt) to a character's skeleton when told to.</summary>
public sealed class SeatBeltFitter : Component
{
    public SceneObject? charaBody;

    public void Equipment()
    {
        if (charaBody is not null)
            SkinWeightChanger.ChangeSkinWeight(charaBody.Transform, Transform, true);
    }
}
