namespace Tessaly.Client.Features.Bag;

/// <summary>One row of the bag: up to four icons, each with the action that it offers in place.</summary>
public sealed class Cell_BagCount : Behaviour
{
    public const int Slots = 4;

    const int SummonText = 20, SynthesiseText = 12060;

    /// <summary>Each with a child "cont" for the icon and "putOn" for the worn mark.</summary>
    [Wired] SceneObject[] conts;

    /// <summary>Each with a child text "txt".</summary>
    [Wired] Button[] buttons;

    readonly List<CommonCell> cells = [];
    List<object> listData = [];
    Action<object>? callBack;

    public void init(List<object> _list, Action<object> _callBack)
    {
        (listData, callBack) = (_list, _callBack);
        updataUI();
    }

    /// <summary>A tap on an icon opens the tip that suits what it shows.</summary>
    public static void Click(CommonCell cell)
    {
        switch (cell.Data.originData)
        {
            case Base_pet hero when cell.Data.strType == "pf":
                DataPort.tip.ShowTipAll($"pf_{hero.id}:{cell.Data.num}");
                break;
            case User_rune rune:
                DataPort.tip.ShowTipAll(rune.BaseRune);
                break;
            case User_equippet piece:
                DataPort.tip.ViewData(piece);
                break;
            case var other:
                DataPort.tip.ShowTipAll(other);
                break;
        }
    }

    protected override void OnRemoved()
    {
        ClearButtons();
        cells.ForEach(cell => cell.Clear());
        cells.Clear();
        listData = [];
        callBack = null;
    }

    void updataUI()
    {
        ClearButtons();
        for (var i = 0; i < conts.Length; i++)
        {
            conts[i].SetActive(i < listData.Count);
            if (i < listData.Count)
                ShowEntry(i, listData[i]);
        }
    }

    void ShowEntry(int i, object entry)
    {
        var data = entry is User_pet hero ? new CommonCellData($"pf_{hero.BasePet.id}:{hero.card}") : new CommonCellData(entry);
        var action = SetButtom(i, entry);
        data.hideNum |= action is not null;
        if (i < cells.Count)
        {
            cells[i].Data = data;
        }
        else
        {
            var cell = CommonCell.Create(conts[i].Find("cont") ?? conts[i], data);
            cell.onPointerClick = Click;
            cells.Add(cell);
        }

        conts[i].Find("putOn")?.SetActive(entry is User_equip { position: > 0 });
    }

    /// <summary>Offers a summon or a synthesis where the entry is ready for one; the count gives way to the button.</summary>
    Action? SetButtom(int i, object entry)
    {
        var (action, label) = entry switch
        {
            User_pet hero when DataPort.pet.IsUserPetCanCallUp(hero.pid) => (() => BagSynthesis.SummonHero(hero), SummonText),
            User_item item when BagPages.IsWholeFragment(item) => (() => BagSynthesis.SynthesiseEquip(item), SynthesiseText),
            _ => ((Action?)null, 0),
        };

        if (action is null)
            return null;

        var button = buttons[i];
        button.Object.SetActive(true);
        button.Object.Find("txt")?.Get<Text>()?.Value = Language.Get(label);
        button.Click.Add(action);
        return action;
    }

    void ClearButtons()
    {
        foreach (var button in buttons)
        {
            button.Click.Clear();
            button.Object.SetActive(false);
        }
    }
}
