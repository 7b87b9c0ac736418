namespace VRMorvane.Scenario;

/// <summary>The character position preset table, sorted by id.</summary>
public sealed class CharacterPositionDataList : PresetDataList<CharacterPositionData>, ICharacterPositionDataList
{
    public CharacterPositionDataList(params CharacterPositionData[] characterPositions)
        : base(characterPositions) { }

    ICharacterPositionData ICharacterPositionDataList.Get(int id) => Get(id);
}
