using System.Reflection;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>
/// All that content may name: behaviours, wired records and asset kinds. Bundles come from the network, so no more.
/// </summary>
public static class ContentTypes
{
    static readonly HashSet<Assembly> assemblies = [];
    static readonly Dictionary<string, List<Type>> types = [];
    static readonly Dictionary<string, AssetKind> kinds = [];

    static ContentTypes() => Register(typeof(ContentTypes).Assembly);

    internal static IEnumerable<string> Names => types.Keys;

    /// <summary>Lets content name the types of another assembly. Call it before any content is read.</summary>
    public static void Register(Assembly assembly)
    {
        if (!assemblies.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes().Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            if (type.IsAssignableTo(typeof(AssetKind)) && WiredMembers.Create(type) is AssetKind kind)
                kinds.Add(kind.Name, kind);
            else if (type.IsAssignableTo(typeof(Behaviour)) || WiredMembers.IsRecord(type))
                types[type.Name] = [.. types.GetValueOrDefault(type.Name) ?? [], type];
        }
    }

    /// <summary>The kind of asset that an XML file with this root element is.</summary>
    public static string KindOfRoot(string element) =>
        element is TemplateKind.Piece or StyleSheet.Kind or SceneKind.KindName || Kind(element) is MarkupKind ? element
        : Find(element) is { } type && WiredMembers.IsRecord(type) ? RecordKind.KindName
        : TemplateKind.KindName;

    internal static AssetKind? Kind(string name) => kinds.GetValueOrDefault(name);

    // Asked, as the finds below are, for every element and member as a template is read, so none of them makes garbage.
    internal static MarkupKind? KindMaking(Type type)
    {
        foreach (var kind in kinds.Values)
        {
            if (kind is MarkupKind making && making.Type == type)
                return making;
        }

        return null;
    }

    /// <summary>Of two types with one name, a behaviour comes before a record, and the game's before the engine's.</summary>
    internal static Type? Find(string name) => Find(name, typeof(Behaviour)) ?? Find(name, typeof(object));

    internal static Type? Find(string name, Type baseType)
    {
        if (!types.TryGetValue(name, out var named))
            return null;

        for (var i = named.Count - 1; i >= 0; i--)
        {
            if (named[i].IsAssignableTo(baseType))
                return named[i];
        }

        return null;
    }
}
