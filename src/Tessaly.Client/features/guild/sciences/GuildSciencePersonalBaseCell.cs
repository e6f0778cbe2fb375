namespace Tessaly.Client.Features.Guild;

/// <summary>What both layouts of a personal science share: its rows, the price of the next level and the tests before raising it.</summary>
public abstract class GuildSciencePersonalBaseCell : UIDataController<GuildSciencePersonalCellVo>
{
    const int LevelText = 47, TopText = 23181, NoGoldText = 12013, NoStrengthText = 23182;
    protected const string NoCost = "X0";
    protected const int Flat = 0, Rate = 1;

    [Wired] protected Image icon;
    [Wired] protected Text txtName, txtBonus, txtCoin, txtStrength, txtLevel;
    [Wired] protected Control btnUpgrade;

    protected Base_science_person? bsp;
    protected Base_science_person_lv? bspLvNext;
    protected int cost_strengthen, cost_coin;

    public Action<int, Vector3>? OnClickBtnAct { get; set; }

    /// <summary>The template with its placeholders for the flat and the rate bonuses filled in.</summary>
    public static string formatString(string? template, string flat, string rate) =>
        template is null ? "" : template.Replace("#pa#", flat).Replace("#pm#", rate);

    /// <summary>A level's bonus of one kind, read with the keys of that kind.</summary>
    public static Property Bonus(Base_science_person_lv? level, int column, int addOrMul, bool rateKeys)
    {
        var bonus = new Property();
        if (level?.propertyData(column, addOrMul) is { Length: > 0 } json)
            bonus.InitValueFromJson(json, rateKeys ? Property.RateSuffix : "", keepJson: true);

        return bonus;
    }

    public bool IsCanUpgrade() => true;

    [Handler]
    public void OnClickUpgrade()
    {
        if (bspLvNext is not { } next)
        {
            DataPort.tip.ViewSysText(TopText);
            return;
        }

        if (Refusal(next) is { } refusal)
        {
            DataPort.tip.ViewSys(refusal);
            return;
        }

        if (DataPort.user.data.gold < cost_coin)
            DataPort.tip.ViewSysText(NoGoldText);
        else if (DataPort.user.data.strength < cost_strengthen)
            DataPort.tip.ViewSysText(NoStrengthText);
        else
            OnClickBtnAct?.Invoke(bsp?.sort ?? 0, icon.Object.Position);
    }

    protected virtual void OnRemovedCell() => OnClickBtnAct = null;

    protected override void OnRemoved() => OnRemovedCell();

    /// <summary>What this layout tests before the currencies; nothing by default.</summary>
    protected virtual string? Refusal(Base_science_person_lv next) => null;

    /// <summary>Resets the texts and reads the science's own row.</summary>
    protected void ShowHead()
    {
        (txtCoin.Value, txtStrength.Value, txtBonus.Value) = (NoCost, NoCost, "");
        txtLevel.Value = Language.Get(LevelText) + Func.Obj2StringNumber(Data.lv);
        bsp = DataPort.sciencePerson.BaseSciencePerson.Find(row => row.sort == Data.sort);
        icon.Sprite = LoadManager.GetBundleAsset<Sprite>("icon/science", bsp?.urlPic ?? "") ?? icon.Sprite;
        txtName.Value = bsp?.name ?? "";
    }

    protected void SetUsable(bool usable) => btnUpgrade.SetUsable(usable);

    /// <summary>Reads the next level's price. The guild coins of a price are shown in the coin text but not kept.</summary>
    protected void ReadCosts(Base_science_person_lv next, bool showsGuildCoins)
    {
        foreach (var entry in next.cost.ToArray(','))
        {
            var parts = entry.ToArray(':');
            var amount = parts.ElementAtOrDefault(1) ?? "0";
            switch (parts[0])
            {
                case "strength":
                    cost_strengthen = int.Parse(amount);
                    txtStrength.Value = "X" + Func.Obj2StringNumber(cost_strengthen);
                    break;
                case "gold":
                    cost_coin = int.Parse(amount);
                    txtCoin.Value = "X" + Func.Obj2StringNumber(cost_coin);
                    break;
                case "consCoin" when showsGuildCoins:
                    txtCoin.Value = "X" + amount;
                    break;
            }
        }
    }
}
