/*
 * Checks a content folder's master tables and version record and reports the rules they break as
 * ContentError values with file and line. Validate(ContentCheck) joins three passes: the rules
 * within and between tables, then the thumbnails, then the talk scripts. Each pass reads the
 * tables again through MasterTables.Read, so nothing is kept from one call to the next. The rule
 * pass gives that read its own error list, while the others give a throwaway one, so an unreadable
 * row is reported once. The private checks append to one shared list and go on after a fault, so a
 * single run shows a writer as much as it can.
 */
using System.Globalization;
using System.Text.Json;

namespace VRMorvane.Data;

/// <summary>
/// The rules a writer's master tables and version record must keep for the game to play them: each row reads, ids are
/// unique, references between tables resolve, and story ids run in the order that progress and the lists rely on.
/// The content builder runs it over the content folder before it publishes the tables.
/// </summary>
public sealed class MasterTableValidator : IContentValidator
{
    /// <summary>Where the version record lies under the content folder: the "version" method of the production stage.</summary>
    public const string VersionRecordFile = "version/prod/version";

    /// <summary>Where the tables lie under the content folder: the production profile's folder of the master storage.</summary>
    public const string TablesFolder = "master/Production";

    /// <summary>
    /// Boyfriend ids run from 1 to this number, and the preset check wants one row for each.
    /// MasterDataUnit keeps its own bound of 4 beside four preset names, so the two must change
    /// together.
    /// </summary>
    private const int BoyfriendCount = 4;

    /// <summary>The type name that thumbnails are loaded by.</summary>
    public const string ThumbnailType = "Texture";

    /// <summary>The type name that scenario scripts are loaded by.</summary>
    public const string ScriptType = "TextAsset";

    /// <summary>
    /// The inner call takes the string overload, so this does not call itself. The spread runs all
    /// three passes to the end before anything is returned, with the rule faults first.
    /// </summary>
    public IEnumerable<ContentError> Validate(ContentCheck check) =>
        [.. Validate(check.Root), .. CheckThumbnails(check), .. CheckTalkScripts(check)];

    /// <summary>Every talk's data path must be a script that the build packs.</summary>
    public IEnumerable<ContentError> CheckTalkScripts(ContentCheck check)
    {
        // Faults met while reading are dropped here because the rule pass reports the same ones.
        var tables = MasterTables.Read(check.Root, []);
        // The read gives null if even one of the thirteen tables is missing or undecodable, so the
        // scripts then go unchecked although the talk table itself may be fine.
        if (tables is null)
            yield break;
        // RequireKey gives null for a key it accepts, and the pattern lets through only a real
        // error. A row that failed to read is not in Rows and is passed over.
        foreach (var (line, row) in tables.Communication.Rows)
            if (check.RequireKey(row.data_path, tables.Communication.File, line, ScriptType) is { } error)
                yield return error;
    }

    /// <summary>
    /// The customisation categories whose rows show a thumbnail: all but the two colour choices and the lip, which
    /// show their colour.
    /// </summary>
    public static readonly IReadOnlySet<int> RenderedCustomThumbnails = new HashSet<int>
    {
        1,
        2,
        3,
        4,
        5,
        7,
        9,
        10,
        11,
        12,
        14,
        15,
    };

    /// <summary>
    /// The item categories whose thumbnails are made: every worn item, from wear sets, tops, bottoms and shoes to the
    /// hair and the accessories.
    /// </summary>
    public static readonly IReadOnlySet<int> RenderedItemThumbnails = new HashSet<int>
    {
        11,
        12,
        13,
        14,
        15,
        16,
        17,
        18,
    };

