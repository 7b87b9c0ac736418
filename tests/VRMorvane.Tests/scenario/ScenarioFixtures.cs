using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>Small preset tables and a way to play a script against a recording view.</summary>
internal static class ScenarioFixtures
{
    /// <summary>One or two rows a table, so that a random pick is known.</summary>
    public static ScenarioPlayerDataAsset Tables(string light = "light_day", string video = "movie_a")
    {
        var errors = new List<ContentError>();
        var tables = ScenarioPlayerDataAsset.Parse(
            table =>
                table switch
                {
                    ScenarioPlayerDataAsset.CameraTable => CameraData.Header + "\n7,a,ア,1,2,3,10,20,0,35\n",
                    ScenarioPlayerDataAsset.CharacterPositionTable => CharacterPositionData.Header
                        + "\n0,0,0,-2,0,90,0\n",
                    ScenarioPlayerDataAsset.FacialExpressionTable => FacialExpressionData.Header
                        + "\n0,normal,Facial_Normal,0\n3,smile,Facial_Smile00,100\n",
                    ScenarioPlayerDataAsset.LightTable => LightData.Header + $"\n2,{light}\n",
                    ScenarioPlayerDataAsset.LookTable => LookData.Header + "\n1,左,5,-25\n",
                    ScenarioPlayerDataAsset.PoseTable => PoseData.Header + "\n4,nod,fun\n6,head_shake,sad\n",
                    ScenarioPlayerDataAsset.VideoTable => VideoData.Header + $"\n1,{video}\n",
                    ScenarioPlayerDataAsset.MealItemTable => MealItemData.Header + "\ndish 1,0\nplate,0\n",
                    ScenarioPlayerDataAsset.MealCameraTable => MealCameraData.Header + "\n0,1.9,1.45,-2,29,270,0,30\n",
                    ScenarioPlayerDataAsset.BackSceneTable => BackSceneData.Header,
                    ScenarioPlayerDataAsset.ClothesTable => ClothesData.Header,
                    ScenarioPlayerDataAsset.ObjectPositionTable => ObjectPositionData.Header + "\n0,1,0.9,-2.5,0,0,0\n",
                    _ => null,
                },
            errors
        );
        Assert.Empty(errors);
        return tables;
    }

    public static ScenarioPlayerModel Model(string script, IScenarioPlayerView view, IMethodInvokable? calls = null) =>
        new(
            Tables().Create(CommandDataListUtility.CreateCommandDataListFromScript(script)),
            view,
            calls ?? new EmptyMethodInvokable()
        );

    /// <summary>Plays the script to its end on the loop and gives what the view was asked for.</summary>
    public static List<string> Play(TestLoop loop, string script, RecordingView? view = null)
    {
        view ??= new RecordingView();
        loop.Finish(Model(script, view).PlayAsync(CancellationToken.None));
        return view.Calls;
    }
}
