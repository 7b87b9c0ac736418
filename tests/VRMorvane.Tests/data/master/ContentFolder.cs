/*
 * Finds the content folder by walking up from the folder of the test binaries until one holds
 * VRMorvane.slnx, and keeps the path for the tests that read or copy the real tables.
 */
namespace VRMorvane.Tests.Data.Master;

/// <summary>The repository's content folder, found from where the tests run.</summary>
internal static class ContentFolder
{
    /// <summary>
    /// This property hides System.IO.Path inside the class, which is why the search writes that
    /// name out in full.
    /// </summary>
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "VRMorvane.slnx")))
                return System.IO.Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