    /// <summary>Every thumbnail a row of a rendered category names must be a picture that the build makes.</summary>
    public IEnumerable<ContentError> CheckThumbnails(ContentCheck check)
    {
        // As with the talk scripts, read faults are left to the rule pass.
        var tables = MasterTables.Read(check.Root, []);
        if (tables is null)
            yield break;
        // Categories 6, 8 and 13 are not in the set, so a row of theirs may leave img_path empty
        // or name a picture that is not made.
        foreach (var (line, row) in tables.CharacterCustom.Rows)
            if (RenderedCustomThumbnails.Contains(row.category))
                if (check.RequireKey(row.img_path, tables.CharacterCustom.File, line, ThumbnailType) is { } error)
                    yield return error;
        foreach (var (line, row) in tables.Item.Rows)
            if (RenderedItemThumbnails.Contains(row.category))
                if (check.RequireKey(row.img_path, tables.Item.File, line, ThumbnailType) is { } error)
                    yield return error;
    }

    /// <summary>Every fault found, each with its file and line; empty when the content is good.</summary>
    public IEnumerable<ContentError> Validate(string contentRoot)
    {
        // The order of this list is the order of the report: read faults, then the table rules,
        // then the version record and the version table.
        var errors = new List<ContentError>();
        var tables = MasterTables.Read(contentRoot, errors);
        // The checks look from table to table, so they need all thirteen. A table with some bad
        // rows still counts as read but lacks those rows, so a reference to a bad row is reported
        // as unresolved as well.
        if (tables is not null)
        {
            CheckIds(tables, errors);
            CheckItems(tables, errors);
            CheckCustomisation(tables, errors);
            CheckColors(tables, errors);
            CheckStories(tables, errors);
            CheckTalks(tables, errors);
            CheckChats(tables, errors);
        }
        // The record does not depend on the tables, so it is checked even when they could not be
        // read. It must come before the version table, which is compared with the value returned
        // here.
        var clientVersion = CheckVersionRecord(contentRoot, errors);
        if (tables is not null)
            CheckVersionTable(tables, clientVersion, errors);
        return errors;
    }

    /// <summary>Every asset key the tables name, for the check that some generator makes each of them.</summary>
    public IEnumerable<AssetKeyReference> ReferencedKeys(string contentRoot)
    {
        // This lists keys and reports no faults, so the read errors are dropped; without all
        // thirteen tables the list is empty.
        var tables = MasterTables.Read(contentRoot, []);
        if (tables is null)
            yield break;
        foreach (var (line, row) in tables.Item.Rows)
        {
            // CheckItems requires both paths of an item, so they are given without the empty test
            // that the optional columns below need.
            yield return new AssetKeyReference(tables.Item.File, line, row.asset_path);
            yield return new AssetKeyReference(tables.Item.File, line, row.img_path);
        }
        // Either cell may be empty, as a colour row needs no picture, so empty ones are left out.
        // Pupil colour rows are left out whole, even though CheckCustomisation wants their
        // asset_path filled.
        foreach (var (line, row) in tables.CharacterCustom.Rows)
        foreach (var key in new[] { row.asset_path, row.img_path })
            if (key.Length > 0 && (CustomCategory)row.category != CustomCategory.PupilColor)
                yield return new AssetKeyReference(tables.CharacterCustom.File, line, key);
        // The VR paths are required only of VR stories, so an ordinary story yields just its
        // script and background when those two cells are empty.
        foreach (var (line, row) in tables.MainStoryList.Rows)
        foreach (var key in new[] { row.data_path, row.bg_path, row.vr_bg_path, row.vr_icon_path })
            if (key.Length > 0)
                yield return new AssetKeyReference(tables.MainStoryList.File, line, key);
        foreach (var (line, row) in tables.Communication.Rows)
            yield return new AssetKeyReference(tables.Communication.File, line, row.data_path);
        // No check requires an icon of a colour, so an empty one is simply no reference.
        foreach (var (line, row) in tables.Color.Rows)
            if (row.icon.Length > 0)
                yield return new AssetKeyReference(tables.Color.File, line, row.icon);
    }

