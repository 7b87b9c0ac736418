using R3;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// A page of the settings window. It is shown only while it is the window's current page, and asks for another page
/// by sending a request the window listens to. A page binds its controls the first time its object becomes active.
/// </summary>
public abstract class OptionPageBase : Component
{
    [NotCopied]
    private readonly Subject<ContentChgParam> m_Subject = new();

    // One request reused for every send: the window reads it only during the change it starts.
    [NotCopied]
    private readonly ContentChgParam m_Param = new(OptionContents.Dmy, OptionContents.Dmy, null, null);

    public OptionContents m_ContentsType { get; init; } = OptionContents.Dmy;

    public OptionContents ContentType => m_ContentsType;

    public Observable<ContentChgParam> OnContentChg => m_Subject;

    public virtual void Open(ContentChgParam? param) => Object.Active = true;

    public virtual void Close() => Object.Active = false;

    /// <summary>Asks the window for a page.</summary>
    protected void Request(
        OptionContents trg,
        OptionContents retDst = OptionContents.Dmy,
        string? opt00 = null,
        string? opt01 = null
    )
    {
        m_Param.Set(trg, retDst, opt00, opt01);
        m_Subject.OnNext(m_Param);
    }

    /// <summary>A back button's sound and its request.</summary>
    protected void Back(OptionContents trg)
    {
        PlaySE(UIAudioManager.SE_ID.Cancel);
        Request(trg);
    }

    /// <summary>A forward button's sound and its request.</summary>
    protected void Forward(OptionContents trg)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        Request(trg);
    }

    protected static void PlaySE(UIAudioManager.SE_ID id) => UiManagers.Find<UIAudioManager>()?.PlaySE(id, 1);

    protected override void OnDestroyed()
    {
        m_Subject.OnCompleted();
        m_Subject.Dispose();
    }
}
