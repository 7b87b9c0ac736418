using SkiaSharp;

namespace VRMorvane.Content.Story;

/// <summary>
/// The story page's own pictures, shipped as files since the page is laid out before anything is downloaded: the
/// chapter photos, the NEW and lock marks, and the dot of the chapter row.
/// </summary>
internal sealed class StoryArt : IContentGenerator
{
    public const string Folder = "resources/story/";

    public void Declare(GeneratorPlan plan)
    {
        for (var i = 0; i < StoryScene.ChapterSkies.Length; i++)
        {
            var chapter = i;
            plan.File(
                $"{Folder}Bg_Photo_{chapter + 1:000}.png",
                () => StoryScene.ChapterSkies[chapter].Paint(800, 520)
            );
        }
        plan.File(Folder + "Story_New.png", StoryMarks.New);
        plan.File(Folder + "Story_Lock.png", StoryMarks.Lock);
        plan.File(Folder + "Story_Dot.png", StoryMarks.Dot);
    }

    public void Write(BundleWriter bundle) =>
        throw new InvalidOperationException(
            $"The story page's pictures make no bundle, and were asked for {bundle.Name}."
        );
}
