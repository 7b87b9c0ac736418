/*
 * Shows up to two episodes in one row and reports the one tapped. CreateSubject has to run before
 * anyone subscribes to OnSelectStory, and InitListItem supplies the episodes that the taps report.
 * Clear ends the stream and empties both cells, and it also runs when the row is destroyed.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>A row of the VR list: two cells side by side, the right one empty after an odd last episode.</summary>
public sealed class VR_StoryListItem : Component
{
    public required VR_StoryItem m_VR_StoryItem_L { get; init; }
    public required VR_StoryItem m_VR_StoryItem_R { get; init; }
    public required Button m_Button_L { get; init; }
    public required Button m_Button_R { get; init; }

    [NotCopied]
    private StoryData? m_Story_L;

    [NotCopied]
    private StoryData? m_Story_R;

    [NotCopied]
    private Subject<StoryData>? m_SelectStorySubject;

    /// <summary>
    /// Before CreateSubject this is an empty stream that completes at once, so an early subscriber
    /// hears of no later tap.
    /// </summary>
    public Observable<StoryData> OnSelectStory => m_SelectStorySubject ?? Observable.Empty<StoryData>();

    protected override void OnCreated()
    {
        m_Button_L.OnClick.Bind(this, static row => row.SelectStory(0));
        m_Button_R.OnClick.Bind(this, static row => row.SelectStory(1));
    }

    public void InitListItem(StoryData L_Dat, StoryData? R_Dat)
    {
        (m_Story_L, m_Story_R) = (L_Dat, R_Dat);
        m_VR_StoryItem_L.SetListItem(L_Dat);
        m_VR_StoryItem_R.SetListItem(R_Dat);
    }

    public void CreateSubject() => m_SelectStorySubject = new Subject<StoryData>();

    public void SelectStory(int iSide)
    {
        var story = iSide switch
        {
            0 => m_Story_L,
            1 => m_Story_R,
            _ => null,
        };
        // A tap on an empty right cell, or on a row without a subject, makes no sound and reports
        // nothing.
        if (story is null || m_SelectStorySubject is null)
            return;
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        m_SelectStorySubject.OnNext(story);
    }

    /// <summary>The episode of the left cell.</summary>
    public StoryData? StoryLeft => m_Story_L;

    /// <summary>
    /// An empty side compares as null and so matches no id.
    /// </summary>
    public bool CheckStoryID(int iID) => m_Story_L?.Id == iID || m_Story_R?.Id == iID;

    /// <summary>
    /// Subscribers are told of the end before the subject is disposed. Setting it to null lets a
    /// second call, such as the one from OnDestroyed, pass over it.
    /// </summary>
    public void Clear()
    {
        m_VR_StoryItem_L.Clear();
        m_VR_StoryItem_R.Clear();
        m_SelectStorySubject?.OnCompleted();
        m_SelectStorySubject?.Dispose();
        m_SelectStorySubject = null;
    }

    protected override void OnDestroyed() => Clear();
}
