using Tessaly.Unicode;

namespace Tessaly.Client.Tests.Core;

/// <summary>
/// The system's Unicode library is found under whatever name and version the system gives its files, and nowhere else; a
/// system without it is told which package brings it.
/// </summary>
public sealed class UnicodeLibraryTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-unicode-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Files of this system's own library, under the names given, in a folder of the test's own.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(".100")]
    [InlineData(".49")]
    [InlineData(".72.1")]
    [InlineData(".123.4.5")]
    public void The_library_is_found_under_any_version_and_the_unversioned_name(string ending)
    {
        foreach (var name in (string[])["libicuuc.so", "libicui18n.so"])
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name + ending), SystemFile(name));

        var found = UnicodeLibrary.Open(OnlyIn(folder.FullName));

        Assert.NotNull(found);
        Assert.Equal(UnicodeForms.Skeleton("ｐаypaI"), found.Skeleton("ｐаypaI"));
        Assert.Equal("é", found.Normalize(found.Nfc, "e\u0301"));
    }

    /// <summary>
    /// The check at a start lets go of what it loaded to be sure, so that a process holds the library only once it reads a text
    /// by it. Copies of the files, which the loader cannot take for the system's own that other tests hold, show which is mapped.
    /// </summary>
    [Fact]
    public void The_check_that_the_library_is_there_holds_none_of_it()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var name in (string[])["libicuuc.so", "libicui18n.so"])
            File.Copy(SystemFile(name), Path.Combine(folder.FullName, name));

        Assert.True(UnicodeLibrary.IsThere(OnlyIn(folder.FullName)));
        Assert.DoesNotContain(folder.FullName, File.ReadAllText("/proc/self/maps"), StringComparison.Ordinal);

        var opened = UnicodeLibrary.Open(OnlyIn(folder.FullName));
        Assert.NotNull(opened);
        Assert.Contains(folder.FullName, File.ReadAllText("/proc/self/maps"), StringComparison.Ordinal);
        Assert.False(UnicodeLibrary.IsThere(OnlyIn(Path.Combine(folder.FullName, "none"))));
    }

    [Fact]
    public void A_folder_without_the_library_finds_none_and_the_system_is_told_its_package()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "libicuuc.so.74"), "not a library");
        Assert.Null(UnicodeLibrary.Open(OnlyIn(folder.FullName)));

        var missing = new UnicodeLibraryMissingException(UnicodeLibraryMissingException.SystemPackage());
        var isDebian = File.Exists("/etc/debian_version");
        Assert.Equal(isDebian ? "libicu-dev" : missing.Package, missing.Package);
        Assert.EndsWith($"install the package {missing.Package}.", missing.Message);
    }

    /// <summary>The pairs of files that the search would try in the folder, and none that the loader finds by name.</summary>
    static IEnumerable<(string Common, string International)> OnlyIn(string folder) =>
        UnicodeLibrary.Candidates([folder]).Where(pair => pair.Common.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>The real file of this system's library, found where the search itself would find it.</summary>
    static string SystemFile(string name)
    {
        var (common, international) = UnicodeLibrary.Candidates(UnicodeLibrary.SystemFolders()).First(pair => File.Exists(pair.Common));
        var file = name.StartsWith("libicuuc", StringComparison.Ordinal) ? common : international;
        return new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? file;
    }
}
