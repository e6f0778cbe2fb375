namespace Tessaly.Client.UI;

/// <summary>What an icon cell shows, taken from a player record, a table row or an award text.</summary>
public sealed partial class CommonCellData
{
    const int UncountedItemType = 7;

    public CommonCellData() { }

    /// <param name="data">A player record, a table row or an award text. Anything else gives an empty cell.</param>
    /// <param name="_num">The count of a table row; records and award texts bring their own.</param>
    public CommonCellData(object? data, int _num = 0)
    {
        originData = data;
        switch (data)
        {
            case string text:
                SetUpFromString(text);
                break;
            case User_pet hero:
                SetUpFromHero(hero);
                break;
            case User_equippet gear:
                SetUpFromBaseData(gear.BaseEquipPet);
                num = 1;
                hideNum = hideLv = isHideStar = true;
                award += "_" + gear.gem_hole.Replace(',', '%');
                break;
            case User_equip equip:
                SetUpFromBaseData(equip.BaseEquip);
                (lv, phase, rise, num, hideNum) = (equip.lv, equip.rank, equip.riselv, equip.num, equip.position > 0);
                break;
            case User_ride ride:
                SetUpFromBaseData(ride.BaseRide);
                (lv, num) = (ride.lv, 1);
                break;
            default:
                (var row, num) = StackOf(data) ?? (data, _num);
                SetUpFromBaseData(row);
                break;
        }
    }

    public int num { get; set; }
    public int lv { get; set; }

    /// <summary>The "+n" of an upgrade, which also picks a richer border.</summary>
    public int phase { get; set; }

    public int star { get; set; }

    /// <summary>The hero's growth step, from which its stars are drawn.</summary>
    public int grow { get; set; }

    public int starPhase { get; set; }
    public int quality { get; set; }
    public int grade { get; set; }
    public int baseId { get; set; }
    public int rise { get; set; }

    /// <summary>The VIP level of the person shown; screens set it.</summary>
    public int vip { get; set; }

    public bool riseStone { get; set; }
    public bool fragment { get; set; }
    public bool hideNum { get; set; }
    public bool hideLv { get; set; }
    public bool isHideStar { get; set; }
    public string urlPic { get; set; } = "";
    public string urlPicBundle { get; set; } = "";
    public string name { get; set; } = "";
    public string info { get; set; } = "";

    /// <summary>The type word of the award text that it was made from.</summary>
    public string strType { get; set; } = "";

    /// <summary>The key of the thing, such as "i_1001"; that of pet equipment also has its gem holes.</summary>
    public string award { get; set; } = "";

    /// <summary>The record or row that it was made from. For an award text: the row found, or the text if it is invalid.</summary>
    public object? originData { get; set; }

    public Sprite? LoadIcon() => IconName.Load(urlPicBundle, urlPic);

    /// <summary>The same thing without its rise, its VIP level and the switches that hide parts of it.</summary>
    public CommonCellData Copy()
    {
        var copy = (CommonCellData)MemberwiseClone();
        (copy.rise, copy.vip, copy.strType) = (0, 0, "");
        copy.riseStone = copy.hideNum = copy.hideLv = copy.isHideStar = false;
        return copy;
    }

    /// <summary>Takes the picture, name and quality of a table row. A row of a kind that has no icon changes nothing.</summary>
    public void SetUpFromBaseData(object? row)
    {
        if (row is not styleCell shown || KindOf(shown) is not var (bundle, word))
            return;

        (urlPicBundle, urlPic, quality, name, info) = (bundle, shown.urlPic, shown.quality, shown.name, shown.info);
        (baseId, award, grade) = (shown.id, $"{word}_{shown.id}", (row as Base_equip)?.grade ?? 0);
        if (row is Base_equippet && lv > 0)
            name += "+" + Func.Bare(lv);
        if (row is not Base_item item)
            return;

        fragment |= item.type == Base_item.Type_EquipClip;
        riseStone |= item.type == Base_item.Type_HeroSpar;
        hideNum |= item.type == UncountedItemType;
    }

    static (object? Row, int Count)? StackOf(object? record) => record switch
    {
        User_item item => (item.BaseItem, item.num),
        User_gem gem => (gem.BaseGem, gem.num),
        User_dress dress => (dress.BaseDress, 1),
        User_rune rune => (rune.BaseRune, rune.num),
        User_monster card => (card.baseData, card.num),
        User_plan_egg_item eggItem => (eggItem.BaseData, eggItem.num),
        _ => null,
    };

    static (string Bundle, string Word)? KindOf(styleCell row) => row switch
    {
        Base_pet or Base_enemy => (IconName.HEAD, "p"),
        Base_equip => (IconName.EQUIP, "e"),
        Base_item { type: Base_item.Type_EquipClip } => (IconName.EQUIP, "i"),
        Base_item => (IconName.ITEM, "i"),
        Base_gem => (IconName.GEM, "g"),
        Base_dress => (IconName.DRESS, "d"),
        Base_ride => (IconName.RIDE, "r"),
        Base_monster => (IconName.HEAD, "mo"),
        Base_rune => (IconName.RUNE, "f"),
        Base_plan_egg_item => (IconName.EGG, "ei"),
        Base_equippet => (IconName.EQUIPPET, "ep"),
        _ => null,
    };

    void SetUpFromHero(User_pet hero)
    {
        (lv, grow, hideNum) = (hero.lv, hero.grow, true);
        SetUpFromBaseData(hero.BasePet);
        if (GrowthStars.RowOf(grow) is not { } step)
            return;

        (star, starPhase) = (step.star, step.phase > 2 ? 1 : 0);
        if (step.phase >= 2)
            urlPic += $"_{step.GetPhaseUI}";
    }
}
