using System.Diagnostics.CodeAnalysis;
using VRMorvane.Chara;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenario.View;

/// <summary>Speaker tokens of the scripts as the names they stand for, and each speaker's name colour.</summary>
public static class ViewUtility
{
    /// <summary>The colour of a name when no speaker colour applies.</summary>
    public static readonly Color DefaultNameColor = Color.Bytes(249, 249, 251);

    public static void ReplaceName(ref string name)
    {
        if (string.Equals(name, Player.ScriptName, StringComparison.Ordinal))
            name = NameConvet.ToPlayerName("＜プレイヤー名前＞");
        else if (string.Equals(name, BF.ScriptName, StringComparison.Ordinal))
            name = NameConvet.ToMorvaneName("＜モルヴァン名前＞");
    }

    public static void ReplaceTextTag(ref string text) => text = NameConvet.ToConvertName(text);

    /// <summary>Follows the speaker id alone; every id past the player's takes the current boyfriend's colour.</summary>
    public static Color GetNameColor(int charaId) =>
        charaId switch
        {
            -1 => DefaultNameColor,
            0 => Player.NameColor,
            _ => BF.TryGetValue(MainSystemRoot.GetCurrentBFId(), out var bf) ? bf.BoyfriendColor : DefaultNameColor,
        };

    public static void CreateBF(int bfId) => BF.Create(bfId);

    /// <summary>The heroine as the scripts name her.</summary>
    public static class Player
    {
        public const string ScriptName = "ヒロイン";
        public const string Tag = "＜紗季＞";
        public static readonly Color NameColor = Color.Bytes(255, 184, 204);

        /// <summary>Her given name as the save store has it; null before she has one.</summary>
        public static string? GetFirstName() =>
            MainSystemRoot.GetCurrentBFId() < 0 ? null : LocalDB.GetInstance().player?.first_name;
    }

    /// <summary>A boyfriend's name and colour, cached the first time a page asks for him and never refreshed.</summary>
    public sealed class BF(int id, string lastName, string firstName, Color boyfriendColor)
    {
        public const string ScriptName = "モルヴァン";

        private static readonly Dictionary<int, Color> BoyfriendColors = new()
        {
            [1] = Color.Bytes(187, 255, 236),
            [2] = Color.Bytes(253, 214, 204),
            [3] = Color.Bytes(234, 241, 165),
            [4] = Color.Bytes(194, 216, 254),
        };

        public int Id { get; } = id;
        public string LastName { get; } = lastName;
        public string FirstName { get; } = firstName;
        public Color BoyfriendColor { get; } = boyfriendColor;

        public static IEnumerable<BF> Values => Cache.Values;

        // One cache per game loop, so that each test run starts with none.
        private static Dictionary<int, BF> Cache => GameLoop.Current.Get<BfCache>().Entries;

        /// <exception cref="KeyNotFoundException">An id with no colour, 1 to 4 only.</exception>
        /// <exception cref="NullReferenceException">No saved boyfriend of that id.</exception>
        public static void Create(int bfId)
        {
            var cache = Cache;
            if (cache.ContainsKey(bfId))
                return;
            var color = BoyfriendColors[bfId];
            var record =
                LocalDB.GetInstance().GetBfByBfid(bfId)
                ?? throw new NullReferenceException($"No saved boyfriend has the id {bfId}.");
            cache.Add(bfId, new BF(bfId, record.lastName ?? "", record.firstName ?? "", color));
        }

        public static bool TryGetValue(int bfId, [NotNullWhen(true)] out BF? bf) => Cache.TryGetValue(bfId, out bf);

        private sealed class BfCache
        {
            public readonly Dictionary<int, BF> Entries = [];
        }
    }
}
