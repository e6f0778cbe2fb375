/*
 * Shows what an upgrade of all worn pieces changed, reading everything from one dictionary that
 * the outer pop-up hands to its attribute panel and to the mastery display. The panel pairs each
 * old attribute with its new value, spreads the pairs over two column groups, then appends the
 * crits and gold from the server's reply.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>The pop-up of upgrading every worn piece at once, with the mastery stage beside it when that rose too.</summary>
public sealed class EquipUpLvOneKeySucceed : UIViewController<Dictionary<string, object>>
{
    [Wired] EquipUpLvOneKeySucceedController equipUpLvOneKeySucceedController;
    [Wired] EquipMasterSucceedController equipMasterSucceedController;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIP_UPGRADE_LV_ONEKEY_SUCCEED);

    protected override void UpdateUI()
    {
        equipUpLvOneKeySucceedController.Data = Data;
        ResultPopUps.ShowMastery(Data, equipMasterSucceedController);
    }
}

/// <summary>The set's attributes before and after, in two column groups of up to two lines, and the crits and gold spent.</summary>
public sealed class EquipUpLvOneKeySucceedController : UIViewController<Dictionary<string, object>>
{
    const float LinePitch = 41;
    const string CritTerm = "Equip/OneKeyCrit", GoldTerm = "Equip/OneKeyGold";

    [Wired] Text[] txtProp;
    [Wired] Text txtCritNumCoin;
    [Wired] Box[] transPropArrow;
    [Wired] Box[] transPropCon;

    protected override void UpdateUI()
    {
        // Without both attribute sets nothing is written, not even the crits and gold.
        if (Data.GetValueOrDefault("property_pre") is not Property was || Data.GetValueOrDefault("property") is not Property now)
            return;

        var after = now.ToDictionary();
        // The old set decides which lines appear: an attribute found only in the new set is left
        // out, and one missing from it shows "0".
        var lines = was.ToDictionary().Select(stat => (Marks.Labelled(stat.Key, stat.Value), after.GetValueOrDefault(stat.Key, "0"))).ToList();
        if (lines.Count is >= 1 and <= 4)
        {
            Fill(0, lines.Take(2).ToList());
            // Three lines split into two and one; with one or two, the second group is hidden and
            // the first moves to X = 0.
            if (lines.Count > 2)
            {
                Fill(1, lines.Skip(2).ToList());
            }
            else
            {
                transPropCon[0].At = transPropCon[0].At with { X = 0 };
                transPropCon[1].Object.SetActive(false);
            }
        }

        if (Data.GetValueOrDefault("json") is JsonValue reply)
            txtCritNumCoin.Value += ResultPopUps.CritAndCost(reply, CritTerm, GoldTerm, "\n").TrimEnd();
    }

    void Fill(int group, List<(string Label, string Value)> lines)
    {
        // Group 1 with two lines gets a height of 82 and writes texts 2 and 3, labels first.
        transPropArrow[group].Height = LinePitch * lines.Count;
        txtProp[2 * group].Value = string.Join('\n', lines.Select(line => line.Label));
        txtProp[(2 * group) + 1].Value = string.Join('\n', lines.Select(line => line.Value));
    }
}
