/*
 * Finds the checkout by climbing from the test binaries until a folder holds Kavro.slnx, so tests
 * reach committed content from any working directory; passing the drive's root throws.
 */
namespace Kavro.Tools.Sound.Tests;

internal static class Repository
{
    /// <summary>The folder holding Kavro.slnx, found above the test binaries.</summary>
    public static string Root
    {
        get
        {
            var directory = new DirectoryInfo(AppContext.BaseDirectory);
            while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Kavro.slnx"))) directory = directory.Parent;
            return directory?.FullName ?? throw new InvalidOperationException("Kavro.slnx not found above the test binaries");
        }
    }
}
