namespace Tessaly.Client.Heroes;

/// <summary>The price and the chance of the step that lifts a hero's divinity slot to its next grade.</summary>
sealed class GradeStep(User_pet hero, int slot, Base_god_grade row, string item)
{
    const int ChanceText = 13026, MostShown = 999;

    readonly CommonCellData price = new(item) { hideNum = true };

    public int needNum => price.num;

    public int userNum => DataPort.item.CountOf(price.baseId);

    public bool isEoungh => userNum >= Math.Max(1, needNum);

    /// <summary>The offer that sells the item.</summary>
    public Base_shop? baseShop => Db.First<Base_shop>($"award = 'i_{price.baseId}'");

    /// <summary>The attributes, as JSON, that a row gives to a slot.</summary>
    public static string SlotJson(Base_god_grade row, int slot) => slot switch
    {
        0 => row.heartPro,
        1 => row.bodyPro,
        2 => row.spritePro,
        _ => row.eyePro,
    };

    public void Show(CommonCellContainer cell, Text count, UISliderController bar, Text barText)
    {
        var chance = row.successChance + Func.str2NumberFloat(hero.godRate[slot]);
        cell.SetContent(price);
        count.Value = Func.FormatItemNum(userNum, needNum, MostShown, "red");
        bar.fillAmount = Math.Min(chance, 1);
        barText.Value = $"{Language.Get(ChanceText)}{Func.Bare(chance * 100, "f0")}%";
    }
}
