namespace VRMorvane.Chara;

/// <summary>Offers the two ways of making a boyfriend, each a scene of its own.</summary>
public sealed class CustomSelectScene : Component
{
    public Button? normalButton;
    public string normalScene = "";
    public Button? questionButton;
    public string questionScene = "";

    protected override void OnStarted()
    {
        normalButton?.OnClick.AddListener(LoadNormal);
        questionButton?.OnClick.AddListener(LoadQuestion);
    }

    private void LoadNormal() => World.LoadSceneAsync(normalScene, SceneLoadMode.Single).Forget();

    private void LoadQuestion() => World.LoadSceneAsync(questionScene, SceneLoadMode.Single).Forget();
}
