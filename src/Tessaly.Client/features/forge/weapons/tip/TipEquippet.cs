/*
 * Fills the tip of one hero weapon from data of several shapes. UpdateUI turns Data into a single
 * User_equippet through PieceOf, then hands that piece and its base row to the cell, the texts,
 * the belonging label and the gem holes. The base row is kept in bep, which the handler that leads
 * to the ways of getting the weapon reads later. The cell is made on the first update that has a
 * piece and reused until removal.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The tip of a hero weapon: owned, a kind from the tables, or an award text.</summary>
public sealed class TipEquippet : UIViewController<object>
{
    const int AttributesText = 53033, ForHeroText = 53032;
    const string GetButton = "TipEquipPet/BtnGet";

    [Wired] EquipPetWeaponAllInfo info;
    [Wired] SceneObject rect_cell;
    [Wired] Text txt_property;
    [Wired] Text txt_name;
    [Wired] Text txt_info;
    [Wired] Image img_hero;
    [Wired] Text txt_weaponbelong;
    [Wired] EquipPetGemCell[] listCells;

    CommonCell? cell;
    Base_equippet? bep;

    /// <summary>A weapon to show, made for the tip alone where the data is no owned one; none for an unknown kind.</summary>
    public static User_equippet? PieceOf(object? data) => data switch
    {
        User_equippet piece => piece,
        Base_equippet row => Shown(row.id, [.. Enumerable.Repeat(0, row.gem_num)]),
        string award => FromAward(award),
        _ => null,
    };

    public void SetDataEquipPetBelong(Base_equippet row)
    {
        // An empty, non-numeric or zero petid means that the weapon is bound to no hero, so the
        // label is hidden before the hero table is searched.
        if (row.petid == "" || !int.TryParse(row.petid, out var pid) || pid == 0)
        {
            txt_weaponbelong.Object.SetActive(false);
            return;
        }

        var hero = DataPort.pet.ListBase.Find(shown => shown.id == pid);
        txt_weaponbelong.Object.SetActive(hero is not null);
        if (hero is null)
            return;

        txt_weaponbelong.Value = Language.Get(ForHeroText);
        img_hero.Sprite = IconName.Load(IconName.HEAD, hero.urlPic);
    }

    public void SetDataEquipGemStatus(User_equippet piece)
    {
        // A cell's place in listCells is the hole number it shows, from 0, so the order wired in
        // the scene matters.
        foreach (var (index, hole) in listCells.Index())
            hole.Data = new EquipPetGemCellVo(piece, index);
    }

    public static void SetGotoBtn()
    {
        // The button is looked up by its scene path and is only ever hidden here, when there is no
        // MainController or the hero reset panel is active.
        if (Scenes.Find(GetButton) is { } button
            && (MainController.instance is null || UIViewManager.FindPanel(UIViewName.RESET_HERO) is { Object.IsActive: true }))
            button.SetActive(false);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.TIP_EQUIPPET);

    [Handler]
    public void OnClickGotoGet()
    {
        OnClickCloseUI();
        // bep stays null until an update has resolved a piece.
        if (bep is not null)
            DataPort.tip.ViewGetWayTo(bep);
    }

    protected override void UpdateUI()
    {
        // Data that gives no piece leaves the widgets and bep as they were.
        if (PieceOf(Data) is not { } piece)
            return;

        bep = piece.BaseEquipPet;
        if (cell is null)
        {
            // The cell gets empty pointer handlers, so a tap on it inside the tip does nothing.
            cell = CommonCell.Create(rect_cell);
            (cell.onPointerClick, cell.onPointerDown, cell.onPointerUp) = (Nothing, Nothing, Nothing);
        }

        cell.Data = new CommonCellData(piece, 0);
        txt_name.Value = piece.Name;
        txt_info.Value = bep.info;
        var attributes = piece.BaseProperty.ToStringArray("+");
        txt_property.Value = Language.Get(AttributesText, attributes.Count == 0 ? "" : string.Join(" / ", attributes));
        info.Data = new EquipPetWeaponAllInfoVo(piece);
        SetDataEquipPetBelong(bep);
        SetDataEquipGemStatus(piece);
        SetGotoBtn();
    }

    protected override void OnRemoved()
    {
        // Forgetting the cell makes the next UpdateUI create a new one.
        cell?.Clear();
        cell = null;
    }

    static void Nothing(CommonCell tapped) { }

    /// <summary>
    /// Reads only what stands before the first colon: "x_12_3%0:1" gives id 12 and holes 3 and 0.
    /// The second part must be a number.
    /// </summary>
    static User_equippet? FromAward(string award)
    {
        var text = award.Contains(':') ? award : award + ":1";
        var parts = text.Replace(" ", "").Split(':', StringSplitOptions.RemoveEmptyEntries)[0]
            .Split('_', StringSplitOptions.RemoveEmptyEntries);
        var id = int.Parse(parts[1]);
        if (DataPort.equippet.ListBaseEquipPet.Find(row => row.id == id) is not { } kind)
        {
            Log.Error($"Base_equippet中没有id为{id}的武器");
            return null;
        }

        // Without a third part, each of the kind's gem_num holes gets 0.
        int[] holes = parts.Length > 2
            ? [.. parts[2].Replace(" ", "").Split('%', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]
            : [.. Enumerable.Repeat(0, kind.gem_num)];
        return Shown(id, holes);
    }

    /// <summary>
    /// Both lists have one entry for each hole: holes 3 and 0 give gem_hole "3,0" and gem "0,0".
    /// </summary>
    static User_equippet Shown(int eid, int[] holes) =>
        new() { eid = eid, gem_hole = string.Join(',', holes), gem = string.Join(',', holes.Select(_ => 0)) };
}
