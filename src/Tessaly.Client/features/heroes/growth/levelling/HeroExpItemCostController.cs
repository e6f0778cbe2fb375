namespace Tessaly.Client.Heroes;

/// <summary>A level that has to be bought, and the career whose price counts.</summary>
public sealed record HeroExpItemCostVo(Base_exp exp, int career);

/// <summary>The price of a hero's next level, and the button that pays it.</summary>
public sealed class HeroExpItemCostController : UIDataController<HeroExpItemCostVo>
{
    const int BottlesEndText = 264;

    [Wired] HeroUpExpCell cell_cost;
    [Wired] Text txt_cost;
    [Wired] Text txt_add;

    public Action<HeroExpItemCostVo>? OnClickLvUpAct { get; set; }

    [Handler]
    public void OnClickLvUp() => OnClickLvUpAct?.Invoke(Data);

    protected override void UpdateUI()
    {
        var price = CostEntry.ParseList(LevelPrices.Of(Data.exp, Data.career));
        txt_cost.Value = Func.Obj2StringNumber(price.FindLast(part => part.IsGold).Count);
        txt_add.Value = Language.Get(BottlesEndText, Func.Bare(DataPort.pet.GetHeroUserItemLv() - 1));
        cell_cost.Object.SetActive(price.Exists(part => part.IsItem));
        if (price.FindLast(part => part.IsItem) is { Name: not null } item)
            SetCostCell($"{item.Name}:{item.Count}");
    }

    void SetCostCell(string award) => cell_cost.Data = new HeroUpExpCellVo(award);
}