    /// <summary>
    /// Uniqueness matters because a lookup takes the first match: a second row with the same id
    /// could not be reached by it. Most tables have one key, but talk categories and items have a
    /// second that other tables refer to.
    /// </summary>
    private static void CheckIds(MasterTables tables, List<ContentError> errors)
    {
        Unique(tables.Category, row => row.id, "id", errors);
        Unique(tables.TalkCategory, row => row.id, "id", errors);
        // Talks name their category by this column and not by id, so it has to be unique in its
        // own right.
        Unique(tables.TalkCategory, row => row.category_id, "category_id", errors);
        Unique(tables.CharacterCustom, row => row.id, "id", errors);
        Unique(tables.Color, row => row.id, "id", errors);
        Unique(tables.Communication, row => row.id, "id", errors);
        Unique(tables.CostumeSet, row => row.id, "id", errors);
        Unique(tables.InitialItem, row => row.id, "id", errors);
        Unique(tables.Item, row => row.id, "id", errors);
        // Starting items, costume sets and the costumes of VR stories point at item_uid, while id
        // is the row's own number. item_id is not tested, since colour variants share it.
        Unique(tables.Item, row => row.item_uid, "item_uid", errors);
        Unique(tables.ItemTag, row => row.id, "id", errors);
        Unique(tables.MainStoryChapter, row => row.id, "id", errors);
        Unique(tables.MainStoryList, row => row.id, "id", errors);
        Unique(tables.Messenger, row => row.id, "id", errors);
        Unique(tables.Version, row => row.id, "id", errors);
    }

    private static void CheckItems(MasterTables tables, List<ContentError> errors)
    {
        var colors = tables.Color.Rows.Select(entry => entry.Row.id).ToHashSet();
        var tags = tables.ItemTag.Rows.Select(entry => entry.Row.id).ToHashSet();
        // Holds the first row seen of each item_id, against which later variants are compared.
        var shapes = new Dictionary<int, ModelMasterItem>();
        var table = tables.Item;
        foreach (var (line, row) in table.Rows)
        {
            if (!IsBoyfriend(row.bfid))
                errors.Add(
                    table.Error(
                        line,
                        $"bfid {row.bfid} は 1〜{BoyfriendCount} ではありません（0 の行は誰にも届きません）"
                    )
                );
            // The same range as RenderedItemThumbnails, so a row that passes here also has its
            // thumbnail checked. A new item category has to be added in both places.
            if (row.category is < 11 or > 18)
                errors.Add(table.Error(line, $"category {row.category} は着るもの（11〜18）ではありません"));
            // Unlike a tag, a colour has no value for none: 0 fails unless Color.csv has a row
            // with id 0.
            if (!colors.Contains(row.color))
                errors.Add(table.Error(line, $"color {row.color} は Color.csv にありません"));
            // A tag of 0 is an unused slot. With tags 3, 0, 0, 9 only 3 and 9 are looked up, and
            // each one missing gives its own error on the same line.
            foreach (var tag in new[] { row.tag1, row.tag2, row.tag3, row.tag4 })
                if (tag != 0 && !tags.Contains(tag))
                    errors.Add(table.Error(line, $"タグ {tag} は Item_Tag.csv にありません"));
            RequireText(table, line, row.name, "name", errors);
            RequireText(table, line, row.description, "description", errors);
            RequireText(table, line, row.asset_path, "asset_path", errors);
            RequireText(table, line, row.img_path, "img_path", errors);
            // Colour variants share a shape, so they must agree on what and whose it is.
            if (!shapes.TryGetValue(row.item_id, out var shape))
                shapes[row.item_id] = row;
            else if (shape.category != row.category || shape.bfid != row.bfid)
                errors.Add(table.Error(line, $"item_id {row.item_id} の色違いが別の種類か別の彼の物になっています"));
        }
        // Built from every readable item whoever owns it, so the two checks below prove that an
        // item exists but not that it belongs to a given boyfriend.
        var items = tables.Item.Rows.Select(entry => entry.Row.item_uid).ToHashSet();
        foreach (var (line, row) in tables.InitialItem.Rows)
            if (!items.Contains(row.item_uid))
                errors.Add(tables.InitialItem.Error(line, $"item_uid {row.item_uid} は Item.csv にありません"));
        // All three pieces are required, so 0 is looked up like any other uid and a set cannot
        // leave a piece out.
        foreach (var (line, row) in tables.CostumeSet.Rows)
        foreach (var uid in new[] { row.tops, row.bottoms, row.shose })
            if (!items.Contains(uid))
                errors.Add(tables.CostumeSet.Error(line, $"item_uid {uid} は Item.csv にありません"));
    }

