using VRMorvane.Data;
using VRMorvane.Serverless;

namespace VRMorvane.KillProbe;

/// <summary>
/// The save tables as they stand at one generation, each made from its number alone so that a reader can tell a whole
/// table from a torn one. They grow and shrink with the number, so commits come in every size and the store's log is
/// recycled now and then. Generation 0 is the fresh install: nothing stored.
/// </summary>
public static class SaveGeneration
{
    public static List<ModelBoyfriend> Boyfriends(int generation) =>
        [
            .. Enumerable
                .Range(1, 1 + generation % 4)
                .Select(bfid => new ModelBoyfriend
                {
                    bfid = bfid,
                    lastName = $"冬木{generation}",
                    firstName = new string('カ', generation % 50),
                    // Up to tens of pages, so that one table spans many.
                    serialized_data = string.Concat(Enumerable.Repeat("4,0.5,", generation * 1237 % 7000)),
                    tops = generation,
                }),
        ];

    public static List<ModelCoordinate> Outfits(int generation) =>
        [
            .. Enumerable
                .Range(1, 1 + generation % 12)
                .Select(slot => new ModelCoordinate
                {
                    bfid = 1 + slot % 4,
                    slot_num = slot,
                    tops = generation,
                    shoes = slot,
                }),
        ];

    public static ModelPlayer Player(int generation) =>
        new()
        {
            player_id = generation,
            family_name = "冬木",
            first_name = $"ミサキ{generation}",
        };

    public static List<int> Progress(int generation) => [generation, generation + 1, generation + 2, generation + 3];

    public static List<int> Reads(int generation) => [.. Enumerable.Range(0, generation % 900).Select(i => i * 7)];

    /// <summary>Commits the generation as the game does: three tables one by one, then every table in one flush.</summary>
    public static void Commit(LocalDB db, int generation)
    {
        db.bfs = Boyfriends(generation);
        db.SaveBfInfo();
        db.coordinates = Outfits(generation);
        db.SaveCoordeInfo();
        db.player = Player(generation);
        db.SavePlayerInfo();
        db.scenario_progress = Progress(generation);
        db.scenario_reads = Reads(generation);
        db.SaveAll();
    }
}
