namespace Tessaly.Unicode;

/// <summary>The system lacks the International Components for Unicode; the package named brings them.</summary>
public sealed class UnicodeLibraryMissingException(string package) : DllNotFoundException(
    $"Names are judged by the system's Unicode library, which this computer lacks: install the package {package}.")
{
    /// <summary>Where the system does not say which it is.</summary>
    const string AnySystem = "libicu";

    const string OsRelease = "/etc/os-release";

    /// <summary>The name that a system's own installer knows the library by, by the family that the system says it is of.</summary>
    static readonly (string Family, string Package)[] Packages =
    [
        // Debian names the library by its version; the package for building against it brings the newest.
        ("debian", "libicu-dev"),
        ("ubuntu", "libicu-dev"),
        ("fedora", "libicu"),
        ("rhel", "libicu"),
        ("suse", "libicu"),
        ("arch", "icu"),
        ("alpine", "icu-libs"),
    ];

    public string Package { get; } = package;

    /// <summary>The package that brings the library on this system.</summary>
    public static string SystemPackage()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(OsRelease))
            return AnySystem;

        // Lines such as ID=ubuntu and ID_LIKE="debian": the system's own family first, then those it is like.
        var families = File.ReadLines(OsRelease)
            .Where(line => line.StartsWith("ID=", StringComparison.Ordinal) || line.StartsWith("ID_LIKE=", StringComparison.Ordinal))
            .OrderBy(line => line.StartsWith("ID_LIKE=", StringComparison.Ordinal))
            .SelectMany(line => line[(line.IndexOf('=') + 1)..].Trim('"').Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return families.Select(family => Packages.FirstOrDefault(known => family.Contains(known.Family, StringComparison.Ordinal)).Package)
            .FirstOrDefault(package => package is not null) ?? AnySystem;
    }
}
