/*
 * Assembles an episode's object tree and wires one VRStoryScene to it. Build first makes the
 * shared pieces (stage, camera rig, subtitle plates and two audio sources), then passes them to
 * VRStepTimelineBuilder for every step, so all directors act on the same objects. The scene
 * component is created after that, as it needs the finished list of directors, and the optional
 * ride and wheel components come last because they refer to the scene. Subtitle builds each plate
 * along with its manager, caster and fading band.
 */
using Qem.Timeline;
using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// The story scene of an episode, made from its text: the stage with exactly one boyfriend, the story camera rig under
/// its own parent with the three subtitle plates before it, the ambient sound, the question, and one director per
/// progress line in order, with the choice group of a SELECT line under its director (ids in order).
/// </summary>
public static class VRStorySceneLayout
{
    /// <summary>Where the plates hang before the eye, in metres: his, hers, and the others' above.</summary>
    private static readonly Vector3 MorvanePlate = new(0, -0.2f, 1);
    /// <summary>
    /// Hangs 0.1 below his plate at the same depth. These are positions local to the camera rig, to
    /// which Build attaches the plates.
    /// </summary>
    private static readonly Vector3 HeroinePlate = new(0, -0.3f, 1);
    private static readonly Vector3 OtherPlate = new(0, 0.24f, 1);

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and enumerating it again
    /// builds a second, separate scene. It yields exactly one root.
    /// </summary>
    public static IEnumerable<SceneObject> Build(VREpisode episode)
    {
        var morvane = new SceneObject("Morvane").With(new VRMorvaneStage(), out var stage);
        morvane.Transform.LocalPosition = episode.BoyfriendPosition;
        morvane.Transform.LocalEulerAngles = new Vector3(0, episode.BoyfriendYaw, 0);
        var (rigParent, rig, _) = VRWorld.Rig("StoryCameraRig", episode.Eye, VRLayers.StoryMask);
        // Only his plate has a name template, which VRSubtitleBand.ApplyNames later resolves
        // through the caster. The empty templates of the other two leave their plates without a
        // tag.
        var boyfriendLine = Subtitle("MorvaneSubtitle", MorvanePlate, Theme.Colors.Rose, "＜モルヴァン名前＞");
        var heroineLine = Subtitle("HeroineSubtitle", HeroinePlate, Theme.Colors.SubInk, "");
        var otherLine = Subtitle("OtherSubtitle", OtherPlate, Theme.Colors.SubInk, "");
        // Passing false keeps the local positions set in Subtitle, so the plates stay at their
        // offsets before the eye as the rig moves.
        foreach (var plate in new[] { boyfriendLine, heroineLine, otherLine })
            plate.Transform.SetParent(rig.Transform, false);
        var stageRoot = new SceneObject("Stage").Children(morvane, rigParent);

        // Looped and given its volume here, but no clip; the sound is named only by ambientKey on
        // the scene. Every director's fade receiver works on this one source.
        var env = new SceneObject("EnvSound").With(
            new AudioSource { Loop = true, Volume = episode.AmbientVolume },
            out var envSound
        );
        var sounds = new SceneObject("Sounds").With(new AudioSource(), out var soundSource);
        var question = VRChoiceLayout.Question(rig.Transform);

        // Serves both the step builder, which looks up a caster for each speaking part, and the
        // scene component below. A new speaker needs a plate and an entry here.
        var casters = new Dictionary<VRSpeaker, SubtitleCaster>
        {
            [VRSpeaker.Boyfriend] = boyfriendLine.Require<SubtitleCaster>(),
            [VRSpeaker.Heroine] = heroineLine.Require<SubtitleCaster>(),
            [VRSpeaker.Other] = otherLine.Require<SubtitleCaster>(),
        };
        var directors = new SceneObject("Directors");
        var playables = new List<PlayableDirector>();
        // The playables list and the children of Directors follow the order of the steps, so index
        // i is step i in both. The list goes to the scene beside ProgressList, so this order must
        // be kept.
        foreach (var step in episode.Steps)
        {
            var director = VRStepTimelineBuilder.Director(step, stage, casters, envSound, soundSource);
            // The choice group goes under its own director, and a step without choices gets no
            // group at all.
            if (step.Choices.Count > 0)
                VRChoiceLayout.Group(step.Choices).Transform.SetParent(director.Transform, false);
            director.Transform.SetParent(directors.Transform, false);
            playables.Add(director.Require<PlayableDirector>());
        }

        // Gathers each sound the episode names once, the ambient included. For example, step keys
        // a, b, a with ambient b give a, b, and an empty ambient key is dropped.
        var soundKeys = episode
            .Steps.SelectMany(static step => step.Sounds.Select(static sound => sound.Key))
            .Append(episode.Ambient)
            .Where(static key => key.Length > 0)
            .Distinct()
            .ToList();
        var root = new SceneObject("VRStoryScene")
            .Children(stageRoot, env, sounds, question, directors)
            .With(
                new VRStoryScene
                {
                    progressList = episode.ProgressList,
                    playableDirectors = [.. playables],
                    morvaneSubtitleCanvas = casters[VRSpeaker.Boyfriend],
                    heroineSubtitleCanvas = casters[VRSpeaker.Heroine],
                    otherSubtitleCanvas = casters[VRSpeaker.Other],
                    envSound = envSound,
                    yes_no_question = question.Require<YesNoQuestion>(),
                    cameraCtrl = rig,
                    stage = stage,
                    soundKeys = soundKeys,
                    ambientKey = episode.Ambient,
                },
                out var scene
            );
        // Placed on the stage root, which holds both him and the camera rig, whereas the wheel
        // component below goes on the scene root. Both need the scene variable, so they cannot be
        // added earlier.
        if (episode.Ride is { } ride)
            stageRoot.Add(
                new BGSetChild
                {
                    vRStoryScene = scene,
                    sceneName = ride.SceneName,
                    parentObjectName = ride.ObjectName,
                    offsetPosition = ride.Offset,
                }
            );
        if (episode.Wheel is { } wheel)
            root.Add(new FerrisWheelBGAddScript { vRStoryScene = scene, targetObjectName = wheel });
        yield return root;
    }

