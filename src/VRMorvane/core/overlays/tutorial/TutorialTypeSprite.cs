namespace VRMorvane.Tutorial;

/// <summary>The page set of one tutorial type.</summary>
public sealed class TutorialTypeSprite(TutorialType type, PageInfo[] pageInfoArray)
{
    public TutorialType Type { get; } = type;

    public PageInfo[] PageInfoArray { get; } = pageInfoArray;

    /// <summary>One picture after another, in page order. A failure gives back the pictures loaded before it.</summary>
    public async Task LoadSpriteAsync()
    {
        try
        {
            foreach (var page in PageInfoArray)
                await page.LoadSpriteAsync();
        }
        catch
        {
            ReleaseSprites();
            throw;
        }
    }

    public void ReleaseSprites()
    {
        foreach (var page in PageInfoArray)
            page.ReleaseSprite();
    }
}
