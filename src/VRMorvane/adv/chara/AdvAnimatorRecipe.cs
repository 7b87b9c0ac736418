namespace VRMorvane.Adv;

/// <summary>
/// An animator controller of the character list, as the catalogue ships it. Controllers are built in code from the
/// characters' clips, so the entry only names which one: "body" or "face".
/// </summary>
public sealed class AdvAnimatorRecipe(string kind) : Asset
{
    public const string TypeName = "AnimatorController";
    public const string Body = "body";
    public const string Face = "face";

    public string Kind { get; } = kind;

    public static AdvAnimatorRecipe FromBytes(byte[] bytes, string key) =>
        new(System.Text.Encoding.UTF8.GetString(bytes).Trim('\uFEFF', ' ', '\r', '\n', '\t')) { Name = key };
}
