namespace Tessaly.Client.Features.Cards;

/// <summary>The next chapter bonus as icons: health, defence, attack and magic defence, each with its rate.</summary>
public sealed class MonsterPropIconCell : Behaviour
{
    [Wired] SceneObject[] objArr = [];
    [Wired] Image[] iconArr = [];
    [Wired] Text[] txtArr = [];

    /// <summary>Health, defence, attack, magic defence.</summary>
    [Wired] Sprite[] spriteArr = [];

    public void setData(Base_monster_copy_pro? row)
    {
        if (row is null)
        {
            Array.ForEach(objArr, slot => slot.SetActive(false));
            return;
        }

        var rates = row.GetProperty;
        var slot = 0;
        foreach (var (rate, icon) in new[] { (rates.hp, 0), (rates.pDef, 1), (rates.attack, 2), (rates.mDef, 3) })
        {
            if (rate <= 0 || slot >= objArr.Length)
                continue;

            objArr[slot].SetActive(true);
            iconArr[slot].Sprite = spriteArr[icon];
            // A hair above, so that a rate such as 0.29 is not read as 28.99.
            txtArr[slot].Value = "+" + Func.Obj2StringNumber((int)(rate * 100 + 1e-3f)) + "%";
            slot++;
        }
    }
}
