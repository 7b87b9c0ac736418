using R3;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>A list of the story page: it fills itself from the page's model and tells which episode was chosen.</summary>
public abstract class PanelMainStoryBase : Component
{
    [NotCopied]
    protected CompositeDisposable m_CompositeDisposable = new();

    [NotCopied]
    protected readonly Subject<StoryData> m_SelectStorySubject = new();

    [NotCopied]
    protected readonly Subject<StoryData> m_SelectMessageSubject = new();

    public Observable<StoryData> OnSelectStory => m_SelectStorySubject;

    public Observable<StoryData> OnSelectMessage => m_SelectMessageSubject;

    /// <summary>Fills and shows the list, opened at the episode <paramref name="iStoryID"/> (0: none).</summary>
    public abstract Task Init(PanelStoryModel model, int iStoryID);

    public virtual void SelectStory(StoryData trgData) => m_SelectStorySubject.OnNext(trgData);

    public virtual void SelectMessage(StoryData trgData) => m_SelectMessageSubject.OnNext(trgData);

    /// <summary>Plays the list's way out and empties it.</summary>
    public abstract Task Close();

    /// <summary>Ends the subscriptions to the rows.</summary>
    public virtual void Destroy()
    {
        m_CompositeDisposable.Dispose();
        m_CompositeDisposable = new CompositeDisposable();
    }

    protected override void OnDestroyed()
    {
        m_CompositeDisposable.Dispose();
        m_SelectStorySubject.Dispose();
        m_SelectMessageSubject.Dispose();
    }

    /// <summary>Plays a list of the panel's and waits until it no longer plays.</summary>
    protected static async Task Play(UIAnimation.AnimationPlayListController lists, string name)
    {
        lists.PlayAnimationPlayList(name, null);
        while (lists.IsPlay)
            await Wait.NextFrame();
    }
}
