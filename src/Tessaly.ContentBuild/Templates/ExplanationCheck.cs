using System.Globalization;
using System.Reflection;
using Tessaly.Client.Core;
using Tessaly.Client.Data;

namespace Tessaly.ContentBuild;

/// <summary>
/// Fails a template whose behaviours name the rules of an explanation that no row of base_explain holds, in the common tables
/// or in the tables of an edition that has its own.
/// </summary>
sealed class ExplanationCheck : ITemplateCheck
{
    const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, (string Name, int Id)[]> named = [];
    (string Tables, HashSet<int> Ids)[]? held;

    public void Check(SceneObject template, Action<SceneObject, string> report)
    {
        foreach (var subject in template.Subtree(includeInactive: true))
        {
            foreach (var behaviour in subject.Behaviours)
            {
                // Where the common tables lack it, so do the editions' that copy them: that is said once.
                foreach (var (name, id) in NamedBy(behaviour.GetType()))
                {
                    if (Held.FirstOrDefault(each => !each.Ids.Contains(id)).Tables is { } lacking)
                        report(subject, $"{name} names the explanation {id}, which no row of base_explain {lacking}holds.");
                }
            }
        }
    }

    /// <summary>The explanations of the common tables, and of each edition's own, which an edition reads in their place.</summary>
    (string Tables, HashSet<int> Ids)[] Held => held ??=
    [
        ("", ReadHeld(LoadedBundles.Find(DBManager.BundleName))),
        .. from bundle in LoadedBundles.All
           where bundle.BaseName == DBManager.BundleName && bundle.Name != DBManager.BundleName
           select ($"in the \"{bundle.Name[(bundle.BaseName.Length + 1)..]}\" tables ", ReadHeld(bundle)),
    ];

    static HashSet<int> ReadHeld(Bundle? bundle)
    {
        if (bundle?.Load<TextAsset>(DBManager.AssetName) is not { } file)
            return [];

        using var store = TableStore.InMemory(file.Bytes);
        return [.. store.Query<Base_explain>($"SELECT eid FROM {TableName.base_explain}").Select(row => row.eid)];
    }

    (string Name, int Id)[] NamedBy(Type type)
    {
        if (named.TryGetValue(type, out var found))
            return found;

        var own = type.GetFields(Constants)
            .Where(field => field.IsLiteral && field.IsDefined(typeof(ExplanationAttribute)))
            .Select(field => ($"{type.Name}.{field.Name}", Convert.ToInt32(field.GetRawConstantValue(), CultureInfo.InvariantCulture)));
        return named[type] = [.. own, .. type.BaseType is { } parent ? NamedBy(parent) : []];
    }
}
