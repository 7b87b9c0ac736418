/*
 * Shows which filters are set for a part and reports taps on them by tab number. The three arrays
 * run in parallel, with the tab as index, so each needs TAB_NUM entries in the same order.
 */
namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The row of active filters: one button per tab naming its condition, or the tab's empty mark.</summary>
public sealed class FashionActiveTagHolder : Component
{
    public const int TAB_NUM = 3;

    public required Button[] tagButtons;
    public required Label[] tagTexts;
    public required SceneObject[] noTags;

    public Signal<int> onTapAction = new();

    public void AddListner(Action<int> action) => onTapAction.AddListener(action);

    public void UpdateTags(FashionFilterState state)
    {
        for (var tab = 0; tab < TAB_NUM; tab++)
        {
            var tag = state.GetFromTab(tab);
            tagButtons[tab].Object.Active = tag is not null;
            noTags[tab].Active = tag is null;
            if (tag is not null)
                tagTexts[tab].Text = tag.name;
        }
    }

    protected override void OnCreated()
    {
        for (var tab = 0; tab < tagButtons.Length; tab++)
        {
            // The listener needs its own copy: the loop variable is shared, and every button would
            // otherwise report the value left after the loop.
            var index = tab;
            tagButtons[tab].OnClick.AddListener(() => onTapAction.Invoke(index));
        }
    }
}
