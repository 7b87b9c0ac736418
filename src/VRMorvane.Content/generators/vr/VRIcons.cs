using VRMorvane.Content.Adv.Episodes;

namespace VRMorvane.Content.Vr;

/// <summary>
/// The square icon (<c>vr_icon_path</c>) of every VR episode of the story list, painted as its list picture is: a view
/// of a place like the episode's own, washed in his colour, with his silhouette.
/// </summary>
internal static class VRIcons
{
    /// <summary>By boyfriend: his name in the keys, his id, and each episode with the painted place nearest its set.</summary>
    private static readonly (string Name, int Id, (string Episode, string Scene)[] Episodes)[] Boyfriends =
    [
        ("kairi", 1, [("00_01", "adv_bg_night_park"), ("03_04", "adv_bg_room")]),
        ("mikoto", 2, [("00_01", "adv_bg_cafe"), ("03_04", "adv_bg_park")]),
        ("reiji", 3, [("00_01", "adv_bg_room"), ("03_04", "adv_bg_coffee_shop")]),
        ("kyohei", 4, [("00_01", "adv_bg_night_park"), ("03_04", "adv_bg_street")]),
    ];

    public static IReadOnlyList<StoryPictures.Picture> All { get; } =
    [
        .. Boyfriends.SelectMany(static boyfriend =>
            boyfriend.Episodes.Select(episode => new StoryPictures.Picture(
                $"vr_icon_{boyfriend.Name}_{episode.Episode}",
                episode.Scene,
                boyfriend.Id,
                true
            ))
        ),
    ];
}
