using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tessaly.Journeys;

/// <summary>
/// The engine, the client, the journeys and the test library under them, loaded anew. The sandbox and all other libraries
/// are shared, so they are compiled only once and their objects can pass from one copy to another.
/// </summary>
/// <remarks>
/// A copy stays loaded until its process ends. The runtime does not stay sound while copies of the game are unloaded beside
/// others that run, nor afterwards: lookups of generic types and calls through interfaces in later copies failed at random, or
/// brought the whole process down. So the journeys run in shares, each in a process of its own, and no process holds more
/// copies than its share. A copy is named for the journey that made it, so that each journey's copies can be counted.
/// </remarks>
sealed class FreshCopy(string journey) : AssemblyLoadContext(Prefix + journey)
{
    /// <summary>Past this many a process has grown by gigabytes, and its next journey fails.</summary>
    public const int MostHeld = 60;

    const string Prefix = "journey ";

    static readonly string[] Copied = ["Tessaly.Engine", "Tessaly.Client", "Tessaly.Testing", "Tessaly.Journeys"];

    /// <summary>The assemblies of the tests themselves, whose objects a copy can take over.</summary>
    static readonly string[] Ours = ["Tessaly.Testing", "Tessaly.Journeys"];

    static readonly Lazy<string> Links = new(MakeLinksFolder);
    static int linked;

    readonly Lazy<string> folder = new(FindFolder);

    /// <summary>Another copy for the journey that is running, as when it restarts the game or a friend joins.</summary>
    public FreshCopy()
        : this(JourneyOf(GetLoadContext(typeof(FreshCopy).Assembly)))
    {
    }

    public static bool IsCurrent => GetLoadContext(typeof(FreshCopy).Assembly) != Default;

    /// <summary>The copies that this process holds, of all journeys.</summary>
    public static int Held => All.Count(context => JourneyOf(context) != "");

    /// <summary>The copies that a journey has made in this process, with those of its restarts and friends.</summary>
    public static int MadeFor(string journey) => All.Count(context => context.Name == Prefix + journey);

    public Type Twin(Type type) =>
        IsCopied(type) ? LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken) : type;

    public MethodInfo Twin(MethodInfo method) =>
        LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken) as MethodInfo
        ?? throw new MissingMethodException(method.Name);

    /// <summary>Makes a value usable in this copy. Objects of the journeys' own types are rebuilt field by field.</summary>
    public object? Carry(object? value)
    {
        if (value?.GetType() is not { } type || !IsCopied(type))
            return value;
        if (type.IsEnum)
            return Enum.Parse(Twin(type), $"{value}");
        if (!Ours.Contains(type.Assembly.GetName().Name) || value is Game)
            throw new InvalidOperationException($"A {type.Name} cannot be taken into another run of the game.");

        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var twin = RuntimeHelpers.GetUninitializedObject(Twin(type));
        foreach (var field in type.GetFields(fields).Where(field => !IsLeftBehind(field, value)))
            twin.GetType().GetField(field.Name, fields)?.SetValue(twin, Carry(field.GetValue(value)));

        return twin;
    }

    static string JourneyOf(AssemblyLoadContext? context) =>
        context?.Name is { } name && name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : "";

    protected override Assembly? Load(AssemblyName name) =>
        Copied.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(folder.Value, $"{name.Name}.dll")) : null;

    /// <summary>
    /// Where this copy loads its assemblies from: those that the build compiled ahead, if they are as new as the others. The
    /// runtime runs code compiled ahead only for the first load of a file, so each copy reaches them by a link of its own;
    /// without one, the code is compiled again for every copy.
    /// </summary>
    static string FindFolder()
    {
        var ready = Path.Combine(AppContext.BaseDirectory, "ready");
        var isReady = Copied.All(assembly => File.Exists(Path.Combine(ready, $"{assembly}.dll"))
            && File.GetLastWriteTimeUtc(Path.Combine(ready, $"{assembly}.dll"))
            >= File.GetLastWriteTimeUtc(Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll")));
        if (!isReady)
            return AppContext.BaseDirectory;

        try
        {
            var link = Path.Combine(Links.Value, $"{Interlocked.Increment(ref linked)}");
            Directory.CreateSymbolicLink(link, ready);
            return link;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return AppContext.BaseDirectory;
        }
    }

    /// <summary>A folder for this process's links, which goes when the process ends.</summary>
    static string MakeLinksFolder()
    {
        var links = Directory.CreateTempSubdirectory("tessaly-copies-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(links, recursive: true);
            }
            catch (IOException)
            {
            }
        };
        return links;
    }

    static bool IsCopied(Type type) => Copied.Contains(type.Assembly.GetName().Name);

    // The lambdas of a method share one object for all that they capture, so it also holds what only the others use.
    static bool IsLeftBehind(FieldInfo field, object owner) =>
        owner.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        && field.GetValue(owner) is { } value
        && (value is Delegate or Game || MentionsGame(field.FieldType));

    static bool MentionsGame(Type type) =>
        (IsCopied(type) && !type.IsEnum && !Ours.Contains(type.Assembly.GetName().Name))
            || type.GenericTypeArguments.Any(IsCopied);
}