    private static void CheckCustomisation(MasterTables tables, List<ContentError> errors)
    {
        var table = tables.CharacterCustom;
        // Pairs of category and value_id seen so far. They serve twice: to catch duplicates while
        // reading the rows, and to find missing presets and defaults afterwards.
        var values = new HashSet<(int, int)>();
        foreach (var (line, row) in table.Rows)
        {
            if (row.category is < 1 or > 15)
            {
                errors.Add(table.Error(line, $"category {row.category} は 1〜15 ではありません"));
                // The remaining rules depend on the category, so such a row gets this one error
                // and its pair does not count towards the required values.
                continue;
            }
            // A value_id has to be unique within its category only: (2, 1) and (3, 1) can stand
            // together, but a second (2, 1) is reported.
            if (!values.Add((row.category, row.value_id)))
                errors.Add(table.Error(line, $"category {row.category} に value_id {row.value_id} が二つあります"));
            // Asked of every category, including those shown by a picture, so the cell can never
            // be left empty.
            if (!IsColorCode(row.color))
                errors.Add(table.Error(line, $"color「{row.color}」は # と 16 進 6 桁ではありません"));
            RequireText(table, line, row.name, "name", errors);
            // Colours are shown by their colour code, not a picture.
            if (
                (CustomCategory)row.category
                is not (CustomCategory.PupilColor or CustomCategory.EyebrowColor or CustomCategory.Lip)
            )
                RequireText(table, line, row.img_path, "img_path", errors);
            // Eyebrow colour alone may go without an asset. Pupil colour and lip need one although
            // they are excused from a picture above.
            if ((CustomCategory)row.category != CustomCategory.EyebrowColor)
                RequireText(table, line, row.asset_path, "asset_path", errors);
        }
        for (var bfid = 1; bfid <= BoyfriendCount; bfid++)
            if (!values.Contains(((int)CustomCategory.Preset, bfid)))
                errors.Add(table.Error(0, $"彼 {bfid} のプリセット（category 1, value_id {bfid}）がありません"));
        // A new record starts at value 1 of every category but beard and mole, whose 0 means none.
        for (var category = 2; category <= 15; category++)
            if (
                category is not ((int)CustomCategory.Beard or (int)CustomCategory.Mole)
                && !values.Contains((category, 1))
            )
                errors.Add(table.Error(0, $"category {category} に既定値 value_id 1 がありません"));
    }

    private static void CheckColors(MasterTables tables, List<ContentError> errors)
    {
        // The test is the colour parser itself, so hex may take any form it reads, whereas the
        // customisation table insists on # and six digits.
        foreach (var (line, row) in tables.Color.Rows)
            if (!Color.TryParseHtml(row.hex, out _))
                errors.Add(tables.Color.Error(line, $"hex「{row.hex}」は色として読めません"));
    }

