namespace VRMorvane.Startup.Select;

/// <summary>A person's name: the family name, then the given name.</summary>
public sealed class NameSet(string lastName, string firstName)
{
    public string LastName { get; set; } = lastName;
    public string FirstName { get; set; } = firstName;
}
