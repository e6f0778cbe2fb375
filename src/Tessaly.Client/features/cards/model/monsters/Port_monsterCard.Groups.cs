namespace Tessaly.Client.Features.Cards;

// Which groups can be raised, what they give, and the red dots.
public sealed partial class Port_monsterCard
{
    const int ManyAttempts = 5;
    const int Nobody = -1, ForRole = 0, ForHeroes = 1, ForAll = 2;

    /// <summary>The player's totals, kept until a chapter's record changes.</summary>
    public Property[]? selfPro { get; set; }

    /// <summary>The player's choice to let universal chips stand in for missing cards; on until switched off.</summary>
    public bool IsUserExChip
    {
        get
        {
            if (HasChips && !Preferences.Has(ChipKey))
                IsUserExChip = true;
            return HasChips && Preferences.GetInt(ChipKey) != 0;
        }

        set => Preferences.SetInt(ChipKey, value ? 1 : 0);
    }

    static string ChipKey => $"{DataPort.user.data.uid}:monsterCard:useExPrice";
    static bool HasChips => VersionInit.Profile.monsterCardExChipType == VersionEnum.MonsterCardExChipType.On;
    static bool NamesReceiver => VersionInit.Profile.monsterPropertyType == VersionEnum.MonsterPropertyType.Version1;

    /// <param name="gid">A row of the table of groups.</param>
    /// <param name="needExChip">Counts universal chips, where the edition has them.</param>
    public MonsterGroupStatus GetGroupStatus(int gid, bool needExChip)
    {
        if (listBaseGroup.Find(row => row.id == gid) is not { } group)
            return MonsterGroupStatus.Locked;
        if (GetCopyBuyChapter(group.chapter)?.ActivBuyGID(gid) != true)
            return CanReach(group, needExChip) ? MonsterGroupStatus.CanActivate : MonsterGroupStatus.Locked;
        if (group.istop)
            return MonsterGroupStatus.AtTop;

        var next = listBaseGroup.Find(row => row.chapter == group.chapter && row.type == group.type && row.lv == group.lv + 1);
        return CanReach(next ?? group, needExChip) ? MonsterGroupStatus.CanLevelUp : MonsterGroupStatus.Active;
    }

    /// <summary>Whether a group of the chapter can be activated or raised.</summary>
    public bool HaseActivBuyChapter(int chapter, bool needExChip) => GetCopyBuyChapter(chapter)?.getCurrBaseGroup()
        .Exists(row => GetGroupStatus(row.id, needExChip) is MonsterGroupStatus.CanActivate or MonsterGroupStatus.CanLevelUp)
        ?? false;

    /// <summary>Whether universal chips cover the cards that the player lacks for a group level.</summary>
    public bool IsCanExChipUp(Base_monster_group row)
    {
        var chips = DataPort.item.CountOf(BaseIDSet.ITEM_EX_CHIP);
        foreach (var card in ItemNeed.Listed(row.monster).GroupBy(need => need.Id))
        {
            var missing = card.Sum(need => need.Count) - Held(card.Key);
            if (missing <= 0)
                continue;
            if (FindBase(card.Key) is not { } kind || Db.First<Base_monster_replace>($"quality={kind.quality}") is not { } price)
                return false;
            chips -= missing * price.num;
        }

        return row.monsterArr is [] || (chips >= 0 && DataPort.item.CountOf(BaseIDSet.ITEM_EX_CHIP) > 0);
    }

    /// <summary>Whether the player has enough of a card for every group level still ahead.</summary>
    public bool IsAdequate(int mid) => Held(mid) >= queue
        .SelectMany(copy => copy.UnreachedLevels())
        .SelectMany(row => ItemNeed.Listed(row.monster))
        .Where(need => need.Id == mid)
        .Sum(need => need.Count);

    /// <summary>What groups give to the main role, to the other heroes and, in some editions, to all of them.</summary>
    public Property[] PropertyMonster(List<User_monster_copy> _listCopy, bool IsPlayer) =>
        IsPlayer ? selfPro ??= Totals(_listCopy) : Totals(_listCopy);

    public bool Red_HasActiv() => Red_GetSweepNum() || queue.Exists(copy => HaseActivBuyChapter(copy.chapter, HasChips));

    /// <summary>Whether the store of attempts is full, or nearly.</summary>
    public bool Red_GetSweepNum()
    {
        if (userInfo is null)
            return false;
        if (userInfo.copyNum >= ManyAttempts)
            return true;

        var period = listBaseCollect.Where(row => row.lv <= DataPort.user.data.lv).MaxBy(row => row.lv)?.time ?? 0;
        return period > 0 && userInfo.copyNum + (userInfo.ET - Singleton.Instance.curServerTime) / period >= ManyAttempts;
    }

    static Property[] Totals(List<User_monster_copy> chapters)
    {
        Property[] totals = NamesReceiver ? [new(), new(), new()] : [new(), new()];
        var bonuses = Db.All<Base_monster_copy_pro>("maxNum>0");
        foreach (var copy in chapters)
        {
            var atTop = copy.GetMaxLvBuyGroup().Count;
            var bonus = bonuses.Where(row => row.chapter == copy.chapter && row.maxNum <= atTop).MaxBy(row => row.maxNum);
            foreach (var levels in copy.getActivBaseGroup().GroupBy(ReceiverOf).Where(levels => levels.Key != Nobody))
            {
                var sum = Property.Sum(levels.Select(row => row.GetProperty));
                totals[levels.Key] += bonus is null ? sum : sum * bonus.GetProperty;
            }
        }

        return totals;
    }

    static int ReceiverOf(Base_monster_group row) => row switch
    {
        { GetProperty: null } => Nobody,
        _ when NamesReceiver => row.prop_type is >= ForRole and <= ForAll ? row.prop_type : Nobody,
        _ => row.isRole ? ForRole : ForHeroes,
    };

    int Held(int mid) => GetMonsterBuyMid(mid)?.num ?? 0;

    bool CanReach(Base_monster_group row, bool needExChip) =>
        ItemNeed.Listed(row.monster).All(need => Held(need.Id) >= need.Count) || (needExChip && HasChips && IsCanExChipUp(row));
}