    private static void CheckStories(MasterTables tables, List<ContentError> errors)
    {
        var table = tables.MainStoryList;
        var chapters = new HashSet<int>();
        foreach (var (line, row) in tables.MainStoryChapter.Rows)
        {
            if (row.id != row.chapter_id)
                errors.Add(
                    tables.MainStoryChapter.Error(line, "id と chapter_id が違います（一覧は id で章を探します）")
                );
            // Added even when id differs, so that a mismatch gives one error here and not another
            // for each story of the chapter.
            chapters.Add(row.chapter_id);
        }
        // The first row of a uid is the one the game finds; a repeated uid is reported on its own.
        var costumes = new Dictionary<int, ModelMasterItem>();
        foreach (var (_, row) in tables.Item.Rows)
            costumes.TryAdd(row.item_uid, row);
        // Talk ids are gathered because read marks are kept by id alone: a story and a talk with
        // the same id would be marked as read together.
        var talks = tables.Communication.Rows.Select(entry => entry.Row.id).ToHashSet();
        // Boyfriend, chapter and story number together name a story, so numbers may start again
        // from 1 in each chapter.
        var numbers = new HashSet<(int, int, int)>();
        foreach (var (line, row) in table.Rows)
        {
            if (!IsBoyfriend(row.bfid))
                errors.Add(table.Error(line, $"bfid {row.bfid} は 1〜{BoyfriendCount} ではありません"));
            // Chapter 0 stands for a story outside the chapters and needs no chapter row; its own
            // rules come at the end of the loop.
            if (row.chapter_id != 0 && !chapters.Contains(row.chapter_id))
                errors.Add(table.Error(line, $"chapter_id {row.chapter_id} は MainStoryChapter.csv にありません"));
            if (talks.Contains(row.id))
                errors.Add(
                    table.Error(line, $"id {row.id} が CommunicationList.csv にもあります（既読は一つの表です）")
                );
            if (!numbers.Add((row.bfid, row.chapter_id, row.story_id)))
                errors.Add(table.Error(line, $"彼 {row.bfid} の {row.chapter_id} 章 {row.story_id} 話が二つあります"));
            RequireText(table, line, row.story_title, "story_title", errors);
            RequireText(table, line, row.sub_title, "sub_title", errors);
            RequireText(table, line, row.details, "details", errors);
            RequireText(table, line, row.data_path, "data_path", errors);
            RequireText(table, line, row.bg_path, "bg_path", errors);
            // Only a VR story has to fill these two; any value but 0 counts as VR.
            if (row.is_vr != 0)
            {
                RequireText(table, line, row.vr_bg_path, "vr_bg_path", errors);
                RequireText(table, line, row.vr_icon_path, "vr_icon_path", errors);
            }
            if (row.chapter_id == 0)
            {
                if (row.is_vr == 0)
                    errors.Add(table.Error(line, "章のない話は VR の特別編だけです"));
                // The costume must exist and belong to the story's own boyfriend. An unknown uid
                // and another boyfriend's item give the same message. Stories inside a chapter are
                // not tested for this, even VR ones.
                if (!costumes.TryGetValue(row.vr_set_cloth_id, out var costume) || costume.bfid != row.bfid)
                    errors.Add(
                        table.Error(line, $"vr_set_cloth_id {row.vr_set_cloth_id} はこの彼のアイテムではありません")
                    );
            }
        }
        // Progress is the highest id played, so ids must rise in story order, with chapter 0 first.
        foreach (var stories in table.Rows.GroupBy(entry => entry.Row.bfid))
        {
            // The empty Row marks that nothing has come before, so a boyfriend's first story is
            // accepted with any id. Each boyfriend starts afresh.
            var previous = (Line: 0, Row: (ModelMasterMainStoryList?)null);
            foreach (var entry in stories.OrderBy(entry => entry.Row.chapter_id).ThenBy(entry => entry.Row.story_id))
            {
                // Equal ids fail too. With ids 10001, 10003, 10002 in story order, 10003 passes
                // and 10002 is reported against 10003.
                if (previous.Row is { } earlier && entry.Row.id <= earlier.id)
                    errors.Add(
                        table.Error(
                            entry.Line,
                            $"id {entry.Row.id} が物語の順で前の話（{previous.Line} 行目, id {earlier.id}）より大きくありません"
                        )
                    );
                // Moves on even after a fault, so each story is compared with its direct
                // neighbour: in 10001, 10009, 10002, 10003 only 10002 is reported.
                previous = entry;
            }
        }
    }

