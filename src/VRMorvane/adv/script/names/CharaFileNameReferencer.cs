namespace VRMorvane.Adv;

/// <summary>The character list as a map by id: 0 is the episode's boyfriend, 1 to 8 the side characters.</summary>
public sealed class CharaFileNameReferencer
{
    /// <summary>The highest character id.</summary>
    public const int charaNum = 8;

    public enum Column
    {
        FamilyName = 0,
        LastName = 1,
        TemplateName = 2,
        FacialName = 3,
        MotionName = 4,
        DefaultMotion = 5,
        DefaultWear = 6,
    }

    /// <summary>A missing row reads as seven empty texts.</summary>
    public CharaFileNameReferencer(FileNameCreator names)
    {
        for (var id = 0; id <= charaNum; id++)
        {
            var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string Value(Column column) => names.GetOption(ResourceType.Chara, (int)column, key);
            FileNameMaps[id] = new FileNames(
                Value(Column.FamilyName),
                Value(Column.LastName),
                Value(Column.TemplateName),
                Value(Column.FacialName),
                Value(Column.MotionName),
                Value(Column.DefaultMotion),
                Value(Column.DefaultWear)
            );
        }
    }

    public Dictionary<int, FileNames> FileNameMaps { get; set; } = [];

    public FileNames MorvaneFileNames => FileNameMaps[0];
}
