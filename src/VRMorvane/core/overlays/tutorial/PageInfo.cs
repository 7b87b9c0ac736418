using VRMorvane.Core;

namespace VRMorvane.Tutorial;

/// <summary>One page of a tutorial: its picture, loaded for an opening and given back after it, and its title.</summary>
public sealed class PageInfo(PageSpriteRef spriteRef, string pageTitleText)
{
    private Texture? _texture;

    public PageSpriteRef SpriteRef { get; } = spriteRef;

    /// <summary>Null until loaded, and again once released.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>The window's title while the page shows; empty keeps the title before it.</summary>
    public string PageTitleText { get; } = pageTitleText;

    /// <summary>Loads the picture unless it is held already.</summary>
    /// <exception cref="AssetException">The key gave no texture.</exception>
    public async Task LoadSpriteAsync()
    {
        if (Sprite is not null)
            return;
        var texture =
            await AssetSystemSource.Current.LoadAssetAsync<Texture>(SpriteRef.Key)
            ?? throw new AssetException($"The tutorial picture {SpriteRef.Key} could not be loaded.");
        _texture = texture;
        Sprite = new Sprite(texture);
    }

    public void ReleaseSprite()
    {
        if (_texture is not { } texture)
            return;
        _texture = null;
        Sprite = null;
        AssetSystemSource.Current.ReleaseAssets([texture]);
    }
}
