namespace VRMorvane.Tools.UserData;

/// <summary>Opens the menu as the home page's debug button does: a copy of the template, closed by destroying it.</summary>
public sealed class UserDataDebugOpener : Component
{
    public const int PlayerId = 1;

    public SceneObject? template;

    public void Open()
    {
        if (template is null || World.Find<UserDataDebugMenu>() is not null)
            return;
        var copy = template.Instantiate(Object.Transform);
        var menu = copy.Require<UserDataDebugMenu>();
        var boyfriend = GameLoop.Current.Require<PreferenceStore>().GetInt("PlayChara", 1);
        menu.OpenMenu(PlayerId, boyfriend, () => copy.Destroy());
    }
}
