using System.Runtime.InteropServices;

namespace Tessaly.Unicode;

/// <summary>
/// The system's International Components for Unicode, found wherever the system keeps them. Windows and macOS carry one
/// library under one name. Linux has two files, each named by the library's version, often with an unversioned name beside
/// them for building against them, and names every function by that version too, as in "unorm2_normalize_72": a system may
/// carry any version, so the files are looked for in the loader's folders and the functions' ending is read from the file.
/// </summary>
sealed class UnicodeLibrary
{
    const int BufferOverflow = 15;

    /// <summary>The versions that the loader is asked for by name, newest first, where no folder held the files.</summary>
    const int Newest = 200, Oldest = 40;

    const string Common = "libicuuc.so", International = "libicui18n.so";

    /// <summary>A function that the common file holds in every version, by which its ending is found.</summary>
    const string Probe = "unorm2_normalize";

    /// <summary>Where Linux's loader looks, beside the folders that its configuration names.</summary>
    static readonly string[] LoaderFolders = ["/lib", "/usr/lib", "/lib64", "/usr/lib64", "/usr/local/lib"];

    static readonly string[] LoaderSettings = ["/etc/ld.so.conf"];

    const string MoreLoaderSettings = "/etc/ld.so.conf.d";

    readonly Normalizing normalize;
    readonly Skeletons skeleton;
    readonly nint checker;

