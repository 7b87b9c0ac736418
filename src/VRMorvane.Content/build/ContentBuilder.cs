/*
 * Builds the output tree in stages that each rely on the one before: check that the folder may be
 * used, read the last manifest, collect the generators' declarations, run the rules, make or keep
 * the bundles, write the catalogue, then publish loose files. Faults gather in one shared list
 * instead of ending a stage at once, and Build looks at that list between stages. Hashes in the
 * previous manifest decide what can be skipped, while a new manifest is filled along the way.
 * Saving it and removing stale files come last, and only when no error was noted.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace VRMorvane.Content;

/// <summary>
/// Turns the content folder and the generators into a static web tree: every file a writer edited (checked by the
/// rules first), hashed bundles of what the generators make, and the catalogue of those bundles. Only what changed is
/// made again, the same input always gives the same bytes, and a fault stops the build with its file and line.
/// </summary>
public sealed partial class ContentBuilder(ContentBuildOptions options, TextWriter log)
{
    /// <summary>
    /// Never cleared, and neither are the two counts below, so a second Build on the same object
    /// would start with the first one's errors and counts.
    /// </summary>
    private readonly List<ContentError> _errors = [];
    private int _made;
    private int _kept;

    public ContentBuildResult Build()
    {
        var files = new ContentFiles(options.ContentFolder);
        var output = new TreeOutput(options.OutFolder);
        // Must come before anything is written: RemoveStale later deletes files that this build
        // did not make, which would include a stranger's files in a wrongly chosen folder.
        if (!IsOwnTree(output.Root))
            return Fail(
                new ContentError(output.Root, 0, "holds files the content builder did not make; choose another folder")
            );
        var previous = BuildManifest.Read(output.Root);
        var manifest = new BuildManifest();

        var plans = Declare(files);
        // Content files are published at their own relative paths, so one in this folder would
        // land among the bundles and the catalogue.
        foreach (var file in files.Under(options.Platform))
            _errors.Add(
                new ContentError(file, 0, $"the folder {options.Platform} is the catalogue's and the bundles'")
            );
        if (_errors.Count > 0)
            return Result(output, 0);
        manifest.Validated = Validate(files, plans, previous.Validated);
        if (_errors.Count > 0)
            return Result(output, 0);

        // Sorting by name keeps the records independent of the order of the generators. ToList
        // makes the bundles here and now; without it the error check below would run before any
        // bundle was made.
        var records = plans
            .SelectMany(plan => plan.Plan.Bundles.Select(bundle => (plan.Generator, Bundle: bundle)))
            .OrderBy(item => item.Bundle.Name, StringComparer.Ordinal)
            .Select(item => MakeBundle(item.Generator, item.Bundle, files, output, previous, manifest))
            .ToList();
        // MakeBundle gives null only after noting an error, so past this check no record is null,
        // as the catalogue needs.
        if (_errors.Count > 0)
            return Result(output, 0);

        var catalogue = Catalogue(plans, records!);
        // With the default options this is Android/catalog_1.0.0.json.
        var cataloguePath = $"{options.Platform}/catalog_{options.AssetVersion}.json";
        var wrote = output.Write(cataloguePath, catalogue.Write());
        log.WriteLine($"catalogue {cataloguePath}: {(wrote ? "written" : "up to date")}");

        Publish(files, plans, output, previous, manifest);
        PublishMade(files, plans, output);
        if (_errors.Count > 0)
            return Result(output, 0);
        // Saved only after a build without errors, so a failed one leaves the earlier manifest as
        // the base for the next comparison.
        output.Write($"{BuildManifest.Folder}/manifest.json", manifest.Write());
        // RemoveStale has to be last: it deletes whatever was not written or kept so far, so a
        // file published after it would first be lost.
        return Result(output, output.RemoveStale());
    }

    /// <summary>
    /// Gives each generator a plan of its own. One that throws is left out, half-filled plan and
    /// all, and the others still run, so one build can report several faults. Labels that name the
    /// missing generator's keys are then reported too.
    /// </summary>
    private List<(IContentGenerator Generator, GeneratorPlan Plan)> Declare(ContentFiles files)
    {
        var plans = new List<(IContentGenerator, GeneratorPlan)>();
        foreach (var generator in options.Generators)
        {
            var plan = new GeneratorPlan(files.Root);
            try
            {
                generator.Declare(plan);
                plans.Add((generator, plan));
            }
            catch (Exception exception)
            {
                _errors.Add(SourcePlace.Of(exception, generator));
            }
        }
        CheckPlans(plans);
        return plans;
    }

    /// <summary>
    /// Works in two passes, because a label may name a key that a later generator declares: names
    /// and keys are gathered from all plans first, and labels are checked after that.
    /// </summary>
    private void CheckPlans(List<(IContentGenerator Generator, GeneratorPlan Plan)> plans)
    {
        var bundles = new Dictionary<string, IContentGenerator>(StringComparer.Ordinal);
        // Holds pairs of key and type, so one key may be declared under two types, but the same
        // pair may not occur twice, even in different bundles.
        var locations = new HashSet<(string, string)>();
        foreach (var (generator, plan) in plans)
        {
            var who = generator.GetType().Name;
            foreach (var bundle in plan.Bundles)
            {
                if (!BundleName().IsMatch(bundle.Name))
                    _errors.Add(
                        new ContentError(
                            who,
                            0,
                            $"the bundle name \"{bundle.Name}\" is not lower-case letters, digits, '-' and '_'"
                        )
                    );
                if (!bundles.TryAdd(bundle.Name, generator))
                    _errors.Add(new ContentError(who, 0, $"the bundle {bundle.Name} is declared twice"));
                foreach (var asset in bundle.Assets)
                {
                    if (!locations.Add((asset.Key, asset.Type)))
                        _errors.Add(new ContentError(who, 0, $"{asset} is declared twice"));
                    // An entry "ui//logo.png" splits into "ui", "" and "logo.png" and is refused
                    // for the empty name; a leading or trailing '/' fails the same way.
                    if (asset.Entry.Split('/').Any(name => name is "" or "." or ".."))
                        _errors.Add(
                            new ContentError(who, 0, $"the entry \"{asset.Entry}\" of {asset} is not a plain path")
                        );
                }
            }
        }
        // Types are dropped here: a label's key is good if it exists under any type.
        var keys = locations.Select(location => location.Item1).ToHashSet(StringComparer.Ordinal);
        foreach (var (generator, plan) in plans)
        {
            foreach (var (label, labelled) in plan.Labels)
            {
                foreach (var key in labelled.Where(key => !keys.Contains(key)))
                    _errors.Add(
                        new ContentError(
                            generator.GetType().Name,
                            0,
                            $"the label {label} names the key \"{key}\", which resolves to nothing"
                        )
                    );
            }
        }
    }

    /// <summary>Runs the rules, unless nothing they look at changed since they last passed. Gives what they saw.</summary>
    private string Validate(
        ContentFiles files,
        List<(IContentGenerator Generator, GeneratorPlan Plan)> plans,
        string passed
    )
    {
        var keys = Keys(plans);
        // Covers the path and hash of each content file, the keys and the code of each rule, so a
        // renamed file, a new key or a rebuilt rule makes the rules run again.
        var seen = Hash(
            files
                .All.Select(file => $"{file} {files.Hash(file)}")
                .Concat(keys.Select(key => $"{key.Key} {key.Type}"))
                .Concat(options.Validators.Select(rule => $"{rule.GetType().FullName} {CodeVersion(rule)}"))
        );
        if (seen == passed)
            return seen;
        var check = new ContentCheck(files.Root, keys);
        foreach (var rule in options.Validators)
        {
            // A rule may be an iterator, as JsonFileRule is, whose code runs only while AddRange
            // reads from it; the try therefore has to enclose AddRange too.
            try
            {
                _errors.AddRange(rule.Validate(check));
            }
            catch (Exception exception)
            {
                _errors.Add(SourcePlace.Of(exception, rule));
            }
        }
        log.WriteLine($"checked {files.All.Count} content files with {options.Validators.Count} rules");
        // Returned even when a rule found errors; Build then stops before saving the manifest, so
        // the hash is not remembered as passed.
        return seen;
    }

    private BundleRecord? MakeBundle(
        IContentGenerator generator,
        BundlePlan bundle,
        ContentFiles files,
        TreeOutput output,
        BuildManifest previous,
        BuildManifest manifest
    )
    {
        // The builder's own code version is included because a change to the packing can change
        // the bytes too. An input path with no files adds nothing, but a file that appears there
        // later changes the hash.
        var inputs = Hash(
            new[] { generator.GetType().FullName!, CodeVersion(generator), CodeVersion(this) }
                .Concat(bundle.Assets.Select(asset => asset.ToString() + " " + asset.Entry))
                .Concat(bundle.Inputs.SelectMany(files.Under).Select(file => $"{file} {files.Hash(file)}"))
        );
        // Equal inputs are not enough: the bundle must still be in the tree at its recorded size.
        // Its contents are not read again.
        if (
            previous.Bundles.TryGetValue(bundle.Name, out var built)
            && built.Inputs == inputs
            && output.Exists($"{options.Platform}/{built.Record.File}", built.Record.Size)
        )
        {
            // Without Keep, RemoveStale would delete the bundle; without the manifest entry, the
            // next build would make it again.
            output.Keep($"{options.Platform}/{built.Record.File}");
            manifest.Bundles[bundle.Name] = built;
            _kept++;
            log.WriteLine($"bundle {bundle.Name}: up to date");
            return built.Record;
        }

        var writer = new BundleWriter(bundle.Name, files.Root);
        try
        {
            // Called once for each bundle that is not kept; a generator with several bundles tells
            // them apart by the writer's name.
            generator.Write(writer);
        }
        catch (Exception exception)
        {
            _errors.Add(SourcePlace.Of(exception, generator));
            return null;
        }
        // Only missing entries are errors, extra ones are not. The bundle is still packed, and
        // Build stops once all bundles have been tried.
        foreach (var asset in bundle.Assets.Where(asset => !writer.Entries.ContainsKey(asset.Entry)))
            _errors.Add(
                new ContentError(
                    generator.GetType().Name,
                    0,
                    $"{asset} was declared but its entry {asset.Entry} was not written"
                )
            );

        var bytes = BundlePacker.Pack(writer.Entries);
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        // The first 16 hex digits of the hash go into the file name, so changed contents get a new
        // name and do not overwrite the bundle that an earlier catalogue names.
        var record = new BundleRecord(bundle.Name, $"{bundle.Name}_{hash[..16]}.zip", bytes.Length, hash);
        output.Write($"{options.Platform}/{record.File}", bytes);
        manifest.Bundles[bundle.Name] = new BuiltBundle(inputs, record);
        _made++;
        log.WriteLine($"bundle {bundle.Name}: made, {writer.Entries.Count} entries, {bytes.Length / 1024.0:0.0} KB");
        return record;
    }

    private AssetCatalogue Catalogue(
        List<(IContentGenerator Generator, GeneratorPlan Plan)> plans,
        List<BundleRecord> records
    )
    {
        var catalogue = new AssetCatalogue
        {
            Version = options.AssetVersion,
            Bundles = records,
            Locations =
            [
                .. plans
                    .SelectMany(plan => plan.Plan.Bundles.SelectMany(bundle => bundle.Assets))
                    .OrderBy(asset => asset.Key, StringComparer.Ordinal)
                    .ThenBy(asset => asset.Type, StringComparer.Ordinal),
            ],
        };
        foreach (var (label, keys) in plans.SelectMany(plan => plan.Plan.Labels))
        {
            // Generators may share a label: [b, a] from one and [b, c] from another become [a, b,
            // c].
            var list = catalogue.Labels.GetValueOrDefault(label) ?? [];
            catalogue.Labels[label] = [.. list.Union(keys, StringComparer.Ordinal).Order(StringComparer.Ordinal)];
        }
        return catalogue;
    }

    /// <summary>Copies every content file that no generator consumes to the same path in the tree.</summary>
    private void Publish(
        ContentFiles files,
        List<(IContentGenerator Generator, GeneratorPlan Plan)> plans,
        TreeOutput output,
        BuildManifest previous,
        BuildManifest manifest
    )
    {
        // A file that any bundle names as input, directly or through its folder, reaches the tree
        // only through bundles.
        var consumed = plans
            .SelectMany(plan => plan.Plan.Bundles.SelectMany(bundle => bundle.Inputs))
            .SelectMany(files.Under)
            .ToHashSet(StringComparer.Ordinal);
        var published = 0;
        // The count already includes bundles and the catalogue, so the log line below subtracts
        // it.
        var written = output.Written;
        foreach (var file in files.All.Where(file => !consumed.Contains(file)))
        {
            var hash = files.Hash(file);
            // An unchanged file is kept without reading the copy in the tree. Otherwise Write
            // still compares the bytes and counts the file only if they differ.
            if (
                previous.Files.GetValueOrDefault(file) == hash
                && output.Exists(file, new FileInfo(files.FullPath(file)).Length)
            )
                output.Keep(file);
            else
                output.Write(file, File.ReadAllBytes(files.FullPath(file)));
            manifest.Files[file] = hash;
            published++;
        }
        log.WriteLine($"published {published} content files, {output.Written - written} of them changed");
    }

    /// <summary>Writes the files that generators make for the tree itself, which may not take a content file's place.</summary>
    private void PublishMade(
        ContentFiles files,
        List<(IContentGenerator Generator, GeneratorPlan Plan)> plans,
        TreeOutput output
    )
    {
        // Starts with all content files, even those consumed by bundles, and grows with each made
        // path, so one Add catches both kinds of clash.
        var taken = files.All.ToHashSet(StringComparer.Ordinal);
        foreach (var (generator, plan) in plans)
        {
            var who = generator.GetType().Name;
            foreach (var (path, make) in plan.Files)
            {
                if (path.Split('/').Any(name => name is "" or "." or "..") || path.StartsWith(options.Platform + "/"))
                    _errors.Add(new ContentError(who, 0, $"the file \"{path}\" is not a plain path of the tree"));
                else if (!taken.Add(path))
                    _errors.Add(new ContentError(who, 0, $"the file \"{path}\" is made twice, or is a content file"));
                else
                {
                    try
                    {
                        output.Write(path, make());
                    }
                    catch (Exception exception)
                    {
                        _errors.Add(SourcePlace.Of(exception, generator));
                    }
                }
            }
        }
    }

    /// <summary>
    /// Lists what can be asked for: each asset's key and type, and each label with the types of its
    /// assets. A label on key "a", declared as types T and U, adds (label, T) and (label, U).
    /// </summary>
    private IEnumerable<(string Key, string Type)> Keys(List<(IContentGenerator Generator, GeneratorPlan Plan)> plans)
    {
        var assets = plans.SelectMany(plan => plan.Plan.Bundles.SelectMany(bundle => bundle.Assets)).ToList();
        var labelled = plans
            .SelectMany(plan => plan.Plan.Labels)
            .SelectMany(label =>
                assets.Where(asset => label.Value.Contains(asset.Key)).Select(asset => (label.Key, asset.Type))
            );
        return assets.Select(asset => (asset.Key, asset.Type)).Concat(labelled).Distinct().Order().ToList();
    }

    /// <summary>
    /// Only the manifest's presence counts, so a tree with a damaged one is still accepted and
    /// built afresh.
    /// </summary>
    private static bool IsOwnTree(string root) =>
        !Directory.Exists(root)
        || !Directory.EnumerateFileSystemEntries(root).Any()
        || File.Exists(BuildManifest.PathIn(root));

    /// <summary>
    /// The id belongs to the whole compiled module, so a change anywhere in a generator's assembly
    /// remakes all bundles from that assembly.
    /// </summary>
    private static string CodeVersion(object code) =>
        code.GetType().Assembly.ManifestModule.ModuleVersionId.ToString("N");

    /// <summary>
    /// The order of the lines changes the result, so callers must pass them in a stable order.
    /// </summary>
    private static string Hash(IEnumerable<string> lines) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));

    private ContentBuildResult Fail(ContentError error)
    {
        _errors.Add(error);
        return Result(null, 0);
    }

    private ContentBuildResult Result(TreeOutput? output, int removed)
    {
        foreach (var error in _errors)
            log.WriteLine($"error: {error}");
        return new ContentBuildResult([.. _errors], _made, _kept, output?.Written ?? 0, removed);
    }

    [GeneratedRegex("^[a-z0-9_-]+$")]
    private static partial Regex BundleName();
}
