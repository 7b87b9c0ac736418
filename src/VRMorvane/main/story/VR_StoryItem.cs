/*
 * Fills one list cell from an episode and loads its pictures in the background. SetListItem may be
 * called again and again on the same cell: each call cancels the loads of the call before, then
 * starts its own with a fresh token. Both loads go through one helper that drops late arrivals, so
 * a cell shows only pictures of its current episode. The cell owns the textures it keeps and
 * releases each when a newer one replaces it or when Clear is called.
 */
using VRMorvane.Data;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// One cell of the VR list: the episode's picture and marks, and either its number and title (an episode of a
/// chapter) or its title and the costume he wears in it (an event episode). It gives back what it loaded.
/// </summary>
public sealed class VR_StoryItem : Component
{
    public required SceneObject VR { get; init; }
    public required SceneObject VR_STD { get; init; }
    public required Label ChpNoS { get; init; }
    public required Label Title { get; init; }
    public required SceneObject VR_VR { get; init; }
    public required Label VR_Title { get; init; }
    public required Image VR_Cos { get; init; }
    public required SceneObject LoadingCos { get; init; }
    public required SceneObject New { get; init; }
    public required SceneObject Lock { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject LoadingIcon { get; init; }

    /// <summary>
    /// Owned by this cell: it has to be released once, on replacement or in Clear.
    /// </summary>
    [NotCopied]
    private Texture? _loadedIcon;

    [NotCopied]
    private Texture? _loadedCos;

    /// <summary>
    /// Covers both picture loads of the current episode, so one Cancel stops the pair.
    /// </summary>
    [NotCopied]
    private CancellationTokenSource? _thumbnailLoadCancel;

    public Texture? LoadedIcon => _loadedIcon;
    public Texture? LoadedCos => _loadedCos;

    /// <summary>
    /// Null leaves the cell hidden with its loads cancelled. The old pictures are hidden first, so
    /// they do not stand beside the new episode's texts while its own load.
    /// </summary>
    public void SetListItem(StoryData? storyData)
    {
        Icon.Object.Active = false;
        VR_Cos.Object.Active = false;
        _thumbnailLoadCancel?.Cancel();
        if (storyData is null)
        {
            VR.Active = false;
            return;
        }
        VR.Active = true;
        _thumbnailLoadCancel = new CancellationTokenSource();
        var token = _thumbnailLoadCancel.Token;
        LoadingIcon.Active = true;
        LoadIconThumbnail(storyData.VR_BG_Path, token).Forget();
        New.Active = storyData.IsNew;
        Lock.Active = storyData.IsLock;
        // EVENT_VR_CID marks an event episode, and only such an episode loads a costume picture.
        var inChapter = storyData.ChapterId != PanelStoryModel.EVENT_VR_CID;
        VR_STD.Active = inChapter;
        VR_VR.Active = !inChapter;
        if (inChapter)
        {
            ChpNoS.Text = storyData.StoryTitle;
            Title.Text = storyData.SubTitle;
        }
        else
        {
            VR_Title.Text = storyData.SubTitle;
            LoadingCos.Active = true;
            LoadCosThumbnail(storyData.Costume_Img_Path, token).Forget();
        }
    }

    public async Task LoadIconThumbnail(string key, CancellationToken token)
    {
        if (await Load(key, token) is not { } picture)
            return;
        // The old texture is released only once its successor has arrived, and Show replaces the
        // sprite in the same step.
        AASController.ReleaseAsset(_loadedIcon);
        _loadedIcon = picture.Texture;
        Show(Icon, LoadingIcon, picture.Texture);
    }

    public async Task LoadCosThumbnail(string key, CancellationToken token)
    {
        if (await Load(key, token) is not { } picture)
            return;
        AASController.ReleaseAsset(_loadedCos);
        _loadedCos = picture.Texture;
        Show(VR_Cos, LoadingCos, picture.Texture);
    }

    /// <summary>
    /// The sprites are let go before their textures are released, so no image still points at a
    /// released one. Cancelling makes loads still under way give back what they bring.
    /// </summary>
    public void Clear()
    {
        Icon.Sprite = null;
        AASController.ReleaseAsset(_loadedIcon);
        _loadedIcon = null;
        VR_Cos.Sprite = null;
        AASController.ReleaseAsset(_loadedCos);
        _loadedCos = null;
        _thumbnailLoadCancel?.Cancel();
        _thumbnailLoadCancel = null;
    }

    /// <summary>None once cancelled, with what arrived given back; a missing picture still ends the wait.</summary>
    private static async Task<Loaded?> Load(string key, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return null;
        var texture = await AASController.LoadAsset<Texture>(key);
        // The cell may have moved on during the await. If episode A's picture arrives after B was
        // set, A's token is cancelled, so the texture is released here and not shown.
        if (token.IsCancellationRequested)
        {
            AASController.ReleaseAsset(texture);
            return null;
        }
        return new Loaded(texture);
    }

    /// <summary>
    /// With no texture the image is shown without a sprite, but the loading mark still goes away.
    /// </summary>
    private static void Show(Image image, SceneObject loading, Texture? texture)
    {
        image.Sprite = texture is null ? null : new Sprite(texture);
        loading.Active = false;
        image.Object.Active = true;
    }

    /// <summary>
    /// Tells two outcomes apart: a null Loaded means cancelled and changes nothing, while a Loaded
    /// holding a null Texture means the picture was missing.
    /// </summary>
    private sealed record Loaded(Texture? Texture);
}
