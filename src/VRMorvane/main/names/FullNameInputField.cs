namespace VRMorvane.Scenes.MultiMain;

/// <summary>A family name and a given name, side by side.</summary>
public sealed class FullNameInputField
{
    public required LimitInputField firstName { get; init; }
    public required LimitInputField lastName { get; init; }

    public void Init(string defFirstName, string defLastName)
    {
        firstName.Init(defFirstName);
        lastName.Init(defLastName);
    }
}