    /// <summary>
    /// The label is a sibling of the plate and not its child, so the plate's CanvasGroup fades the
    /// background and name tag while the text has a fader of its own.
    /// </summary>
    private static SceneObject Subtitle(string name, Vector3 place, Color nameColour, string nameTemplate)
    {
        var label = Kit.Text("Text", "", 100, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f), new Vector2(2200, 300), new Vector2(0, -10))
            .Set<Label>(static text => text.VerticalAlignment = TextVerticalAlignment.Middle)
            .With(new UI_RichTextFadeLR(), out var fader);
        var nameTag = Kit.Text("Name", nameTemplate, 88, Color.White, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(560, 120), new Vector2(0, 0), new Vector2(0.5f, 1))
            .Set<Label>(static text => text.VerticalAlignment = TextVerticalAlignment.Middle);
        // The anchor at 0.08 of 2400 plus the offset of 280 puts the centre at 472, so the tag
        // runs from 192 to 752. Its middle pivot sets it astride the plate's top edge, 60 above
        // and 60 below.
        var tag = Ui.Rect("NameTag")
            .At(new Vector2(0.08f, 1), new Vector2(560, 120), new Vector2(280, 0), new Vector2(0.5f, 0.5f))
            .With(new RoundedBox { CornerRadius = 60, Color = nameColour })
            .Children(nameTag.Fill());
        // Starts invisible. VRSubtitleBand moves this alpha at 4 per second, a full fade in a
        // quarter of a second.
        var plate = Ui.Rect("Plate")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(
                new RoundedBox
                {
                    CornerRadius = 90,
                    Color = new Color(1, 1, 1, 0.9f),
                    BottomColor = Theme.Colors.RoseMist with { A = 0.9f },
                    OutlineColor = nameColour with { A = 0.5f },
                    OutlineWidth = 6,
                }
            );
        // The test must match the one for nameLabel below: without a template the tag is never
        // attached, and the null label makes ApplyNames return at once.
        if (nameTemplate.Length > 0)
            plate.Children(tag);
        // The plate comes before the label so that the text lies over it.
        var canvas = VRWorld.Canvas(name, new Vector2(2400, 380), 1).Children(plate, label);
        canvas.Transform.LocalPosition = place;
        // One manager is shared by the canvas, the caster and the band, so the band watches the
        // very line that the caster's manager shows.
        var manager = new SubtitleManager { text = label.Require<Label>(), fader = fader };
        return canvas
            .With(manager)
            .With(new SubtitleCaster { subtitleMgr = manager })
            .With(
                new VRSubtitleBand
                {
                    plate = group,
                    subtitle = manager,
                    nameLabel = nameTemplate.Length > 0 ? nameTag.Require<Label>() : null,
                    nameTemplate = nameTemplate,
                }
            );
    }
}
