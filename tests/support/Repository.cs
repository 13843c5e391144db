/*
 * Finds the checkout by climbing from the folder of the running tests until one holds the solution
 * file.
 */
namespace Kiln.Testing;

/// <summary>Places in the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    /// <summary>
    /// A drive's root has no parent, which ends the recursion with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "QuillfenDrive.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the checkout."));
}
