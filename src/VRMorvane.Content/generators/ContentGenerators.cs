/*
 * Holds the list of generators that a build uses unless its options name others; ContentBuilder
 * asks each for its plan, then has it write the bundles that changed.
 */
using VRMorvane.Content.Audio;

namespace VRMorvane.Content;

/// <summary>Every generator of the build, in one place.</summary>
public static class ContentGenerators
{
    /// <summary>
    /// A generator takes part only if it stands here; once taken out, its bundles are removed as
    /// stale by the next successful build, and listed twice, they are refused as duplicates. The
    /// instances are made once and shared by all builds in the process, so state kept in one would
    /// last into the next.
    /// </summary>
    public static IReadOnlyList<IContentGenerator> All { get; } =
    [
        new StartupArt(),
        new SoundGenerator(),
        new Tutorials.TutorialPictures(),
        new Models.HeadModels(),
        new Models.ShopHairModels(),
        new Models.BodyModels(),
        new Models.FacePictures(),
        new Models.MotionModels(),
        new Models.GarmentModels(),
        new Models.AccessoryModels(),
        new Models.TopModels(),
        new Models.SetModels(),
        new Models.BottomModels(),
        new Models.ShoeModels(),
        new Models.BodySkinTextures(),
        new Portraits.DefaultPortraits(),
        new Models.PlaceModels(),
        new Select.SampleVoices(),
        new Models.SideCharacterModels(),
        new Colours.ColourIcons(),
        new Adv.AdvTexts(),
        Scenario.ScenarioScripts.Home,
        Scenario.ScenarioScripts.Talks,
        new Models.PropModels(),
        new Adv.AdvScreenArt(),
        new Messenger.MessengerArt(),
        new Adv.Episodes.EpisodeArt(),
        new EpisodeSounds(),
        new Adv.AdvLights(),
        new Story.StoryArt(),
        new Adv.AdvAnimators(),
        new Talk.MorningMusic(),
        new Vr.VRSceneArt(),
        new Vr.VRPlaces(),
        new VRSounds(),
        new VR.VRTexts(),
        new Fashion.FashionArt(),
    ];
}