    private static void CheckTalks(MasterTables tables, List<ContentError> errors)
    {
        // Takes category_id and not id, since that is the column a talk's category refers to.
        var categories = tables.TalkCategory.Rows.Select(entry => entry.Row.category_id).ToHashSet();
        // The filter lists categories by title, so two rows of one title would read as one.
        var titles = new Dictionary<string, int>(StringComparer.Ordinal);
        // Titles are compared exactly, so a difference in case or spacing makes them distinct. The
        // stored line lets a repeat name the row that used the title first.
        foreach (var (line, row) in tables.TalkCategory.Rows)
            if (!titles.TryAdd(row.category_title, line))
                errors.Add(
                    tables.TalkCategory.Error(
                        line,
                        $"category_title {row.category_title} は {titles[row.category_title]} 行目にもあります"
                    )
                );
        var table = tables.Communication;
        foreach (var (line, row) in table.Rows)
        {
            if (!IsBoyfriend(row.bfid))
                errors.Add(table.Error(line, $"bfid {row.bfid} は 1〜{BoyfriendCount} ではありません"));
            if (!categories.Contains(row.category))
                errors.Add(table.Error(line, $"category {row.category} は TalkCategory.csv にありません"));
            RequireText(table, line, row.title, "title", errors);
            RequireText(table, line, row.data_path, "data_path", errors);
        }
    }

    /// <summary>Every episode id is a boyfriend's id times ten thousand and more; a chat id below it belongs to no episode.</summary>
    private const int MessengerOnlyIds = 10000;

    private static void CheckChats(MasterTables tables, List<ContentError> errors)
    {
        var table = tables.Messenger;
        var stories = tables.MainStoryList.Rows.Select(entry => entry.Row).ToList();
        // The boyfriend is part of the key, so a chat whose id belongs to another boyfriend's
        // story or talk is still reported.
        var opened = stories
            .Select(row => (row.bfid, row.id))
            .Concat(tables.Communication.Rows.Select(entry => (entry.Row.bfid, entry.Row.id)))
            .ToHashSet();
        foreach (var (line, row) in table.Rows)
        {
            if (!IsBoyfriend(row.bfid))
                errors.Add(table.Error(line, $"bfid {row.bfid} は 1〜{BoyfriendCount} ではありません"));
            // The portal lists a chat through the episode lists, which hold story and talk ids only; an id below
            // those of any episode is a chat of the messenger alone.
            if (row.id >= MessengerOnlyIds && !opened.Contains((row.bfid, row.id)))
                errors.Add(table.Error(line, $"id {row.id} は彼 {row.bfid} の話にもトークにもありません"));
            // A chat's story_id is matched with the last four digits of a story id: for boyfriend
            // 2, story_id 12 fits story 20012, as 20012 % 10000 is 12. Talks do not count here,
            // and 0 or less means no story is named.
            if (
                row.story_id > 0
                && !stories.Exists(story => story.bfid == row.bfid && story.id % 10000 == row.story_id)
            )
                errors.Add(table.Error(line, $"story_id {row.story_id} に当たる彼 {row.bfid} の話がありません"));
            RequireText(table, line, row.title, "title", errors);
            RequireText(table, line, row.data_path, "data_path", errors);
        }
    }

    /// <summary>The client version of the record, or null when it cannot be read.</summary>
    private static string? CheckVersionRecord(string contentRoot, List<ContentError> errors)
    {
        var path = Path.Combine(contentRoot, VersionRecordFile);
        if (!File.Exists(path))
        {
            errors.Add(new ContentError(VersionRecordFile, 0, "バージョン情報がありません"));
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // Stays null unless client_version_android is well formed, which tells the caller that
            // there is nothing to compare with the version table.
            string? client = null;
            foreach (var name in new[] { "client_version_android", "aas_version_android" })
            {
                // A missing property and a JSON null both become null, which IsVersion refuses, so
                // they are reported like a malformed version. A value of another type, such as a
                // number, throws and ends in the last catch.
                var value = document.RootElement.TryGetProperty(name, out var element) ? element.GetString() : null;
                if (!IsVersion(value))
                    errors.Add(
                        new ContentError(
                            VersionRecordFile,
                            1,
                            $"{name}「{value}」は 2〜4 個の整数を . で繋いだものではありません"
                        )
                    );
                else if (name == "client_version_android")
                    client = value;
            }
            return client;
        }
        catch (JsonException exception)
        {
            errors.Add(new ContentError(VersionRecordFile, (int)(exception.LineNumber ?? 0) + 1, exception.Message));
            return null;
        }
        catch (InvalidOperationException exception)
        {
            // Reached when the root is not an object or a version is not a string. A client
            // version already read is given up too, so the comparison with the version table is
            // skipped.
            errors.Add(new ContentError(VersionRecordFile, 1, exception.Message));
            return null;
        }
    }

