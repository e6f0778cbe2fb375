using System.Runtime.InteropServices;

namespace Tessaly.Unicode;

/// <summary>
/// The forms of a text that Unicode defines, from the system's International Components for Unicode: its normal forms and
/// the skeleton under which two texts that a reader cannot tell apart are one. The processes run without that library, so
/// this reaches it on its own; the systems that the game runs on carry it.
/// </summary>
public static class UnicodeForms
{
    const int BufferOverflow = 15;

    static readonly Lazy<Library?> Icu = new(Library.Open);

    /// <summary>Whether the system has the library; without it, every form throws.</summary>
    public static bool IsAvailable => Icu.Value is not null;

    /// <summary>The canonical composition: a letter and its marks written as one where Unicode has the one.</summary>
    public static string Composed(string text) => Required.Normalize(Required.Nfc, text);

    /// <summary>The compatible composition: wide, styled and raised letters and the joined ones made the plain ones.</summary>
    public static string Compatible(string text) => Required.Normalize(Required.Nfkc, text);

    /// <summary>The compatible composition without case, and without the characters that draw nothing.</summary>
    public static string CaseFolded(string text) => Required.Normalize(Required.NfkcCaseFold, text);

    /// <summary>The confusable skeleton of Unicode's security mechanisms: texts that look the same have the same one.</summary>
    public static string Skeleton(string text) => Required.Skeleton(text);

    static Library Required => Icu.Value ?? throw new DllNotFoundException(
        "Names are judged by the International Components for Unicode, which this system lacks: install its library (libicu).");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint Instance(ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate int Normalizing(nint normalizer, char[] source, int length, [Out] char[] result, int capacity, ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate int Skeletons(nint checker, uint type, char[] source, int length, [Out] char[] result, int capacity, ref int error);

    sealed class Library
    {
        // The versions that Linux names its files and functions by, newest first.
        const int Newest = 99, Oldest = 50;

        readonly Normalizing normalize;
        readonly Skeletons skeleton;
        readonly nint checker;

        Library(nint common, nint international, string suffix)
        {
            T Export<T>(nint library, string name) where T : Delegate =>
                Marshal.GetDelegateForFunctionPointer<T>(
                    NativeLibrary.TryGetExport(library, name + suffix, out var address) ? address : NativeLibrary.GetExport(library, name));

            normalize = Export<Normalizing>(common, "unorm2_normalize");
            skeleton = Export<Skeletons>(international, "uspoof_getSkeleton");
            Nfc = Made(Export<Instance>(common, "unorm2_getNFCInstance"));
            Nfkc = Made(Export<Instance>(common, "unorm2_getNFKCInstance"));
            NfkcCaseFold = Made(Export<Instance>(common, "unorm2_getNFKCCasefoldInstance"));
            checker = Made(Export<Instance>(international, "uspoof_open"));
        }

        public nint Nfc { get; }
        public nint Nfkc { get; }
        public nint NfkcCaseFold { get; }

        public static Library? Open()
        {
            foreach (var (common, international, suffix) in Candidates())
            {
                if (NativeLibrary.TryLoad(common, out var commonLibrary) && NativeLibrary.TryLoad(international, out var internationalLibrary))
                    return new(commonLibrary, internationalLibrary, suffix);
            }

            return null;
        }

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

        /// <summary>Windows and macOS carry one library under one name; Linux names each file and function by its version.</summary>
        static IEnumerable<(string Common, string International, string Suffix)> Candidates()
        {
            yield return ("icu.dll", "icu.dll", "");
            yield return ("libicucore.dylib", "libicucore.dylib", "");
            for (var version = Newest; version >= Oldest; version--)
                yield return ($"libicuuc.so.{version}", $"libicui18n.so.{version}", $"_{version}");
        }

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
}
