/*
 * Draws one hero of the tower grid and offers what its health allows: nothing at 100, healing from
 * 1 to 99, reviving at 0. updataUI chooses the button and its label from the health and the tries
 * left. OnClickAdd checks the hero's values again before Ask looks up the price, has the player
 * confirm and sends the command, whose reply is ignored. A tap on the icon goes through Toggle to
 * TowerVoManage, which changes the formation.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A hero of the tower grid: power, tower health, and the way to heal or revive it for spar.</summary>
public sealed class TowerCellPet : Behaviour
{
    const int HealText = 27007, ReviveText = 27027, NoRevivesText = 27028, NoHealsText = 27029, HealAskText = 27030;
    const int ReviveAskText = 27031, FallenText = 27032, NoSparText = 8, GoText = 4;
    const int FullHealth = 100;

    [Wired] SceneObject icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_power;
    [Wired] SlideHPTip slide;
    [Wired] SceneObject hpCont;
    [Wired] SceneObject btnAdd;
    [Wired] SceneObject btnAddDisable;
    [Wired] Text txt_btnLabe;
    [Wired] Text txt_btnLabeDisable;
    [Wired] SceneObject isOutImg;

    TowerPetVO? voT;
    User_pet? pvo;
    CommonCell? cell;
    /// <summary>
    /// True until the first frame has run; a setData before that only stores the entry, which
    /// OnFirstFrame then draws.
    /// </summary>
    bool isAwake = true;

    public void setData(TowerPetVO entry)
    {
        (voT, pvo) = (entry, entry.pvo);
        if (!isAwake)
            updataUI();
    }

    [Handler]
    public void OnClickAdd()
    {
        if (pvo is not { } hero)
            return;
        // The branches can't both apply: health 0 with a revival left asks to revive, and health
        // 40 with a heal left asks to heal. Full health, or no tries left, asks nothing.
        if (hero is { blood: < 1, revival: > 0 })
            Ask(Base_tower.ID_REVIVE, ReviveAskText, "Tower.RivivalPet");
        else if (hero is { blood: >= 1 and <= FullHealth - 1, addBloodNum: > 0 })
            Ask(Base_tower.ID_SPAR, HealAskText, "Tower.AddPetBlood");
    }

    [Handler]
    public void OnClickAddDisable()
    {
        // The label tells which action has run out, so it is compared with the same texts that
        // updataUI wrote into it.
        if (txt_btnLabeDisable.Value == Language.Get(ReviveText))
            DataPort.tip.ViewSysText(NoRevivesText);
        else if (txt_btnLabeDisable.Value == Language.Get(HealText))
            DataPort.tip.ViewSysText(NoHealsText);
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        updataUI();
    }

    protected override void OnRemoved() => cell?.Clear();

    void updataUI()
    {
        if (pvo is not { } hero || voT is not { } entry)
            return;

        txt_name.Value = hero.BasePet.name;
        txt_power.Value = Func.Obj2StringNumber(hero.FightPower);
        // Each draw starts with the live button on and its twin off, because the cell may have
        // shown another hero before; the switch below then changes what differs.
        btnAdd.SetActive(true);
        btnAddDisable.SetActive(false);
        Func.SetGrey(btnAddDisable, true);
        hpCont.SetActive(hero.blood < FullHealth);
        // The bar takes a share, so 45 health becomes 0.45; the cast keeps the division from
        // dropping the fraction.
        slide.SetBlood(hero.blood / (float)FullHealth, hero.BasePet);
        if (cell is null)
        {
            cell = CommonCell.Create(icoCont);
            cell.onPointerClick = _ => Toggle();
        }

        cell.Data = new CommonCellData(hero);
        cell.setGrey(false, true);
        slide.Object.SetActive(true);
        isOutImg.SetActive(entry.positionTower > 0);
        switch (hero.blood)
        {
            case >= FullHealth:
                btnAdd.SetActive(false);
                return;
            case > 0:
                txt_btnLabe.Value = txt_btnLabeDisable.Value = Language.Get(HealText);
                if (hero.addBloodNum == 0)
                    Disable();
                return;
            default:
                // Reached at health 0 or below. The icon turns grey whether or not a revival is
                // left, but the health bar goes only when none is.
                txt_btnLabe.Value = txt_btnLabeDisable.Value = Language.Get(ReviveText);
                if (hero.revival == 0)
                {
                    Disable();
                    slide.Object.SetActive(false);
                }

                cell.setGrey(true, true);
                return;
        }
    }

    void Disable()
    {
        btnAdd.SetActive(false);
        btnAddDisable.SetActive(true);
    }

    void Toggle()
    {
        if (voT is not { } entry)
            return;
        // A fallen hero is stopped here with a message, before the manager is asked for any
        // change.
        if (entry.pvo.blood <= 0)
        {
            DataPort.tip.ViewSysText(FallenText);
            return;
        }

        TowerVoManage.instance?.setPetFormatUpDown(entry);
    }

    void Ask(int priceId, int question, string command)
    {
        // Without a hero or a price row no question is put, and so nothing is sent.
        if (pvo is not { } hero || Db.First<Base_tower>($"id={priceId}") is not { } row)
            return;

        DataPort.tip.ViewAnswer(Language.Get(question, Func.Obj2StringNumber(row.price)), () =>
        {
            // The spar is compared when the player confirms, not when the question opens, so
            // spending in between counts. At a price of 50, holding 50 is enough, while 49 leads
            // to the offer to open the charge screen.
            if (DataPort.user.data.spar < row.price)
                DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
            else
                SocketController.api(command, new() { ["pid"] = hero.pid }, _ => { });
        });
    }
}
