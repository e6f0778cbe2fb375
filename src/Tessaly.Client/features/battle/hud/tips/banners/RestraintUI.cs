/*
 * Creates the banners that show counters or groups from the entries in GameInfo.RestranitData.
 * SetRestraint moves older counter banners down and then either adds one banner per usable entry
 * or, in the edition with groups, hands over to SetRestraint2. That method fills listR, from which
 * GetDelayTime works out the wait, and runs ShowGroups to bring the groups on in pairs.
 */
namespace Tessaly.Client.Battle;

/// <summary>The area for the banners that tell which heroes counter each other or, by edition, which belong together.</summary>
public sealed class RestraintUI : Behaviour
{
    const string OwnSide = "L", OtherSide = "R";
    const float FirstPairDelay = 2.4f, PairSeconds = 2;

    readonly List<RestraintShow> listRestraint = [];

    /// <summary>The entries of both sides, the other's first.</summary>
    List<string> listR = [];

    static bool ShowsGroups => VersionInit.Profile.fetterType == VersionEnum.FetterType.AmberNewFetter;

    /// <summary>Outside fights between players nobody counters anybody.</summary>
    static bool HasBanners => GameInfo.RestranitData is not null && (ShowsGroups || GameInfo.fightSType.isPvp);

    public void SetRestraint()
    {
        if (!HasBanners)
            return;

        // Banners destroy themselves after fading, so dead ones are dropped before the rest are
        // moved. This comes before new banners are added, so only the older ones shift.
        listRestraint.RemoveAll(banner => !banner.IsAlive());
        listRestraint.ForEach(banner => banner.ScrollDown());
        if (ShowsGroups)
        {
            SetRestraint2();
            return;
        }

        var own = Entries(OwnSide);
        // Own entries come first, so a row below own.Count is ours: with two own entries and one
        // of the other side, rows 0 and 1 are ours and row 2 is theirs, 160 lower than row 0. An
        // entry that yields no banner still uses up its row.
        foreach (var (row, entry) in own.Concat(Entries(OtherSide)).Index())
        {
            if (entry.ToArray() is [var ke, var toke, ..] && NewBanner<RestraintShow>("restraintgrop") is { } banner)
            {
                banner.init(isOwn: row < own.Count, ke, toke, row * RestraintShow.RowHeight);
                listRestraint.Add(banner);
            }
        }
    }

    public void SetRestraint2()
    {
        if (!HasBanners)
            return;

        // GetDelayTime counts these entries in pairs: five make three pairs, which is 6 seconds.
        listR = [.. Entries(OtherSide), .. Entries(OwnSide)];
        if (ShowsGroups)
            Run(ShowGroups(listR));
    }

    /// <summary>The seconds for which the start of the fight waits.</summary>
    public float GetDelayTime() => MathF.Ceiling(listR.Count / 2f) * PairSeconds;

    protected override void OnCreate() => GameInfo.resraint = this;

    static List<string> Entries(string side) => GameInfo.RestranitData?.GetValueOrDefault(side) ?? [];

    IEnumerable<Wait> ShowGroups(List<string> groups)
    {
        foreach (var (place, group) in groups.Index())
        {
            // Only even places wait, so place 1 follows place 0 at once, in the lower slot. Places
            // 0 and 1 come after 2.4 seconds, and places 2 and 3 come 2 seconds later.
            if (place % 2 == 0)
                yield return Wait.Seconds(place == 0 ? FirstPairDelay : PairSeconds);

            var names = group.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            NewBanner<RoleGropShow>("rolegrop")?.init(names, place % 2);
        }
    }

    T? NewBanner<T>(string template) where T : SlidingBanner => HudAssets.Copy(HudAssets.UI, template, Object)?.Require<T>();
}
