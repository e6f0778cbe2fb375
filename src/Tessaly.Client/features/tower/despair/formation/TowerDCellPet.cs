/*
 * Draws one hero of the despair list and turns a tap on its icon into a formation change. setData
 * stores the entry, and Draw then picks one of two layouts, own or lent hero; both write to the
 * same wired objects, so each has to reset what the other may have left. Taps end in
 * onClickUpFormat, which checks the hire rules and leaves the change itself to TowerDVoManage.
 * Purifying goes through the despair port, which is handed ReviveAPI as the callback that sends
 * the request.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// A hero of the despair list: one of the player's own, which may be eroded and then purified, or one that a guild mate
/// lends, which may be hired once a day. A tap on its icon puts it into the formation or takes it out.
/// </summary>
public sealed class TowerDCellPet : Behaviour
{
    const int NoHiresText = 52025, HiredTodayText = 52026, OneHireOnlyText = 52027;

    [Wired] SceneObject icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_power;
    [Wired] SlideHPTip slide;
    [Wired] SceneObject isOutImg;
    [Wired] SceneObject noFightTip;
    [Wired] SceneObject btnReset;

    TowerDPetVO? voT;
    User_pet? pvo;
    CommonCell? cell;
    /// <summary>
    /// True until the first frame has run; until then setData only stores the entry, and
    /// OnFirstFrame does the first draw.
    /// </summary>
    bool isAwake = true;
    /// <summary>
    /// Remembers that the whole cell was greyed for a lent hero hired today, so that a later draw
    /// for another hero lifts that grey.
    /// </summary>
    bool isGreyAll;

    public void setData(TowerDPetVO entry)
    {
        (voT, pvo) = (entry, entry.pvo);
        if (!isAwake)
            Draw();
    }

    [Handler]
    public void onClickRevive()
    {
        if (pvo is { } hero)
            DataPort.towerDespair.Purify(hero, ReviveAPI);
    }

    /// <summary>Purifies the cell's hero; the changed hero comes back through the hero port.</summary>
    public void ReviveAPI()
    {
        if (pvo is { } hero)
            SocketController.api("Despair.purifyHero", new() { ["pid"] = hero.pid }, ReviveCB);
    }

    /// <summary>Reads nothing: the purified hero comes through the hero port, and the formation passes it on.</summary>
    public void ReviveCB(JsonValue reply) { }

    public void onClickCell(CommonCell icon) => onClickUpFormat();

    public void onClickUpFormat()
    {
        if (voT is not { } entry || TowerDVoManage.instance is not { } team)
            return;

        if (!entry.isSoldiers)
        {
            // An eroded hero of the player's own ignores the tap until it has been purified.
            if (!entry.pvo.iserode)
                team.setPetFormatUpDownCH(entry);
            return;
        }

        // The pattern also fails on null, so a player without a lending post gets the same message
        // as one with no hires left. Once the first two checks pass, a lent hero that is already
        // placed may come out, while one that is not goes in only if no other lent hero stands in
        // the team.
        if (DataPort.guild.GetMercenaryMy() is not { usenum: >= 1 })
            DataPort.tip.ViewSysText(NoHiresText);
        else if (TowerDViewPets.IsHiredToday(entry.soldiers))
            DataPort.tip.ViewSysText(HiredTodayText);
        else if (entry.positionDespair != 0 || !team.GetListPetPositionVO().Exists(hero => hero.isSoldiers))
            team.setPetFormatUpDownCH(entry);
        else
            DataPort.tip.ViewSysText(OneHireOnlyText);
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        Draw();
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    void Draw()
    {
        if (voT is { isSoldiers: true })
            updataUI_Mearc();
        else
            updataUI();
    }

    void updataUI()
    {
        if (pvo is not { } hero || voT is not { } entry)
            return;

        if (isGreyAll)
            Func.SetGrey(Object, false);

        txt_name.Value = hero.BasePet.name;
        txt_power.Value = Func.Obj2StringNumber(hero.FightPower);
        slide.SetBlood(0, hero.BasePet);
        ShowIcon(new CommonCellData(hero));
        isOutImg.SetActive(entry.positionDespair != 0);
        noFightTip.SetActive(false);
        btnReset.SetActive(hero.iserode);
        cell?.setGrey(hero.iserode, true);
        // Greys the button once the purifications reach the configured cap: with a cap of 3, a
        // hero at 2 keeps it lit and a hero at 3 does not.
        Func.SetGrey(btnReset, hero.purifynum >= DataPort.BaseInit.purifynum);
    }

    void updataUI_Mearc()
    {
        if (voT is not { soldiers: { } lent } entry)
            return;

        txt_name.Value = lent.name;
        txt_power.Value = Func.Obj2StringNumber(lent.fight);
        slide.SetBlood(0, entry.pvo.BasePet);
        // Level and growth come from the lender's guild record; the entry's own hero supplies only
        // the base row.
        ShowIcon(new CommonCellData(entry.pvo.BasePet) { grow = lent.grow, lv = lent.lv });
        cell?.setGrey(false, true);
        isOutImg.SetActive(entry.positionDespair != 0);
        btnReset.SetActive(false);
        if (TowerDViewPets.IsHiredToday(lent))
        {
            noFightTip.SetActive(true);
            Func.SetGrey(Object, true);
            isGreyAll = true;
            txt_name.Value = "";
        }
        else
        {
            noFightTip.SetActive(false);
            if (isGreyAll)
                Func.SetGrey(Object, false);
        }
    }

    void ShowIcon(CommonCellData data)
    {
        // The icon is made on the first draw and kept, so its tap handler is attached once and
        // later draws only swap the data.
        if (cell is null)
        {
            cell = CommonCell.Create(icoCont);
            cell.onPointerClick = onClickCell;
        }

        cell.Data = data;
    }
}
