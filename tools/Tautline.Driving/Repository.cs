/*
 * Finds the source tree by climbing from the program's own folder to the nearest one that holds
 * Tautline.slnx, and keeps the answer for the process.
 */
namespace Tautline.Driving;

/// <summary>The source tree that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tautline.slnx")))
        {
            folder = folder.Parent;
        }

        // The folder is null once the climb has passed the drive's root.
        return folder?.FullName ?? throw new DirectoryNotFoundException("Stored plays are found only inside the source tree.");
    }
}
