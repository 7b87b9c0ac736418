using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes;

/// <summary>
/// The scene router: every change between the game's screens goes through here, which knows each destination's scene
/// and the data it takes, and hands the change to <see cref="ZorbeSceneManager"/>.
/// </summary>
public static class SceneUtil
{
    private static ZorbeSceneManager Changer => Conductor.Manager<ZorbeSceneManager>();

    public static Task BackToTitle() => Changer.ChangeSceneTo(SceneNames.Title, new SceneDataTitle());

    /// <summary>
    /// A plain load of "Boot" in place of everything, without the loading display or the roots' finalisation: boot
    /// starts the game over, managers and all.
    /// </summary>
    public static async Task BackToBoot()
    {
        await Wait.NextFrame();
        await World.LoadSceneAsync(SceneNames.Boot, SceneLoadMode.Single);
    }

    public static Task ChangeSceneToCharacterSelect(ModelBoyfriend[] bfs) =>
        Changer.ChangeSceneTo(SceneNames.CharacterSelect, new SceneDataCharacterSelect { bfs = bfs });

    public static Task PlayCharaMakeScene(bool isFirst, ModelBoyfriend bf, ModelItem[] items)
    {
        SystemLog.Info("Owned items: " + string.Join(",", items.Select(static item => item.item_id)));
        return Changer.ChangeSceneTo(
            SceneNames.CharaMake,
            new SceneRootCharaMakeModel
            {
                boyfriend = bf,
                is_first = isFirst,
                hasEyeAccessories = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_EYE_ACC),
                hasHairs = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_HAIR),
                hasHeadAccessories = ModelItem.FilterByCategory(items, ModelMasterItem.Category.CLOTH_HEAD_ACC),
            }
        );
    }

    /// <exception cref="NotSupportedException">The page cannot be entered from outside the main screen.</exception>
    public static Task ChangeSceneToMain(SceneMainState state) =>
        state switch
        {
            SceneMainState.Home => Changer.ChangeMultiSceneTo(
                !MainScreenSets.NamesRegistered() ? MainScreenSets.NameRegistration
                : PanelHomeIntroduction.ShouldOpenOnTheWayHome() ? MainScreenSets.HomeIntroduction
                : MainScreenSets.Home
            ),
            SceneMainState.Story => Changer.ChangeMultiSceneTo<MainStoryData?>(MainScreenSets.Story, null),
            SceneMainState.Communication => Changer.ChangeMultiSceneTo(MainScreenSets.Communication),
            _ => throw new NotSupportedException($"The main screen is not entered at {state}."),
        };

    public static Task BackToMainScene(SceneMainState state) => ChangeSceneToMain(state);

    public static Task ChangeSceneToMainWithOpenStorySelect(
        ModelMasterMainStoryList? storyData,
        StorySelectMenuMode storySelectMenuMode
    ) => Changer.ChangeMultiSceneTo(MainScreenSets.Story, new MainStoryData(storyData, storySelectMenuMode));

    /// <summary>Starts the episode's change and returns at once.</summary>
    public static void PlayAdvScene(
        ModelMasterMainStoryList scenario,
        ModelPlayer player,
        IReadOnlyList<ModelBoyfriend> bfs,
        StorySelectMenuMode ReturnPanelType,
        bool userCoodinate,
        IReadOnlyList<string> assetKeys
    ) =>
        Changer
            .ChangeSceneTo(SceneNames.Adv, assetKeys, Episode(scenario, player, bfs, ReturnPanelType, userCoodinate))
            .Forget();

    /// <summary>Starts the episode's change, at the resolution of the best quality, and returns at once.</summary>
    public static void PlayVrScene(
        ModelMasterMainStoryList scenario,
        ModelPlayer player,
        IReadOnlyList<ModelBoyfriend> bfs,
        StorySelectMenuMode ReturnPanelType,
        int PlayMode,
        IReadOnlyList<string> assetKeys,
        bool userCoodinate
    )
    {
        var data = Episode(scenario, player, bfs, ReturnPanelType, userCoodinate);
        data.playMode = PlayMode;
        Changer.ChangeSceneToVR(assetKeys, data).Forget();
    }

    /// <summary>Plays the episode again: nothing to ask, and the resolution stays as it is.</summary>
    public static void PlayVrScene(SceneRootAdvModel sceneData) =>
        Changer.ChangeSceneTo(SceneNames.VR, sceneData).Forget();

    /// <summary>The names come from the save store, so they are there even when the list lacks the boyfriend.</summary>
    private static SceneRootAdvModel Episode(
        ModelMasterMainStoryList scenario,
        ModelPlayer player,
        IReadOnlyList<ModelBoyfriend> bfs,
        StorySelectMenuMode returnPanelType,
        bool userCoordinate
    )
    {
        var saved = LocalDB.GetInstance().GetBfByBfid(scenario.bfid);
        return new SceneRootAdvModel
        {
            story = scenario,
            storySelectMenuMode = returnPanelType,
            userCoordinate = userCoordinate,
            boyfriend = bfs.FirstOrDefault(bf => bf.bfid == scenario.bfid),
            user = new UserInitialData
            {
                bfId = scenario.bfid,
                userFName = player.family_name,
                userSName = player.first_name,
                bfFName = saved?.lastName ?? "",
                bfSName = saved?.firstName ?? "",
            },
        };
    }
}
