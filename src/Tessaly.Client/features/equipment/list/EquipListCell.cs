/*
 * Draws one row of the equipment list from Data, which holds either a User_equip or a Base_equip.
 * UpdateUI refreshes the icon and then hands over to ShowOwned or ShowMade, which set type, the
 * texts, the background and the visible button. A click only passes the row itself to onEquip;
 * EquipListController reads Data there and decides whether to wear or make. Its MakeFrom also
 * calls Recipe, so the count shown here and the check before making rest on the same numbers.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>A row of the equipment list: a piece the player owns, or one that could be made.</summary>
public sealed class EquipListCell : UIDataController<object>
{
    const int OwnedPiece = 0, MadeFromItems = 1, MadeFromEquipment = 2;
    /// <summary>
    /// Indexes into btns, so the wired order of the buttons must match these values.
    /// </summary>
    const int Wear = 0, WornMark = 1, MakeOrGet = 2;
    const int CollectedText = 12001, GetText = 12002;
    const int PlainQuality = 1;
    const string Gain = " <color=green>+";

    [Wired] Button[] btns;
    [Wired] Text txtName;
    [Wired] Text txtProperty;
    [Wired] Text txtEquipHero;
    [Wired] Text? txtGet;
    [Wired] SceneObject cCellCon;
    [Wired] SceneObject imgRecommoned;
    [Wired] Image background;
    [Wired] Sprite[] backgroundImage;
    [Wired] SceneObject red;

    CommonCell? cCell;

    /// <summary>The fragments that make a piece, and the stack of them that the player holds.</summary>
    public sealed record Fragments(int Iid, int Needed, User_item? Owned);

    public Action<EquipListCell>? onEquip { get; set; }

    /// <summary>
    /// Set on each update by ShowOwned or ShowMade; until then it is 0, which equals OwnedPiece.
    /// </summary>
    public int type { get; private set; }

    /// <summary>What a piece is made of, when that is items; none when it is made of other equipment.</summary>
    public static Fragments? Recipe(Base_equip made)
    {
        var key = made.compose.Split(':')[0];
        // Only the part before the first colon counts: "i_305:x" gives the item id 305, while a
        // key without "i_" or with a non-numeric rest gives null.
        if (!key.Contains("i_") || !int.TryParse(key[2..], out var iid))
            return null;

        var owned = DataPort.item.GetAllUserBag().Find(item => item.iid == iid);
        // Falls back to the item table when the player holds none, so the needed count is still
        // known; it is 0 when no row is found.
        var row = owned?.BaseItem ?? DataPort.item.FindBase(iid);
        return new(iid, row?.propertyData["num"].AsInt() ?? 0, owned);
    }

    [Handler]
    public void OnEquipClick() => onEquip?.Invoke(this);

    public SceneObject GetComCellContainer() => cCellCon;

    protected override void UpdateUI()
    {
        cCell ??= CommonCell.Create(cCellCon);
        cCell.Data = new CommonCellData(Data);
        red.SetActive(false);
        switch (Data)
        {
            case User_equip piece:
                ShowOwned(piece);
                break;
            case Base_equip made:
                ShowMade(made);
                break;
        }
    }

    protected override void OnRemoved()
    {
        // Drops the list's handler so that a removed row can no longer call it.
        onEquip = null;
        cCell?.Clear();
        cCell = null;
    }

    void ShowOwned(User_equip piece)
    {
        type = OwnedPiece;
        imgRecommoned.SetActive(false);
        txtName.Value = piece.BaseEquip.name;
        txtProperty.Value = EquipTexts.PropertyLines(piece, Gain);
        var isWorn = piece.position != 0;
        txtEquipHero.Object.SetActive(isWorn);
        if (isWorn)
            txtEquipHero.Value = DataPort.user.Role?.BasePet.name ?? "";

        ShowButton(isWorn ? WornMark : Wear);
        background.Sprite = backgroundImage[0];
    }

    void ShowMade(Base_equip made)
    {
        imgRecommoned.SetActive(true);
        txtName.Value = made.name;
        // An unworn piece shown earlier in this cell may have left this text hidden.
        txtEquipHero.Object.SetActive(true);
        if (Recipe(made) is { } recipe)
        {
            type = MadeFromItems;
            var owned = recipe.Owned?.num ?? 0;
            txtEquipHero.Value = made.quality == PlainQuality
                ? ""
                : $"{Language.Get(CollectedText)}{Language.Get(EquipTexts.WideColon)}{Func.Obj2StringNumber(owned)}/{Func.Obj2StringNumber(recipe.Needed)}";
            if (txtGet is not null && (made.quality == PlainQuality || owned < recipe.Needed))
                txtGet.Value = Language.Get(GetText);
        }
        else
        {
            type = MadeFromEquipment;
            txtEquipHero.Value = "";
        }

        txtProperty.Value = string.Join('\n', Formula.Formula_equipProperty(new Property(made), 1).ToStringArray(":"));
        ShowButton(MakeOrGet);
        background.Sprite = backgroundImage[1];
    }

    void ShowButton(int shown)
    {
        // Visits every button, so the one shown before is switched off as well.
        foreach (var (index, button) in btns.Index())
            button.Object.SetActive(index == shown);
    }
}
