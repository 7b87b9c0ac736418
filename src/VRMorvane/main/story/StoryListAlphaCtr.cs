using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>A plain scroll list whose rows keep full opacity wherever they scroll.</summary>
public sealed class StoryListAlphaCtr : ScrollViewController
{
    public override void UpdateItemAlpha(SceneObject row, float alpha) { }
}
