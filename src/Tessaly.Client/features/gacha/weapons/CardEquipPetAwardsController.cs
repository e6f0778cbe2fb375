using static Tessaly.Client.Features.Gacha.CardEquipPetController;

namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The awards of a weapons draw: one cell, or ten that come out half a second apart, the weapons of one hero last.
/// </summary>
public sealed class CardEquipPetAwardsController : UIDataController<CardEquipPetAwardsVo>
{
    const float PlayEvery = 0.5f;
    const int TenCellCount = 10;

    /// <summary>The cells in which a draw of ten shows its entries, by how many of them are a hero's own weapons.</summary>
    static readonly Dictionary<int, int[]> cellTenAniData = new()
    {
        [0] = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
        [1] = [0, 1, 2, 3, 5, 6, 7, 8, 9, 4],
        [2] = [0, 2, 3, 5, 6, 7, 8, 9, 1, 4],
        [3] = [0, 1, 2, 6, 7, 8, 9, 3, 4, 5],
    };

    [Wired] SceneObject[] trans_cell_ten;
    [Wired] SceneObject trans_cell_one;
    [Wired] SceneObject obj_one;
    [Wired] SceneObject obj_ten;
    [Wired] SceneObject pref_cell;
    [Wired] Text? txtNothing;
    [Wired] Text? txtOneName;

    /// <summary>What "again" costs, on it.</summary>
    [Wired] AgainPrice againPrice;

    CardEquipPetAwardsCell? cell_one;
    readonly List<CardEquipPetAwardsCell> cell_ten = [];
    int[] tenAniController = cellTenAniData[0];
    int cellPlayIndex;

    public Action<CardEquipPetAwardsVo>? OnClickAgain { get; set; }

    public Action? OnClickBack { get; set; }

    /// <summary>What the draw of a kind costs once more, as its screen says.</summary>
    public Func<CardEquipPetType, DrawCost>? CostOfAgain { get; set; }

    public int tenEquipPetNum { get; private set; }

    public IReadOnlyList<CardEquipPetAwardsCell> TenCells => cell_ten;

    public CardEquipPetAwardsCell? OneCell => cell_one;

    /// <summary>
    /// Award entries that are items, then the weapons for any hero, then the weapons of one hero; the weapons come as the
    /// drawn pieces, not as their award entries.
    /// </summary>
    public static List<object> PreperForOne(CardEquipPetAwardsVo vo)
    {
        List<object> list = [];
        list.AddRange(vo.AwardsArr.Where(entry =>
            DataPort.equippet.GetTypeOfByObject(entry)[0] is EquippetItemType.ITEM_UNLOCK_EQUIPPET or EquippetItemType.ITEM_NORMAL));
        list.AddRange(vo.listEquippet.Where(piece => piece.BaseEquipPet.petid == "-1"));
        list.AddRange(vo.listEquippet.Where(piece => piece.BaseEquipPet.petid != "-1"));
        return list;
    }

    /// <summary>The show list of a draw of ten, and the order of its cells by the number of one hero's weapons in it.</summary>
    List<object> PreperForTen()
    {
        tenEquipPetNum = Data.listEquippet.Count(piece => piece.BaseEquipPet.petid != "-1");
        tenAniController = OrderFor(tenEquipPetNum);
        return PreperForOne(Data);
    }

    /// <summary>The order of the ten cells; with more of one hero's weapons than the table knows, the natural order.</summary>
    public static int[] OrderFor(int specials) => cellTenAniData.GetValueOrDefault(specials) ?? cellTenAniData[0];

    [Handler]
    public void OnCliCkBtnAgain() => OnClickAgain?.Invoke(Data);

    [Handler]
    public void OnClickBtnBack() => OnClickBack?.Invoke();

    public void CancelPlayTen() => CancelCall(PlayTen);

    protected override void UpdateUI()
    {
        CancelPlayTen();
        cellPlayIndex = 0;
        againPrice.Show(CostOfAgain?.Invoke(Data.type));
        if (Data.type == CardEquipPetType.CARD_ONE)
            SetOneCell();
        else
            SetTenCell();
    }

    protected override void OnRemoved() => (OnClickAgain, OnClickBack, CostOfAgain) = (null, null, null);

    void SetOneCell()
    {
        obj_one.SetActive(true);
        obj_ten.SetActive(false);
        cell_one ??= MakeCell(trans_cell_one);
        var shown = PreperForOne(Data);
        txtOneName?.Value = "";
        txtNothing?.Object.SetActive(shown.Count == 0);
        cell_one.Object.SetActive(shown.Count > 0);
        if (shown.Count == 0)
            return;

        cell_one.Data = new CardEquipPetAwardsCellVo(shown[0], Data.IsSkip);
        txtOneName?.Value = shown[0] is User_equippet piece ? piece.Name : new CommonCellData(shown[0]).name;
        if (!Data.IsSkip)
            cell_one.Play();
    }

    void SetTenCell()
    {
        obj_one.SetActive(false);
        obj_ten.SetActive(true);
        var shown = PreperForTen();
        txtNothing?.Object.SetActive(shown.Count == 0);
        var count = Math.Min(Data.AwardsArr.Length, TenCellCount);
        for (var i = 0; i < count; i++)
        {
            if (i < cell_ten.Count)
                cell_ten[i].Object.SetActive(true);
            else
                cell_ten.Add(MakeCell(trans_cell_ten[i]));
        }

        if (!Data.IsSkip)
        {
            for (var i = count; i < cell_ten.Count; i++)
                cell_ten[i].Object.SetActive(false);
        }

        for (var i = 0; i < shown.Count && i < TenCellCount; i++)
        {
            if (cell_ten.ElementAtOrDefault(tenAniController[i]) is { } target)
                target.Data = new CardEquipPetAwardsCellVo(shown[i], Data.IsSkip);
        }

        if (!Data.IsSkip)
            CallRepeating(PlayEvery, PlayEvery, PlayTen);
    }

    CardEquipPetAwardsCell MakeCell(SceneObject parent)
    {
        var made = pref_cell.Copy(parent);
        made.SetActive(true);
        return made.Require<CardEquipPetAwardsCell>();
    }

    void PlayTen()
    {
        if (cellPlayIndex + 1 > TenCellCount - 1)
            CancelPlayTen();

        cell_ten.ElementAtOrDefault(tenAniController[cellPlayIndex])?.Play();
        cellPlayIndex++;
    }
}
