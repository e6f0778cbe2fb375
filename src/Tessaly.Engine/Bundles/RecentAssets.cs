namespace Tessaly.Engine.Bundles;

/// <summary>
/// Holds the assets that were asked for last, which their entries hold only weakly: a screen that has just closed opens again
/// without reading its template and pictures anew, while what has not been asked for in a long while is let go once nothing
/// else holds it.
/// </summary>
static class RecentAssets
{
    /// <summary>Templates and scenes, each of which holds a whole tree and the pictures and sounds that it names.</summary>
    const int Trees = 8;

    /// <summary>Everything else, which is mostly pictures that code puts into cells one by one.</summary>
    const int Others = 64;

    static readonly Ring trees = new(Trees);
    static readonly Ring others = new(Others);

    /// <summary>Notes that an entry's asset is being used.</summary>
    public static void Use(PackedAsset entry, object asset) =>
        (entry.Kind is Templates.TemplateKind.KindName or Templates.SceneKind.KindName ? trees : others).Use(entry, asset);

    public static void Clear()
    {
        trees.Clear();
        others.Clear();
    }

    /// <summary>
    /// The last so many assets used, oldest first. An asset that is used again is put last only once it has come halfway
    /// along, so that one asked for in every frame costs nothing and takes one place.
    /// </summary>
    sealed class Ring(int size)
    {
        readonly object?[] held = new object?[size];
        long next;

        public void Use(PackedAsset entry, object asset)
        {
            var age = next - entry.RecentSlot;
            if (entry.RecentSlot >= 0 && age >= 0 && age < size / 2 && held[entry.RecentSlot % size] == asset)
                return;

            held[next % size] = asset;
            entry.RecentSlot = next++;
        }

        public void Clear()
        {
            Array.Clear(held);
            next = 0;
        }
    }
}
