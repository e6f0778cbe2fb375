using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>The bundles in memory, through which one asset finds another.</summary>
public static class LoadedBundles
{
    const int FewestBeforeSweep = 64;

    static readonly List<Bundle> loaded = [];

    // Assets outlive their bundle, so an unloaded bundle keeps its file until the engine is reset, or until nothing holds any
    // of its assets any more.
    static readonly List<WeakReference<Bundle>> opened = [];
    static int sweepAt = FewestBeforeSweep;
    static StyleSheet? styles;

    /// <summary>Told the full name of an asset that was asked for and does not exist.</summary>
    public static event Action<string>? Missing;

    public static IReadOnlyList<Bundle> All => loaded;

    internal static Bundle? Kit => Find(Bundle.KitName);

    internal static StyleSheet Styles => styles ??= new StyleSheet(Kit);

    /// <summary>The bundle of that name, or else a variant of it.</summary>
    /// <remarks>The kit is asked for by every object of every template, so the bundles are walked by hand.</remarks>
    public static Bundle? Find(string name)
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            if (loaded[i].Name == name)
                return loaded[i];
        }

        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            if (loaded[i].BaseName == name)
                return loaded[i];
        }

        return null;
    }

    public static Bundle Add(Bundle bundle)
    {
        loaded.Add(bundle);
        Remember(bundle);
        if (bundle.IsKit)
            styles = null;

        return bundle;
    }

    internal static void Remove(Bundle bundle) => loaded.Remove(bundle);

    internal static void ReportMissing(string asset) => Missing?.Invoke(asset);

    /// <summary>The first fitting entry that a name in the content can mean. Its bundle becomes a dependency.</summary>
    internal static PackedAsset? Resolve(MarkupValue reference, Func<PackedAsset, bool> fits)
    {
        var user = reference.Origin.Bundle;
        if (Candidates(reference.Text, user).FirstOrDefault(fits) is not { } asset)
            return null;

        if (user is null || asset.Bundle == user || asset.Bundle.IsBuiltIn)
            return asset;

        if (user.IsBuiltIn)
            throw reference.Error($"\"{user.Name}\" is built in, so it cannot refer to the bundle \"{asset.Bundle.Name}\".");

        user.Uses.Add(asset.Bundle.Name);
        return asset;
    }

    internal static ContentException NotFound(MarkupValue reference, string what)
    {
        var name = reference.Text[(reference.Text.LastIndexOf('/') + 1)..];
        var assets = loaded.SelectMany(bundle => bundle.Assets);
        var hint = assets.FirstOrDefault(asset => asset.ShortName.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } other
            ? $" There is the {other.Kind} \"{other.Bundle.BaseName}/{other.Name}\"."
            : Spelling.Suggest(name, assets.Select(asset => asset.ShortName));
        return reference.Error($"there is no such {what}.{hint}");
    }

    internal static void ForgetTexts()
    {
        foreach (var asset in loaded.SelectMany(bundle => bundle.Assets))
            asset.ForgetTexts();
        RecentAssets.Clear();
    }

    /// <summary>Closes every bundle that was ever added, loaded or not, so that objects left over hold none of their data.</summary>
    internal static void Reset()
    {
        foreach (var reference in opened)
        {
            if (reference.TryGetTarget(out var bundle))
                bundle.Close();
        }

        opened.Clear();
        RecentAssets.Clear();
        sweepAt = FewestBeforeSweep;
        loaded.Clear();
        styles = null;
        Missing = null;
    }

    static void Remember(Bundle bundle)
    {
        if (opened.Exists(reference => reference.TryGetTarget(out var known) && known == bundle))
            return;

        // A long game opens bundles by the hundred: the references to those that are gone are swept out now and then.
        if (opened.Count >= sweepAt)
        {
            opened.RemoveAll(static reference => !reference.TryGetTarget(out _));
            sweepAt = Math.Max(opened.Count * 2, FewestBeforeSweep);
        }

        opened.Add(new WeakReference<Bundle>(bundle));
    }

    static IEnumerable<PackedAsset> Candidates(string reference, Bundle? user)
    {
        static IEnumerable<PackedAsset> In(Bundle? bundle, string name) => bundle?.Named(name) ?? [];

        var found = In(user, reference).Concat(In(Kit, reference));
        for (var slash = reference.IndexOf('/'); slash > 0; slash = reference.IndexOf('/', slash + 1))
            found = found.Concat(In(Find(reference[..slash].ToLowerInvariant()), reference[(slash + 1)..]));

        // Among the resources a bare name needs no folders.
        return user?.Name == Bundle.ResourcesName
            ? found.Concat(user.Assets.Where(asset => asset.ShortName.Equals(reference, StringComparison.OrdinalIgnoreCase)))
            : found;
    }
}
