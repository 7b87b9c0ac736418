using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>The film's screen: black all over, the picture fitted inside it as large as it goes.</summary>
public static class VideoPlayerLayout
{
    public static SceneObject Build(Camera? camera)
    {
        var picture = new RawImage { RaycastTarget = false };
        var playback = new VideoPlayback { Target = picture, AudioOutput = new AudioSource() };
        var root = Kit.Screen("VideoPlayer", ScenarioLayers.Video)
            .With(new Image { Color = Color.Black, RaycastTarget = false })
            .Children(
                Ui.Rect("Picture").Fill().With(picture).With(new VideoFit { Playback = playback, Picture = picture })
            );
        root.Add(playback.AudioOutput);
        root.Add(playback);
        root.Add(new VideoPlayer { Playback = playback });
        return root;
    }
}
