namespace Tessaly.Client.Fx;

/// <summary>How the copies of one template are preloaded, limited and thinned out. A limit of 0 is none.</summary>
public sealed record TemplatePool(SceneObject Template, int PreloadAmount = 1)
{
    /// <summary>The frames over which the preloading is spread.</summary>
    public int PreloadFrames { get; init; } = 1;

    public float PreloadDelay { get; init; }
    public int LimitAmount { get; init; }

    /// <summary>At the limit the oldest copy is taken back and used again; otherwise none is given.</summary>
    public bool LimitFifo { get; init; }

    public int CullAbove { get; init; }
    public float CullDelay { get; init; } = 60;

    /// <summary>The idle copies destroyed at a time while there are more than <see cref="CullAbove"/> in all.</summary>
    public int CullMaxPerPass { get; init; }
}

/// <summary>A group of pools that lives and dies with its object, each run by its own settings.</summary>
public sealed class CoveyPool : Behaviour
{
    readonly Dictionary<SceneObject, (TemplatePool Settings, Pool Copies)> pools = [];

    public TemplatePool? Find(SceneObject template) => pools.GetValueOrDefault(template).Settings;

    public TemplatePool Add(TemplatePool settings)
    {
        var copies = new Pool(settings.Template, Object);
        pools[settings.Template] = (settings, copies);
        Run(Preload(settings, copies));
        if (settings.CullMaxPerPass > 0)
            CallRepeating(settings.CullDelay, settings.CullDelay, () => Cull(settings, copies));
        return settings;
    }

    public SceneObject? Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (!pools.ContainsKey(template))
            Add(new TemplatePool(template, 0));

        var (settings, copies) = pools[template];
        if (settings.LimitAmount > 0 && copies.InUse.Count >= settings.LimitAmount)
        {
            if (!settings.LimitFifo)
                return null;
            copies.Unspawn(copies.InUse[0]);
        }

        return copies.Spawn(position, rotation);
    }

    public bool Unspawn(SceneObject copy) => pools.Values.Any(pool => pool.Copies.Unspawn(copy));

    static void Cull(TemplatePool settings, Pool copies) =>
        copies.Cull(Math.Min(settings.CullMaxPerPass, copies.GetTotalObjectCount() - settings.CullAbove));

    static IEnumerable<Wait> Preload(TemplatePool settings, Pool copies)
    {
        if (settings.PreloadDelay > 0)
            yield return Wait.Seconds(settings.PreloadDelay);

        for (var frame = 1; frame <= settings.PreloadFrames; frame++)
        {
            copies.MatchObjectCount(settings.PreloadAmount * frame / settings.PreloadFrames);
            yield return Wait.NextFrame;
        }
    }
}
