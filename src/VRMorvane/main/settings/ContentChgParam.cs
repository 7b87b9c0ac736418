namespace VRMorvane.Scenes.Main.Option;

/// <summary>A page's request for another page, with what that page needs to know.</summary>
public sealed class ContentChgParam
{
    public ContentChgParam(OptionContents trg, OptionContents retDst, string? opt00, string? opt01) =>
        Set(trg, retDst, opt00, opt01);

    /// <summary>The page to show.</summary>
    public OptionContents m_trgContent { get; private set; }

    /// <summary>Where the target's back button returns; only the web page reads it.</summary>
    public OptionContents m_retDst { get; private set; }

    /// <summary>The web page's address.</summary>
    public string? m_Option_00 { get; private set; }

    /// <summary>The web page's title.</summary>
    public string? m_Option_01 { get; private set; }

    public void Set(OptionContents trg, OptionContents retDst, string? opt00, string? opt01)
    {
        m_trgContent = trg;
        m_retDst = retDst;
        m_Option_00 = opt00;
        m_Option_01 = opt01;
    }
}
