namespace Tessaly.Client.Features.Gacha;

/// <summary>One card of a codex draw of ten: what was received there, and the card itself when it was a duplicate.</summary>
public sealed class CardDrawTenCellVo
{
    public string awards { get; set; } = "";

    /// <summary>"0" for a card new to the player; otherwise the card, which <see cref="awards"/> replaced.</summary>
    public string sameAward { get; set; } = "0";

    /// <summary>The card of the place: the duplicate when there is one, else what was received.</summary>
    public string Card => sameAward != "0" ? sameAward : awards;
}

/// <summary>A card of the result of a codex draw of ten, named in its quality's colour; a duplicate is dimmed and marked as converted.</summary>
public sealed class CardDrawTenCell : UIDataController<CardDrawTenCellVo>
{
    const uint Plain = 0xFFFFFFFF, Dimmed = 0x3A3333FF;

    [Wired] SceneObject trans_cell;
    [Wired] SceneObject obj_translate;
    [Wired] Text? txtName;

    public CommonCell? cell { get; private set; }

    public Action<CardDrawTenCellVo>? OnPointerClick { get; set; }

    protected override void UpdateUI()
    {
        var shown = new CommonCellData(Data.Card);
        if (cell is null)
        {
            cell = CommonCell.Create(trans_cell, shown);
            cell.onPointerClick = _ => OnPointerClick?.Invoke(Data);
        }
        else
        {
            cell.Data = shown;
        }

        txtName?.Value = CardOneHero2D_TW.Coloured(shown);
        var isConverted = Data.sameAward != "0";
        obj_translate.SetActive(isConverted);
        Func.SetColor(cell.Object, isConverted ? Dimmed : Plain);
    }

    protected override void OnRemoved()
    {
        if (cell is null)
            return;

        Func.SetColor(cell.Object, Plain);
        cell.Clear();
        cell = null;
    }
}

/// <summary>The result of a codex draw of ten: all ten cards, the best first, and the spar that duplicates became.</summary>
public sealed class CardDrawTenGetController : UIDataController<List<CardDrawTenCellVo>>
{
    const string DrawInfoView = "TipDrawInfo";

    [Wired] SceneObject[] trans_cell;
    [Wired] Text txt_spar;
    [Wired] SceneObject objSpar;
    [Wired] SceneObject preCell;

    /// <summary>What ten more cost, on "again".</summary>
    [Wired] AgainPrice againPrice;

    List<CardDrawTenCell>? listCells;

    public Action? OnUIClose { get; set; }

    public Action? OnClickTenAgain { get; set; }

    public IReadOnlyList<CardDrawTenCell> Cells => listCells ?? [];

    public int SparGained { get; private set; }

    /// <summary>Opens the detail of a card: a costume or a mount on the main role, anything else in the common tip.</summary>
    public static void OnPointerClickCell(CardDrawTenCellVo vo)
    {
        var card = vo.Card;
        if (card.Contains('_') && card.Split('_')[0] is "ds" or "r")
        {
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, DrawInfoView, ViewState.Show,
                new Dictionary<string, object> { ["data"] = card }, additional: true, isShowLoading: false);
            return;
        }

        DataPort.tip.ViewData(new CommonCellData(card).originData);
    }

    [Handler]
    public void OnClickBtnClose()
    {
        OnUIClose?.Invoke();
        Object.SetActive(false);
    }

    [Handler]
    public void OnClickBtnAgain() => OnClickTenAgain?.Invoke();

    public void ShowAgainCost(int spar) => againPrice.Show(DrawCost.InSpar(spar));

    protected override void UpdateUI()
    {
        listCells ??= [];
        SparGained = 0;
        for (var i = 0; i < Data.Count; i++)
        {
            if (i >= listCells.Count)
            {
                var made = preCell.Copy();
                made.SetActive(true);
                listCells.Add(made.Require<CardDrawTenCell>());
            }

            listCells[i].Data = Data[i];
            listCells[i].OnPointerClick = OnPointerClickCell;
            if (Data[i].awards.Contains("spar"))
                SparGained += int.Parse(Data[i].awards.Split(':')[1]);
        }

        listCells = [.. listCells.OrderByDescending(cell => cell.cell?.Data.quality ?? 0)];
        for (var k = 0; k < listCells.Count && k < trans_cell.Length; k++)
            listCells[k].Object.SetParent(trans_cell[k]);

        txt_spar.Value = Func.Obj2StringNumber(SparGained);
        objSpar.SetActive(SparGained > 0);
    }

    protected override void OnRemoved()
    {
        (OnUIClose, OnClickTenAgain) = (null, null);
        listCells?.ForEach(cell => cell.Object.Destroy());
    }
}
