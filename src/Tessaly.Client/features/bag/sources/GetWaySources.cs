using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Bag;

/// <summary>Puts an item's sources in the order that the source panel shows them: one row per kind, the stages apart.</summary>
public static class GetWaySources
{
    const int ExchangeQuality = 2;

    /// <summary>Kinds that keep one row each, at the top, in this order; what is not listed follows as it was found.</summary>
    static readonly GoToType[] SlotOrder =
    [
        GoToType.ShopExplorer, GoToType.ShopKing, GoToType.ShopFighter, GoToType.ShopChallenger, GoToType.Despair,
        GoToType.WorldBoss, GoToType.GuildFight, GoToType.CardHero, GoToType.MonsterChange, GoToType.Monster,
        GoToType.GuildShop, GoToType.LadderShop, GoToType.Shop, GoToType.Vip,
    ];

    static readonly HashSet<GoToType> SingleRowKinds =
    [
        GoToType.Shop, GoToType.LadderShop, GoToType.GuildShop, GoToType.GuildFight, GoToType.WorldBoss, GoToType.Despair,
        GoToType.ShopFighter, GoToType.ShopChallenger, GoToType.ShopExplorer, GoToType.ShopKing,
    ];

    static readonly HashSet<GoToType> CardKinds = [GoToType.CardHero, GoToType.CardEquip, GoToType.CardEquippet];

    /// <summary>Activity stages that come before everything else.</summary>
    static readonly HashSet<GoToType> HeadKinds = [GoToType.Kill, GoToType.Magic, GoToType.Pig, GoToType.Tower, GoToType.Rune];

    /// <summary>The sources of a thing; a hero's fragments also list those of the whole hero.</summary>
    /// <param name="award">What the panel was opened with.</param>
    /// <param name="key">The item key of what the panel shows.</param>
    public static Dictionary<GoToType, List<GetWayToVo>?>? Of(object? award, string key)
    {
        if (award is string text && text.ToArray(':').FirstOrDefault()?.ToArray('_') is [var word, var id, ..] && word.StartsWith("pf", StringComparison.Ordinal))
        {
            var (shard, whole) = (DataPort.getWay.GetData($"pf_{id}"), DataPort.getWay.GetData($"p_{id}"));
            if (shard is not null && whole is not null)
                return Merged(shard, whole);
            if ((shard ?? whole) is { } either)
                return either;
        }

        return DataPort.getWay.GetData(key);
    }

    /// <summary>The rows, and apart from them the stages that the group row lists.</summary>
    /// <param name="shown">The origin row of what is shown, which a monster card's rows read.</param>
    public static (List<GetWayToVo> Rows, List<GetWayToVo> Stages) Arrange(Dictionary<GoToType, List<GetWayToVo>?> sources, object? shown)
    {
        var (head, rows, stages) = (new List<GetWayToVo>(), new List<GetWayToVo>(), new List<GetWayToVo>());
        var slots = new Dictionary<GoToType, GetWayToVo>();
        GetWayToVo? card = null;
        foreach (var (type, entries) in sources)
        {
            var first = entries?.FirstOrDefault() ?? new GetWayToVo(type);
            switch (type)
            {
                case GoToType.Vip:
                    slots[type] = new GetWayToVo(type) { vipLvs = [.. (entries ?? []).Select(entry => entry.vipLv)] };
                    break;
                case var single when SingleRowKinds.Contains(single):
                    slots[type] = first;
                    break;
                case var draw when CardKinds.Contains(draw) && card is null:
                    card = first;
                    break;
                case GoToType.Monster when !slots.ContainsKey(GoToType.Monster):
                    if (VersionInit.Profile.cardMonsterOpenType == CardMonsterOpenType.On)
                        card = new GetWayToVo(GoToType.CardCodex);
                    var monster = shown as Base_monster;
                    slots[type] = entries?.FirstOrDefault() ?? new GetWayToVo(type) { copyType = monster?.chapter ?? 1 };
                    if (monster is { quality: >= ExchangeQuality })
                        slots[GoToType.MonsterChange] = new GetWayToVo(GoToType.MonsterChange) { copyType = monster.chapter };
                    break;
                case GoToType.Copy:
                    stages.AddRange(entries ?? []);
                    break;
                default:
                    foreach (var entry in entries ?? [])
                    {
                        if (!rows.Concat(head).Any(known => known.gotoType == entry.gotoType))
                            (HeadKinds.Contains(entry.gotoType) ? head : rows).Add(entry);
                    }

                    break;
            }
        }

        if (card is not null)
            slots[GoToType.CardHero] = card;
        return ([.. head, .. SlotOrder.Where(slots.ContainsKey).Select(type => slots[type]), .. rows], stages);
    }

    /// <summary>A copy of the fragments' sources with what the whole hero adds; both VIP lists in one row.</summary>
    static Dictionary<GoToType, List<GetWayToVo>?> Merged(
        Dictionary<GoToType, List<GetWayToVo>?> shard, Dictionary<GoToType, List<GetWayToVo>?> whole)
    {
        var merged = new Dictionary<GoToType, List<GetWayToVo>?>(shard);
        foreach (var (type, entries) in whole)
            merged.TryAdd(type, entries);
        if (shard.ContainsKey(GoToType.Vip) && whole.ContainsKey(GoToType.Vip))
            merged[GoToType.Vip] = [.. shard[GoToType.Vip] ?? [], .. whole[GoToType.Vip] ?? []];
        return merged;
    }
}
