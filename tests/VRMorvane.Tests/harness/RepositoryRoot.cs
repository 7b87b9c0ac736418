/*
 * Walks up from the folder the tests run in to the first one holding VRMorvane.slnx, under which
 * the harness's pictures are saved.
 */
namespace VRMorvane.Tests.Harness;

/// <summary>The folder that holds the solution, found from wherever the tests were built.</summary>
internal static class RepositoryRoot
{
    public static string Path { get; } = Find();

    /// <summary>
    /// System.IO.Path is spelled out because the property Path hides the class here.
    /// </summary>
    public static string Screens => System.IO.Path.Combine(Path, "artifacts", "screens");

    private static string Find()
    {
        for (
            var directory = AppContext.BaseDirectory;
            directory is not null;
            directory = System.IO.Path.GetDirectoryName(directory)
        )
            if (File.Exists(System.IO.Path.Combine(directory, "VRMorvane.slnx")))
                return directory;
        throw new DirectoryNotFoundException("No VRMorvane.slnx above " + AppContext.BaseDirectory);
    }
}