    private static void CheckVersionTable(MasterTables tables, string? clientVersion, List<ContentError> errors)
    {
        var table = tables.Version;
        // Matches a list of exactly one readable row and takes it apart in the same step.
        if (table.Rows is not [var (line, row)])
        {
            // With no row the header line is named; with several, the second, as the first surplus
            // one.
            errors.Add(table.Error(table.Rows.Count == 0 ? 1 : table.Rows[1].Line, "行はちょうど一つにしてください"));
            return;
        }
        // A malformed version gets this error alone and is not compared with the application's.
        if (!IsVersion(row.version))
            errors.Add(table.Error(line, $"version「{row.version}」は 2〜4 個の整数を . で繋いだものではありません"));
        else if (row.version != ApplicationVersion.Text)
            errors.Add(
                table.Error(line, $"version {row.version} がアプリのバージョン {ApplicationVersion.Text} と違います")
            );
        // Versions are compared as text, so 1.0 and 1.0.0 differ. This stands apart from the test
        // above, so one row can disagree with both the application and the record.
        if (clientVersion is not null && clientVersion != row.version)
            errors.Add(
                table.Error(line, $"version {row.version} が {VersionRecordFile} の {clientVersion} と違います")
            );
    }

    private static void Unique<T>(MasterTableFile<T> table, Func<T, int> key, string column, List<ContentError> errors)
        where T : ICsvDeserializable, new()
    {
        var first = new Dictionary<int, int>();
        foreach (var (line, row) in table.Rows)
            if (!first.TryAdd(key(row), line))
                errors.Add(table.Error(line, $"{column} {key(row)} は {first[key(row)]} 行目にもあります"));
    }

    private static void RequireText<T>(
        MasterTableFile<T> table,
        int line,
        string text,
        string column,
        List<ContentError> errors
    )
        where T : ICsvDeserializable, new()
    {
        // Trimming makes a cell of spaces alone count as empty, full-width spaces included.
        if (text.Trim().Length == 0)
            errors.Add(table.Error(line, $"{column} が空です"));
    }

    private static bool IsBoyfriend(int bfid) => bfid is >= 1 and <= BoyfriendCount;

    /// <summary>
    /// #A1b2C3 passes; #FFF is too short and #12345G has a letter that is no hex digit. Full-width
    /// digits fail as well.
    /// </summary>
    private static bool IsColorCode(string text) =>
        text is ['#', .. var digits] && digits.Length == 6 && digits.All(char.IsAsciiHexDigit);

    /// <summary>Two to four non-negative integers joined by dots, as the start-up check reads a version.</summary>
    private static bool IsVersion(string? text) =>
        text?.Split('.') is { Length: >= 2 and <= 4 } parts
        && parts.All(part =>
            part.Length > 0 && part.All(char.IsAsciiDigit) && int.TryParse(part, CultureInfo.InvariantCulture, out _)
        );

    /// <summary>
    /// Names just the categories that have a rule of their own. The others from 1 to 15 are valid
    /// too, and casting them gives an unnamed value that matches none of these. The numbers are
    /// those of the table's category column.
    /// </summary>
    private enum CustomCategory
    {
        /// <summary>
        /// Here value_id is a boyfriend's id and not a free choice.
        /// </summary>
        Preset = 1,
        PupilColor = 6,
        EyebrowColor = 8,
        /// <summary>
        /// Beard and mole may lack a value 1, because a new record starts them at 0.
        /// </summary>
        Beard = 10,
        Mole = 11,
        Lip = 13,
    }
}
