using VRMorvane.VR;

namespace VRMorvane.Content.VR;

/// <summary>
/// Reads every VR text as the game will, so that a fault stops the build at its file and line; and checks that what
/// an episode and a background name exists: the place model, the sounds.
/// </summary>
public sealed class VRTextValidator : IContentValidator
{
    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var errors = new List<ContentError>();
        foreach (var (file, type) in VRFiles.All(check.Root))
        {
            var text = File.ReadAllText(Path.Combine(check.Root, file));
            var key = VRFiles.Key(file);
            try
            {
                switch (type)
                {
                    case VREpisodeParser.EpisodeType:
                        errors.AddRange(Sounds(VREpisodeParser.ParseEpisode(key, text), file, check));
                        break;
                    case VREpisodeParser.BackgroundType:
                        var background = VREpisodeParser.ParseBackground(key, text);
                        if (check.RequireKey(background.Place, file, 0) is { } missing)
                            errors.Add(missing);
                        break;
                    case VREpisodeParser.SkyType:
                        VREpisodeParser.ParseSky(key, text);
                        break;
                }
            }
            catch (VRFormatException fault)
            {
                errors.Add(new ContentError(file, fault.Line, fault.Message));
            }
        }
        return errors;
    }

    private static IEnumerable<ContentError> Sounds(VREpisode episode, string file, ContentCheck check)
    {
        var keys = episode.Steps.SelectMany(static step => step.Sounds.Select(static sound => sound.Key));
        if (episode.Ambient.Length > 0)
            keys = keys.Append(episode.Ambient);
        foreach (var key in keys.Distinct())
        {
            if (check.RequireKey(key, file, 0, "AudioClip") is { } missing)
                yield return missing;
        }
    }
}
