using VRMorvane.Data;

namespace VRMorvane.Chara;

public sealed partial class CharaMakeInfo
{
    /// <summary>The choices of one category, by value and in table order.</summary>
    public sealed class CategoryInfo
    {
        public readonly Dictionary<int, ModelMasterCharacterCustom> value_to_datas = [];
        public readonly List<int> value_list = [];

        /// <summary>False, and nothing kept, when the value is already taken: the first row of a value wins.</summary>
        public bool Add(ModelMasterCharacterCustom data)
        {
            if (!value_to_datas.TryAdd(data.value_id, data))
                return false;
            value_list.Add(data.value_id);
            return true;
        }

        /// <summary>The row of the value, else the first row; an empty category throws.</summary>
        public ModelMasterCharacterCustom GetData(int value) =>
            value_to_datas.TryGetValue(value, out var data) ? data
            : value_list.Count > 0 ? value_to_datas[value_list[0]]
            : throw new ArgumentOutOfRangeException(nameof(value), "The category has no choices.");

        public List<int> GetValues() => [.. value_list];

        public int GetValueNum() => value_list.Count;

        public List<ModelMasterCharacterCustom> GetDatas() => value_list.ConvertAll(value => value_to_datas[value]);

        public string[] GetAssetKeys() => [.. value_list.Select(value => value_to_datas[value].asset_path)];

        public string[] GetThumbnailKeys() => [.. value_list.Select(value => value_to_datas[value].img_path)];

        public Color[] GetColors() => [.. value_list.Select(value => ColorOf(value_to_datas[value]))];

        public int GetValueFromOrder(int order) => value_list[order];

        public int GetOrderFromValue(int value) => value_list.IndexOf(value);
    }
}
