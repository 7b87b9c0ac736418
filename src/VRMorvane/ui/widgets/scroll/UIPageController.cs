/*
 * Clones a template into one dot per page and lights the one for the current page. init must run
 * before UpDatePageUI, which only walks the dots already made; a number outside their range leaves
 * them all unlit.
 */
namespace VRMorvane.UI;

/// <summary>A row of page dots centred on the controller, one lit.</summary>
public sealed class UIPageController : Component
{
    public UIPageDotController? dotTemplate;
    public float dotWidth = 40;

    [NotCopied]
    public List<UIPageDotController> dotTemplateList = [];

    public void init(int num)
    {
        dotTemplateList = [];
        if (dotTemplate is null || num <= 0)
            return;
        for (var i = 0; i < num; i++)
        {
            var dot = dotTemplate.Instantiate(Transform);
            // The template is switched off in OnCreated, so its clone is switched on here.
            dot.Object.Active = true;
            var position = dot.Transform.LocalPosition;
            // Centres the row: three dots 40 wide get offsets -40, 0 and 40.
            dot.Transform.LocalPosition = position with { X = position.X + dotWidth * (i - num / 2f) + dotWidth / 2 };
            dotTemplateList.Add(dot);
        }
    }

    public void UpDatePageUI(int no)
    {
        for (var i = 0; i < dotTemplateList.Count; i++)
            dotTemplateList[i].SetOn(i == no);
    }

    public void destroy()
    {
        foreach (var dot in dotTemplateList)
            dot.Object.Destroy();
        dotTemplateList.Clear();
    }

    protected override void OnCreated() => dotTemplate?.Object.Active = false;
}
