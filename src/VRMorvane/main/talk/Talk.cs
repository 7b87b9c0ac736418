namespace VRMorvane.Scenes.Main.Communication;

/// <summary>One talk's entry in a list: its title, its category, and whether it is new.</summary>
public sealed class Talk : Component
{
    public required Button _button { get; init; }
    public required Label _talkTitle { get; init; }
    public required Label _category { get; init; }
    public required TalkIcon _talkIcon { get; init; }
    public required SceneObject _NewIcon { get; init; }
    public required SceneObject _BalloonIcon { get; init; }

    public int Id { get; set; }

    /// <summary>An entry is named for its talk, so that each can be found.</summary>
    public static string EntryName(int id) => "Talk_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What one entry shows.</summary>
    public sealed record ViewData(int Id, string TalkTitle, string Category, bool Read)
    {
        public static ViewData From(TalkModel talk) => new(talk.Id, talk.Title, talk.Category, talk.Played);
    }

    public void Apply(ViewData view)
    {
        Id = view.Id;
        Object.Name = EntryName(view.Id);
        _talkTitle.Text = view.TalkTitle;
        _category.Text = view.Category;
        _talkIcon.Apply(view.Read);
        _NewIcon.Active = !view.Read;
        _BalloonIcon.Active = true;
    }

    /// <summary>Binds the entry's button through the gate; the handler gets the talk's id and the button's transform.</summary>
    public IDisposable BindToOnClick(ButtonGate gate, Func<int, Transform, Task> handler, Component owner) =>
        gate.Bind(_button, () => handler(Id, _button.Transform), owner);
}
