/*
 * Shows one episode at a time in a reusable row and publishes taps on it through two subjects.
 * CreateSubject has to run before anyone subscribes, because until then both observables are empty
 * streams. InitListItem may then be called again for each new episode, and Clear ends the streams
 * and gives the picture back. The cancellation source marks which load is current, so a slow load
 * for an earlier episode can't replace a later one's picture.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// One episode of the main list: its picture, number and title, and its NEW, VR and lock marks. The picture loads
/// by key without holding the list up, and the row gives back what it loaded when it is refilled or destroyed.
/// </summary>
public sealed class StoryListItem : Component, IScrollRowSize
{
    public required SceneObject m_LoadingObject { get; init; }
    public required Image m_StoryImage { get; init; }
    public required SceneObject m_NewIcon { get; init; }
    public required SceneObject m_VR_ModeIcon { get; init; }
    public required SceneObject m_LockIcon { get; init; }
    public required Label m_StoryTitle { get; init; }
    public required Label m_StoryNoS { get; init; }
    public required Button m_Button { get; init; }

    [NotCopied]
    private StoryData? m_StoryData;

    [NotCopied]
    private Subject<StoryData>? m_SelectStorySubject;

    [NotCopied]
    private Subject<StoryData>? m_SelectMessageSubject;

    [NotCopied]
    private CancellationTokenSource? thumbnailLoadCancel;

    [NotCopied]
    private Texture? loadedThumbnail;

    public Observable<StoryData> OnSelectStory => m_SelectStorySubject ?? Observable.Empty<StoryData>();

    public Observable<StoryData> OnSelectMessage => m_SelectMessageSubject ?? Observable.Empty<StoryData>();

    public StoryData? GetTrgStory() => m_StoryData;

    public Vector2 GetItemRect() => ((RectTransform)Transform).Size;

    public void InitListItem(StoryData trgData)
    {
        // If the row goes from episode 3 to episode 4 while 3 is still loading, this makes that
        // load discard its picture on arrival.
        thumbnailLoadCancel?.Cancel();
        m_StoryData = trgData;
        m_NewIcon.Active = trgData.IsNew;
        m_LockIcon.Active = trgData.IsLock;
        m_VR_ModeIcon.Active = trgData.IsVR != 0;
        m_StoryTitle.Text = trgData.SubTitle;
        m_StoryNoS.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "第{0}話", trgData.StoryId);
        m_LoadingObject.Active = true;
        // The old picture is only hidden here; its texture stays held until the next load finishes
        // or Clear runs.
        m_StoryImage.Object.Active = false;
        thumbnailLoadCancel = new CancellationTokenSource();
        LoadThumbnail(trgData.BG_Path, thumbnailLoadCancel.Token).Forget();
    }

    /// <summary>
    /// Replaces both subjects without completing the old ones, so call Clear first when the row
    /// already has subscribers.
    /// </summary>
    public void CreateSubject()
    {
        m_SelectStorySubject = new Subject<StoryData>();
        m_SelectMessageSubject = new Subject<StoryData>();
    }

    /// <summary>
    /// Silent and without effect until the row has both its subjects and an episode, and again
    /// after Clear. The lock isn't checked, so a locked episode is published too.
    /// </summary>
    public void SelectStory()
    {
        if (m_SelectStorySubject is null || m_StoryData is null)
            return;
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        m_SelectStorySubject.OnNext(m_StoryData);
    }

    public void SelectMessage()
    {
        if (m_SelectMessageSubject is null || m_StoryData is null)
            return;
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        m_SelectMessageSubject.OnNext(m_StoryData);
    }

    /// <summary>
    /// Fields are set to null as they are given up, so a second call, such as the one on
    /// destruction, finds nothing left to release.
    /// </summary>
    public void Clear()
    {
        m_SelectStorySubject?.OnCompleted();
        m_SelectStorySubject?.Dispose();
        m_SelectMessageSubject?.OnCompleted();
        m_SelectMessageSubject?.Dispose();
        (m_SelectStorySubject, m_SelectMessageSubject, m_StoryData) = (null, null, null);
        // The image lets go of the sprite before the texture under it is released.
        m_StoryImage.Sprite = null;
        if (loadedThumbnail is not null)
            AASController.ReleaseAsset(loadedThumbnail);
        loadedThumbnail = null;
        thumbnailLoadCancel?.Cancel();
        thumbnailLoadCancel = null;
    }

    protected override void OnDestroyed() => Clear();

    private async Task LoadThumbnail(string key, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return;
        var picture = await AASController.LoadAsset<Texture>(key);
        // The load itself takes no token and runs to its end, so staleness is checked again here.
        // A late picture was never stored in the row, and this is the one place that can release
        // it.
        if (token.IsCancellationRequested || IsDestroyed)
        {
            if (picture is not null)
                AASController.ReleaseAsset(picture);
            return;
        }
        // A row shown for the first time holds no picture yet; only one it held before goes back.
        if (loadedThumbnail is not null)
            AASController.ReleaseAsset(loadedThumbnail);
        loadedThumbnail = picture;
        // A load that yields nothing still ends the spinner, leaving the image without a sprite.
        m_StoryImage.Sprite = picture is null ? null : new Sprite(picture);
        m_LoadingObject.Active = false;
        m_StoryImage.Object.Active = true;
    }
}
