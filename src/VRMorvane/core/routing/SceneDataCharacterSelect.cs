using VRMorvane.Data;

namespace VRMorvane.Scenes;

/// <summary>The data of "CharacterSelect": the player's boyfriends.</summary>
public sealed class SceneDataCharacterSelect
{
    public ModelBoyfriend[] bfs = [];
}