    UnicodeLibrary(nint common, nint international, string suffix)
    {
        T Export<T>(nint library, string name) where T : Delegate =>
            Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name + suffix));

        normalize = Export<Normalizing>(common, "unorm2_normalize");
        skeleton = Export<Skeletons>(international, "uspoof_getSkeleton");
        Nfc = Made(Export<Instance>(common, "unorm2_getNFCInstance"));
        Nfkc = Made(Export<Instance>(common, "unorm2_getNFKCInstance"));
        NfkcCaseFold = Made(Export<Instance>(common, "unorm2_getNFKCCasefoldInstance"));
        checker = Made(Export<Instance>(international, "uspoof_open"));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint Instance(ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate int Normalizing(nint normalizer, char[] source, int length, [Out] char[] result, int capacity, ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate int Skeletons(nint checker, uint type, char[] source, int length, [Out] char[] result, int capacity, ref int error);

    public nint Nfc { get; }

    public nint Nfkc { get; }

    public nint NfkcCaseFold { get; }

    /// <summary>The library as the system has it, or none.</summary>
    public static UnicodeLibrary? Open() => Open(SystemCandidates());

    /// <summary>The first of the pairs of files that loads and holds the functions, each pair by its path or by its name.</summary>
    internal static UnicodeLibrary? Open(IEnumerable<(string Common, string International)> candidates) =>
        Load(candidates) is { } loaded ? new(loaded.Common, loaded.International, loaded.Suffix) : null;

    /// <summary>
    /// Whether the system has the library, found as <see cref="Open()"/> finds it. What this loads to be sure is let go again:
    /// the library's code and tables take some megabytes once its forms are made, which a process that never reads a name by
    /// it need not hold.
    /// </summary>
    public static bool IsThere() => IsThere(SystemCandidates());

    /// <inheritdoc cref="IsThere()"/>
    internal static bool IsThere(IEnumerable<(string Common, string International)> candidates)
    {
        if (Load(candidates) is not { } loaded)
            return false;

        NativeLibrary.Free(loaded.International);
        NativeLibrary.Free(loaded.Common);
        return true;
    }

    static IEnumerable<(string Common, string International)> SystemCandidates() =>
        Candidates(OperatingSystem.IsLinux() ? SystemFolders() : []);

    /// <summary>Loads the first pair that holds the functions, letting go of each file that does not.</summary>
    static (nint Common, nint International, string Suffix)? Load(IEnumerable<(string Common, string International)> candidates)
    {
        foreach (var (common, international) in candidates)
        {
            if (!NativeLibrary.TryLoad(common, out var commonLibrary))
                continue;

            if (NativeLibrary.TryLoad(international, out var internationalLibrary))
            {
                if (SuffixOf(commonLibrary) is { } suffix && NativeLibrary.TryGetExport(internationalLibrary, "uspoof_open" + suffix, out _))
                    return (commonLibrary, internationalLibrary, suffix);

                NativeLibrary.Free(internationalLibrary);
            }

            NativeLibrary.Free(commonLibrary);
        }

        return null;
    }

    /// <summary>
    /// What to load, in order: on Linux the files found in the folders, newest version first and the unversioned names after
    /// them, then the names that the loader finds by itself.
    /// </summary>
    internal static IEnumerable<(string Common, string International)> Candidates(IEnumerable<string> folders)
    {
        yield return ("icu.dll", "icu.dll");
        yield return ("libicucore.dylib", "libicucore.dylib");
        foreach (var folder in folders.Where(Directory.Exists))
        {
            // The pattern finds the unversioned name too, whose ending is empty.
            var versions = Directory.EnumerateFiles(folder, Common + ".*")
                .Select(file => Path.GetFileName(file)).Where(name => name.Length > Common.Length + 1)
                .Select(name => name[(Common.Length + 1)..])
                .Select(ending => (Ending: ending, Major: int.TryParse(ending.Split('.')[0], out var major) ? major : -1))
                .Where(version => version.Major >= 0)
                .OrderByDescending(version => version.Major).ThenBy(version => version.Ending.Length);
            foreach (var (ending, _) in versions)
                yield return (Path.Combine(folder, $"{Common}.{ending}"), Path.Combine(folder, $"{International}.{ending}"));

            yield return (Path.Combine(folder, Common), Path.Combine(folder, International));
        }

        yield return (Common, International);
        for (var version = Newest; version >= Oldest; version--)
            yield return ($"{Common}.{version}", $"{International}.{version}");
    }

    /// <summary>The folders where Linux's loader looks for libraries: those the environment and its settings name, then its own.</summary>
    internal static IEnumerable<string> SystemFolders()
    {
        var named = Environment.GetEnvironmentVariable("LD_LIBRARY_PATH")?.Split(':', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var settings = LoaderSettings.Concat(Directory.Exists(MoreLoaderSettings) ? Directory.EnumerateFiles(MoreLoaderSettings, "*.conf") : []);
        var configured = settings.Where(File.Exists).SelectMany(File.ReadLines).Select(line => line.Trim())
            .Where(line => line.StartsWith('/'));
        return named.Concat(configured).Concat(LoaderFolders).Distinct();
    }

    /// <summary>
    /// The ending of the functions' names: none where the library was built without its version in them, else an underscore
    /// and the version, which the file's name may not tell, as under the unversioned name.
    /// </summary>
    static string? SuffixOf(nint common) =>
        Enumerable.Range(1, 999).Reverse().Select(version => $"_{version}").Prepend("")
            .FirstOrDefault(suffix => NativeLibrary.TryGetExport(common, Probe + suffix, out _));

    public string Normalize(nint form, string text) => Call(text, (source, result) =>
    {
        var error = 0;
        return (normalize(form, source, source.Length, result, result.Length, ref error), error);
    });

    public string Skeleton(string text) => Call(text, (source, result) =>
    {
        var error = 0;
        return (skeleton(checker, 0, source, source.Length, result, result.Length, ref error), error);
    });

    static nint Made(Instance make)
    {
        var error = 0;
        var made = make(ref error);
        return error > 0 ? throw new InvalidOperationException($"The Unicode library failed with error {error}.") : made;
    }

    /// <summary>Runs a call that writes its result into a buffer, again with a larger one where it did not fit.</summary>
    static string Call(string text, Func<char[], char[], (int Length, int Error)> write)
    {
        var (source, result) = (text.ToCharArray(), new char[(text.Length * 2) + 8]);
        var (length, error) = write(source, result);
        if (error == BufferOverflow)
        {
            result = new char[length];
            (length, error) = write(source, result);
        }

        return error > 0 ? throw new InvalidOperationException($"The Unicode library failed with error {error}.") : new string(result, 0, length);
    }
}
