namespace VRMorvane.Platform;

/// <summary>
/// Rules that the content builder runs over the content folder before it publishes anything. The builder finds every
/// implementation with a parameterless constructor in the game and in itself; one error stops the build.
/// </summary>
public interface IContentValidator
{
    IEnumerable<ContentError> Validate(ContentCheck check);
}
