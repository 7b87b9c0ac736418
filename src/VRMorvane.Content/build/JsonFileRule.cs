/*
 * Parses each .json file below the content folder and turns a parse failure into an error with the
 * file's relative path and line.
 */
using System.Text.Json;

namespace VRMorvane.Content;

/// <summary>Every JSON file a writer edits must read as JSON.</summary>
internal sealed class JsonFileRule : IContentValidator
{
    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        if (!Directory.Exists(check.Root))
            yield break;
        foreach (var file in Directory.EnumerateFiles(check.Root, "*.json", SearchOption.AllDirectories).Order())
        {
            var error = Read(file);
            // The parser counts lines from 0, so its 4 is reported as 5, and an unknown line as 1.
            if (error is not null)
                yield return new ContentError(
                    Path.GetRelativePath(check.Root, file).Replace('\\', '/'),
                    (int)(error.LineNumber ?? 0) + 1,
                    error.Message.Split(" Path:")[0]
                );
        }
    }

    /// <summary>
    /// Hands the exception back as a value, because an iterator cannot yield from a try block that
    /// has a catch.
    /// </summary>
    private static JsonException? Read(string file)
    {
        try
        {
            using var _ = JsonDocument.Parse(File.ReadAllBytes(file));
            return null;
        }
        catch (JsonException error)
        {
            return error;
        }
    }
}
