/*
 * Finds the content folder by walking up from the program's own folder to the first one that holds
 * the solution file, so the working directory does not matter.
 */
namespace Bake;

/// <summary>The content folder of the repository that this tool was built in.</summary>
static class ContentFolder
{
    const string SolutionFile = "Brennlow.slnx";

    public static string Path => System.IO.Path.Combine(FindRepository(), "content");

    static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Above the root the parent is null, which ends the walk and leads to the exception.
        while (folder is not null && !File.Exists(System.IO.Path.Combine(folder.FullName, SolutionFile)))
            folder = folder.Parent;

        return folder?.FullName
            ?? throw new DirectoryNotFoundException($"No {SolutionFile} above {AppContext.BaseDirectory}.");
    }
}
