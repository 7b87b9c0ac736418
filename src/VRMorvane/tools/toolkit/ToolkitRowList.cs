using VRMorvane.UI;

namespace VRMorvane.Tools.Toolkit;

/// <summary>The toolkit's fading list: a row fades as a whole, its words with its face.</summary>
public sealed class ToolkitRowList : ScrollViewController
{
    public override void UpdateItemAlpha(SceneObject row, float alpha)
    {
        if (row.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else
            base.UpdateItemAlpha(row, alpha);
    }
}
