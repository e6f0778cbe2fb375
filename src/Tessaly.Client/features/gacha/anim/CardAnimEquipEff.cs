namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// Presents drawn equipment: a chest comes up from the boat and opens, and each piece flies out of it as a spark into
/// a cell of its own, the best first.
/// </summary>
public sealed class CardAnimEquipEff : Behaviour, IDrawnAgain
{
    public const string cacheKey = DrawSceneHost.cacheKey;

    const string CaptionHidden = "恭喜你获得不可见", CaptionShown = "恭喜你获得";
    const string CellName = "cellparent";

    // A flight of one of the first six cells, and of the later ones, which have less far to go; and the gap between starts.
    const float OneFlight = 0.4f, EarlyFlight = 0.5f, LateFlight = 0.4f, FlightGap = 0.3f;
    const int EarlyCells = 6;

    [Wired] SceneObject btns;
    [Wired] Button btn_skip;
    [Wired] SceneObject tensParent;
    [Wired] CardEquip_Cell cellOne;
    [Wired] Animator fx_get;

    CardAnimCtrl? cardAnimCtrl;
    List<CardEquip_Cell>? cellTenArrs;
    List<Base_equip> oldList = [];
    List<Base_equip> listData = [];
    bool isTen;
    int showNum;
    Action? againFunc;

    public static CardAnimEquipEff? instance { get => field.Alive(); private set; }

    /// <summary>The pieces in the order they are shown.</summary>
    public IReadOnlyList<Base_equip> Shown => listData;

    /// <summary>The cells that the pieces of a result of several fly into, by index.</summary>
    public IReadOnlyList<CardEquip_Cell> Cells => cellTenArrs ?? [];

    public void setData(List<Base_equip>? _list, Action? _againFunc)
    {
        if (_list is null)
            return;

        oldList = _list;
        listData = [.. _list];
        softPass(listData);
        (againFunc, isTen, showNum) = (_againFunc, false, 0);
        if (listData.Count > 1)
        {
            BuildCells(listData.Count);
            isTen = true;
        }

        fx_get.Play(CaptionHidden, 0);
        btns.SetActive(false);
        btn_skip.Object.SetActive(true);
        Host?.playSound("ChouCardStart", false);
    }

    /// <summary>Shows a new result on the live scene instead of building another; false when there is none.</summary>
    public bool chouAgain(List<Base_equip>? _list, Action? _againFunc)
    {
        if (instance is not { } live)
            return false;

        DrawSceneHost.StopCardBus();
        ClearCells();
        live.cardAnimCtrl?.playAgainEquip();
        live.setData(_list, _againFunc);
        return true;
    }

    public void playShowEquipBox() => cardAnimCtrl?.playShowEquipBox();

    public void openBoxFirst()
    {
        btn_skip.Object.SetActive(false);
        showCell();
    }

    /// <summary>Sends each piece on its way, one after another.</summary>
    public void showCell()
    {
        fx_get.Play(CaptionShown, 0);
        if (!isTen)
        {
            if (listData.Count > 0)
                cellOne.setDataOpenEff(listData[0], OneFlight, 0, CellCB);
            return;
        }

        for (var i = 0; i < FlyingCount; i++)
            Cells[i].setDataOpenEff(listData[i], i < EarlyCells ? EarlyFlight : LateFlight, FlightGap * i, CellCB);
    }

    /// <summary>A cell has landed. The buttons come when every piece has.</summary>
    public void CellCB()
    {
        if (!isTen)
        {
            btns.SetActive(true);
            return;
        }

        showNum++;
        if (showNum >= FlyingCount)
            btns.SetActive(true);
    }

    [Handler]
    public void onClickSkip()
    {
        fx_get.Play(CaptionShown, 0);
        DrawSceneHost.StopCardBus();
        cardAnimCtrl?.skipAnimEquip();
        if (isTen)
        {
            for (var i = 0; i < FlyingCount; i++)
            {
                Cells[i].clear();
                Cells[i].setData(listData[i]);
            }
        }
        else if (listData.Count > 0)
        {
            cellOne.clear();
            cellOne.setData(listData[0]);
        }

        btns.SetActive(true);
        btn_skip.Object.SetActive(false);
    }

    [Handler]
    public void onClickAgain() => againFunc?.Invoke();

    public DrawCost? AgainCost => DrawCost.Of(againFunc);

    [Handler]
    public void onClickBack()
    {
        Host?.Close();
        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
    }

    [Handler]
    public void delayPlaySound() => Host?.playSound("ChouCardBGM", true);

    /// <summary>Puts out the glow of the good pieces while a dialog covers them, and lights it again after.</summary>
    public void showHideEff(bool _isShow)
    {
        if (isTen)
        {
            for (var i = 0; i < FlyingCount; i++)
                Cells[i].setEffShow(_isShow);
        }
        else if (listData.Count > 0)
        {
            cellOne.setEffShow(_isShow);
        }
    }

    /// <summary>Best first; equal qualities keep the order of the result.</summary>
    public static void softPass(List<Base_equip> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = 0; j < list.Count - 1 - i; j++)
            {
                if (list[j + 1].quality > list[j].quality)
                    (list[j], list[j + 1]) = (list[j + 1], list[j]);
            }
        }
    }

    protected override void OnCreate()
    {
        Music.StopAll();
        btn_skip.Object.SetActive(false);
        fx_get.Play(CaptionHidden, 0);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        cardAnimCtrl = Object.GetInParents<CardAnimCtrl>();
        Host?.playSound("ChouCardBGM", true);
    }

    protected override void OnRemoved()
    {
        DrawSceneHost.EndPresentation();
        if (instance == this)
            instance = null;
    }

    /// <summary>The scene that plays the pieces: the summoning hall's, or the pump box's, whose stage has no chest of its own.</summary>
    DrawSceneHost? Host => Object.GetInParents<DrawSceneHost>();

    /// <summary>The pieces that have a cell to fly into; a result longer than the grid shows as many as it holds.</summary>
    int FlyingCount => Math.Min(listData.Count, Cells.Count);

    /// <summary>Finds the grid's cells by their names, beside <see cref="tensParent"/>, as far as the result needs.</summary>
    void BuildCells(int count)
    {
        cellTenArrs ??= [];
        for (var i = cellTenArrs.Count; i < count; i++)
        {
            var name = i == 0 ? CellName : $"{CellName} ({i})";
            if (tensParent.Parent?.Find(name)?.Get<CardEquip_Cell>() is not { } cell)
                break;

            cellTenArrs.Add(cell);
        }
    }

    void ClearCells()
    {
        if (isTen)
            Cells.ToList().ForEach(cell => cell.clear());
        else
            cellOne.clear();
    }
}
