using System.Globalization;
using VRMorvane.Serverless;
using VRMorvane.Startup.Characters;

namespace VRMorvane.Startup.Select;

/// <summary>
/// One boyfriend's place in the list. The template shows him as not yet met (<see cref="_Part_B"/>); one the player has
/// made switches to <see cref="_Part_A"/>, with his portrait, the name she gave him and how far their story has come.
/// </summary>
public sealed class CharSelectItem : Component
{
    public const string NoProgress = "---";
    public const string ProgressFormat = "第{0}章{1}話";

    public required SceneObject _Part_A { get; init; }
    public required SceneObject _Part_B { get; init; }
    public required Label _CharName { get; init; }
    public required Label _StoryPrg { get; init; }

    /// <summary>Clear until a portrait is put in, so the drawn stand-in beneath shows.</summary>
    public required Image _CharImg { get; init; }

    public int _CharID { get; init; } = 1;

    public void SetMode(bool isCreated)
    {
        _Part_A.Active = isCreated;
        _Part_B.Active = !isCreated;
        if (!isCreated)
            return;
        if (CapturedFace(_CharID) is { } face)
        {
            _CharImg.Sprite = face;
            _CharImg.Color = Color.White;
        }
        _StoryPrg.Text = SetStoryProgressText();
    }

    /// <summary>The furthest episode he has reached, from the save store.</summary>
    public string SetStoryProgressText() =>
        LocalDB.GetInstance().GetScenarioProgress(_CharID) is { } row
            ? string.Format(CultureInfo.InvariantCulture, ProgressFormat, row.chapter_id, row.story_id)
            : NoProgress;

    public void SetName(string name) => _CharName.Text = name;

    /// <summary>
    /// His own portrait once one was taken; until then the drawn stand-in of the entry stays, which is the same picture
    /// the built-in one would show, drawn sharp at any size.
    /// </summary>
    private static Sprite? CapturedFace(int id) =>
        File.Exists(MorvaneCapture.GetFacePicturePath(id)) ? MorvaneCapture.GetFacePicture(id) : null;
}
