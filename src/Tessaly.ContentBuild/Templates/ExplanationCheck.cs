using System.Globalization;
using System.Reflection;
using Tessaly.Client.Core;
using Tessaly.Client.Data;

namespace Tessaly.ContentBuild;

/// <summary>Fails a template whose behaviours name the rules of an explanation that no row of base_explain holds.</summary>
sealed class ExplanationCheck : ITemplateCheck
{
    const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, (string Name, int Id)[]> named = [];
    HashSet<int>? held;

    public void Check(SceneObject template, Action<SceneObject, string> report)
    {
        foreach (var subject in template.Subtree(includeInactive: true))
        {
            foreach (var behaviour in subject.Behaviours)
            {
                foreach (var (name, id) in NamedBy(behaviour.GetType()).Where(pair => !Held.Contains(pair.Id)))
                    report(subject, $"{name} names the explanation {id}, which no row of base_explain holds.");
            }
        }
    }

    /// <summary>The explanations that the common tables hold; an edition's own tables hold none.</summary>
    HashSet<int> Held => held ??= ReadHeld();

    static HashSet<int> ReadHeld()
    {
        if (LoadedBundles.Find(DBManager.BundleName)?.Load<TextAsset>(DBManager.AssetName) is not { } file)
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
