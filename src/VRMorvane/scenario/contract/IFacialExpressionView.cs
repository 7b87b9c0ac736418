namespace VRMorvane.Scenario;

/// <summary>Changes a character's face.</summary>
public interface IFacialExpressionView
{
    void FacialExpression(int charaId, string value, float seconds);
}
