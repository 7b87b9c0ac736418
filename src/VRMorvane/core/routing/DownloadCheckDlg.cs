using System.Globalization;
using VRMorvane.Core;

namespace VRMorvane.Scenes;

/// <summary>
/// Asks whether to download the additional data that the next screen needs. Callers: <see cref="Initialized"/>, and
/// when <see cref="NeedsDlg"/>, <see cref="OpenDlg"/>, wait while <see cref="IsWating"/>, await
/// <see cref="OutAnimation"/>, then read <see cref="IsDownload"/>.
/// </summary>
public sealed class DownloadCheckDlg : Component
{
    /// <summary>Downloads up to this many bytes go ahead without asking.</summary>
    public const long AskAbove = 10_000_000;

    private const float FadeSeconds = 0.3f;

    private long m_dlSize;
    private bool _bound;

    public enum DownloadUnit
    {
        B = 1,
        KB = 1000,
        MB = 1000000,
        GB = 1000000000,
    }

    public required Label m_Detail { get; init; }
    public required Button m_OK_Btn { get; init; }
    public required Button m_CancelBtn { get; init; }
    public required CanvasGroup m_CvG { get; init; }

    /// <summary>True while the player has not answered.</summary>
    public bool IsWating { get; set; }

    /// <summary>The answer: true to download.</summary>
    public bool IsDownload { get; set; }

    public void Initialized(long dlSize)
    {
        if (!_bound)
        {
            _bound = true;
            m_OK_Btn.OnClick.Bind(this, static dialog => dialog.DownloadOK());
            m_CancelBtn.OnClick.Bind(this, static dialog => dialog.DownloadCancel());
        }
        m_dlSize = dlSize;
        IsWating = true;
        IsDownload = false;
        m_Detail.Text = $"追加データが必要です\nダウンロードしますか？\n({GetDownloadUnit(dlSize)})";
    }

    public bool NeedsDlg() => m_dlSize > AskAbove;

    public void OpenDlg()
    {
        Object.Active = true;
        IsWating = true;
        Tweens.Kill(m_CvG);
        m_CvG.Alpha = 0;
        Tweens.To(() => m_CvG.Alpha, alpha => m_CvG.Alpha = alpha, 1, FadeSeconds).SetTarget(m_CvG).SetLink(Object);
    }

    public void DownloadOK()
    {
        IsWating = false;
        IsDownload = true;
    }

    public void DownloadCancel()
    {
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        IsWating = false;
        IsDownload = false;
    }

    /// <summary>Fades out, then deactivates; completes once inactive.</summary>
    public async Task OutAnimation()
    {
        Tweens.Kill(m_CvG);
        await Tweens.To(() => m_CvG.Alpha, alpha => m_CvG.Alpha = alpha, 0, FadeSeconds).SetTarget(m_CvG);
        Object.Active = false;
    }

    /// <summary>
    /// The size in the largest decimal unit strictly below it, rounded up to two decimals: 15MB, 12.35MB, 1000KB.
    /// </summary>
    public static string GetDownloadUnit(long dlSize)
    {
        var unit = Enum.GetValues<DownloadUnit>().LastOrDefault(unit => (long)unit < dlSize, DownloadUnit.B);
        var number = MathF.Ceiling((float)dlSize / (float)unit * 100) / 100;
        return number.ToString(CultureInfo.InvariantCulture) + unit;
    }
}
