/*
 * Adds up the attributes that artifacts give from activated points, souls, star steps and levels.
 * Each public total selects table rows, wraps them as Source and passes them to AddUp, which picks
 * the receivers by ByCareer; star steps count the rows of lower levels in full and those of the
 * current level up to ua.sort. Points and souls are then scaled by a factor, while star steps and
 * levels are not. Total keeps the player's results in three fields, so later calls reuse them.
 */
namespace Tessaly.Client.Features.Artifacts;

// The attributes that artifacts give. Each total is an array: the main role's set, then the heroes' (one, or one a career).
public sealed partial class Port_Artifact
{
    /// <summary>
    /// Career numbers index the sets directly, so by career the arrays hold four elements and a
    /// row's career must lie within 0 to 3.
    /// </summary>
    const int Careers = 3;

    /// <summary>
    /// Once filled, a field is returned whatever list comes with isPlayer, so pass true only with
    /// the player's full list. Callers get the kept array itself and must not change its elements.
    /// </summary>
    Property[]? selfPro, caheUserDiskProperty, caheUserUpgradeProperty;

    public int GetActivityNum(int aid) => queue.TryGetValue(aid, out var ua) ? GetActivityNum(ua) : 0;

    /// <summary>
    /// An upgraded artifact counts all its points, whatever their stored state.
    /// </summary>
    public int GetActivityNum(User_artifact ua) => ua.spec.Count(state => ua.IsUpgraded || state == User_artifact.PointActive);

    /// <summary>What the activated points give.</summary>
    public Property[] GetArtifactProperty(User_artifact ua)
    {
        // Point ids and states are matched by position; a state string that is too short counts as
        // not active, and OfType drops ids without a row.
        var points = ua.BaseArtifact.spec.ToInts()
            .Where((_, index) => ua.IsUpgraded || ua.spec.ElementAtOrDefault(index) == User_artifact.PointActive)
            .Select(SelectFirstBase)
            .OfType<Base_artifact_spec>();
        var sets = AddUp(points.Select(row => new Source(row.spec_role, row.spec_pet, row.career, row.property)));
        return Scaled(sets, ActivationFactor(ua));
    }

    public Property[] GetArtifactPropertySoul(int aid, int slv)
    {
        // Soul levels count from 0, so level 2 adds up three rows.
        var levels = SelectBaseSouls(aid).Take(slv + 1);
        var sets = AddUp(levels.Select(row => new Source(row.property_role, row.property_pet, row.career, row.property)));
        // The current level's factor scales the whole sum, not just its own row; without a row the
        // sum stays as it is.
        return Scaled(sets, SelectFirstBaseSoul(aid, slv)?.sp ?? 1);
    }

    /// <summary>What points and souls give. The player's totals are kept until artifacts next arrive.</summary>
    public Property[] GetArtifactPropertyAll(List<User_artifact>? artifacts, bool isPlayer) =>
        Total(artifacts, isPlayer, ref selfPro, list => list
            .SelectMany(ua => new[] { GetArtifactProperty(ua), GetArtifactPropertySoul(ua.aid, ua.slv) })
            .Aggregate(NewSets(), (sum, sets) => [.. sum.Zip(sets, (a, b) => a + b)]));

    /// <summary>What star steps give.</summary>
    public Property[] GetUserDiskProperty(List<User_artifact>? artifacts, bool isPlayer) =>
        Total(artifacts, isPlayer, ref caheUserDiskProperty, list => GetUserDiskProperty(list, Any));

    /// <param name="index">The artifact's id less one, or <see cref="Any"/>.</param>
    public Property[] GetUserDiskProperty(List<User_artifact>? artifacts, int index) =>
        GetDiskProperty(artifacts, NewSets(), index);

    /// <summary>What levels give.</summary>
    public Property[] GetUserDiskUpgradeProperty(List<User_artifact>? artifacts, bool isPlayer) =>
        Total(artifacts, isPlayer, ref caheUserUpgradeProperty, list => GetUpgradeProperty(list, NewSets(), Any));

    /// <summary>Adds what star steps give to <paramref name="target"/>.</summary>
    public Property[] GetDiskProperty(List<User_artifact>? artifacts, Property[] target, int index) => AddUp(
        from ua in Upgraded(artifacts, index)
        from row in ListBaseArtifactStarUpgrade
        where row.aid == ua.aid && (row.lv < ua.lv || (row.lv == ua.lv && row.sort <= ua.sort))
        select new Source(row.property_role, row.property_hero, row.career, row.property),
        target);

    /// <summary>Adds what levels give to <paramref name="target"/>.</summary>
    public Property[] GetUpgradeProperty(List<User_artifact>? artifacts, Property[] target, int index) => AddUp(
        from ua in Upgraded(artifacts, index)
        from row in ListBaseArtifactUpgrade
        where row.aid == ua.aid && row.lv <= ua.lv
        select new Source(row.property_role, row.property_hero, row.career, row.property),
        target);

    /// <summary>An empty set for each group of receivers.</summary>
    public static Property[] NewSets() => [.. Enumerable.Range(0, 1 + (ByCareer ? Careers : 1)).Select(_ => new Property())];

    static Property[] Scaled(Property[] sets, float factor) => Array.ConvertAll(sets, set => set * factor);

    /// <summary>
    /// Here index is the id less one: 2 selects artifact 3. Artifacts not yet upgraded give
    /// nothing, and a null list is empty.
    /// </summary>
    static IEnumerable<User_artifact> Upgraded(List<User_artifact>? artifacts, int index) =>
        (artifacts ?? []).Where(ua => ua.IsUpgraded && (index == Any || ua.aid == index + 1));

    /// <summary>
    /// Null is tested first, so it gives empty sets even when a total is kept, and those are not
    /// stored.
    /// </summary>
    static Property[] Total(
        List<User_artifact>? artifacts, bool isPlayer, ref Property[]? kept, Func<List<User_artifact>, Property[]> sum) =>
        artifacts is null ? NewSets() : isPlayer ? kept ??= sum(artifacts) : sum(artifacts);

    /// <summary>
    /// Adds into the array it is given and returns that same array, so a kept total must not be
    /// passed as sets.
    /// </summary>
    static Property[] AddUp(IEnumerable<Source> sources, Property[]? sets = null)
    {
        sets ??= NewSets();
        foreach (var source in sources)
        {
            if (ByCareer)
            {
                sets[source.Career] += Property.FromJson(source.ForCareer);
            }
            else
            {
                sets[0] += Property.FromJson(source.ForRole);
                sets[1] += Property.FromJson(source.ForHeroes);
            }
        }

        return sets;
    }

    /// <summary>
    /// ListAward holds two pairs of point count and percentage, the higher count second. With 3,
    /// 10, 6, 25, four active points give 1.1, six give 1.25 and two give 1. The higher count is
    /// tested first, or its percentage would never be reached.
    /// </summary>
    float ActivationFactor(User_artifact ua)
    {
        var (active, steps) = (GetActivityNum(ua), ua.BaseArtifact.ListAward);
        var percent = active >= steps[2] ? steps[3] : active >= steps[0] ? steps[1] : 0;
        return 1 + percent / 100f;
    }

    /// <summary>A table row's attributes, as JSON, for both kinds of edition.</summary>
    readonly record struct Source(string ForRole, string ForHeroes, int Career, string ForCareer);
}
