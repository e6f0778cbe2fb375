/*
 * Carries out a jump to an item source. ToSys leads to ToSysCB, at once or later, and that runs
 * Jump, where the type of the source picks the method that makes its checks and opens a view. True
 * lets CloseInTheWay close the views left behind; false skips that, because the jump was refused
 * or has seen to the views itself. The field opening names the view just asked for so that the
 * closing steps spare it, and it has to be null when a jump starts.
 */
namespace Tessaly.Client.Features.Bag;

// Takes the player to where an item is had, and then out of the views that were in the way.
public sealed partial class GetWayPortV2
{
    const int NotOpenText = 36, ShopOpenText = 11049, LadderOpenText = 284;
    const int NoGuildText = 11022, GuildFightOpenText = 23260, GuildTooLowText = 23261, WorldBossOpenText = 23259;
    const int MaidClosedText = 11050, OutingsShownText = 11051, TowerOpenText = 11052, BoarOpenText = 11053;
    const int ActivityOpenText = 11054, GulfOpenText = 11055, StagesOpenText = 11056, VipOpenText = 11057, NotTodayText = 296;
    const int MaidOutings = 1;
    const string Unclaimed = "0";

    /// <summary>Full screens and tips that a jump closes, each when it is there.</summary>
    static readonly string[] FeatureViews =
    [
        UIViewName.HERO_UPGRADE, UIViewName.HERO_UP_EXP, UIViewName.SIGN_MTH_PANEL, UIViewName.HERO_UPGRADE_FOSTER,
        UIViewName.HERO_UPGRADE_MAIN_ROLE, UIViewName.HEROPETPROPERTY,
    ];

    static readonly string[] SocialViews =
    [
        UIViewName.CHAT, UIViewName.TIP_BUY, UIViewName.EQUIPS_STRENGTHEN, UIViewName.GUIDE_STRENGTHEN, UIViewName.SOCIAL,
        UIViewName.SOCIALFLOWERRECORD, UIViewName.MAIL,
    ];

    /// <summary>
    /// WORLDBOSS is also the target of a jump; CloseFound spares it then, as opening names it.
    /// </summary>
    static readonly string[] EventViews =
    [
        UIViewName.ACTIV_DISC, UIViewName.TURNDISC_LIST, UIViewName.TIP_EGG_AWARDS, UIViewName.ACTIVITYYY, UIViewName.WORLDBOSS,
        UIViewName.WORLDBOSSPRIZE, UIViewName.GUILD_FIGHTLIST, UIViewName.GUILD_FIGHT_RANK, UIViewName.LIMIT_GIFT,
        UIViewName.TIP_RIDE_UNLOCK,
    ];

    /// <summary>
    /// Closed by closeReadyFight before a shop, the ladder or the king battle opens, and not by
    /// CloseInTheWay.
    /// </summary>
    static readonly string[] ReadyViews =
    [
        UIViewName.COPYACTIV_TOWERFORMAT, UIViewName.TOWER_DESPAIR, UIViewName.TOWER_DESPAIR_FORMAT, UIViewName.HEROPET,
        UIViewName.SUPEREQUIP, UIViewName.TIP_SUPER_EQUIP_EVO,
    ];

    /// <summary>
    /// Not among the views that CloseInTheWay closes, so the jumps that need them gone call
    /// CloseEquippetUI themselves.
    /// </summary>
    static readonly string[] EquippetViews =
    [
        UIViewName.EQUIPPET_WEAPON, UIViewName.EQUIPPET_WASH, UIViewName.EQUIPPET_DECOMPOSE, UIViewName.EQUIPPET_CHECK,
        UIViewName.EQUIPPET_STRENGTHEN,
    ];

    /// <summary>The activity stages: the ready panel that is in the way, the gate, the window, the chapter and the show group.</summary>
    static readonly Dictionary<GoToType, ActivityJump> ActivityJumps = new()
    {
        [GoToType.Magic] = new(UIViewName.READY_FIGHTTACTIV, BtnFuncCellType.m魔法森林, CopyActivTimeOpenType.Magic, 1, 1),
        [GoToType.Kill] = new(UIViewName.READY_FIGHTTACTIV, BtnFuncCellType.j剿灭余党, CopyActivTimeOpenType.Kill, 2, 2),
        [GoToType.Rune] = new(UIViewName.READY_FIGHTTACTIV, BtnFuncCellType.f符文之塔, CopyActivTimeOpenType.Rune, 5, 5),
        [GoToType.Golbin] = new(UIViewName.READY_FIGHTT, BtnFuncCellType.x小偷哥布林, CopyActivTimeOpenType.Gold, 3, 3),
    };

    /// <summary>
    /// Names the group whose weekdays the refusal lists. The boar has its own jump, so this is not
    /// a row of ActivityJumps.
    /// </summary>
    const int BoarShowGroup = 4;

    /// <summary>The view that the jump under way has asked to open, which its closing steps leave alone.</summary>
    string? opening;

    /// <summary>Goes to a source now, or once an open mount or costume view has closed.</summary>
    public void ToSys(GetWayToVo entry)
    {
        // IsHas is handed the callback, so when it answers true the jump is left to that; calling
        // ToSysCB here as well would jump twice.
        if (!CommonAPI.IsHas(ToSysCB, entry))
            ToSysCB(entry);
    }

    /// <summary>
    /// Takes an object to fit as a callback; anything but a source is ignored.
    /// </summary>
    public void ToSysCB(object? value)
    {
        if (value is not GetWayToVo entry)
            return;

        // A jump method called directly, without ToSysCB, leaves its view's name here, so it is
        // cleared before the jump as well as after.
        opening = null;
        if (Jump(entry))
            CloseInTheWay(entry.gotoType);
        opening = null;
    }

    /// <summary>
    /// Each arm gives true when the views in the way may be closed. Gated shows its refusal and
    /// stops the chain, while CloseEquippetUI and closeReadyFight return true only to stand in one.
    /// A type without an arm also gives true, so nothing opens but the closing still runs.
    /// </summary>
    bool Jump(GetWayToVo entry) => entry.gotoType switch
    {
        GoToType.Shop => ShopJump(Exchange.TYPE_NORMAL),
        GoToType.Vip => jumpToVip(entry),
        GoToType.Copy => jumpCopy(entry),
        GoToType.LadderShop => Gated(BtnFuncCellType.j竞技商店) && ShopJump(Exchange.TYPE_LADDER),
        GoToType.CardHero => Open(UIViewName.CARD, null),
        GoToType.CardEquip => Gated(BtnFuncCellType.c抽卡装备) && Open(UIViewName.CARD, DrawHeroCardV2.Type_Equip),
        GoToType.Maid => jumptoMaid(),
        GoToType.Pig => jumptoPig(),
        GoToType.Magic or GoToType.Kill or GoToType.Rune or GoToType.Golbin => jumptoActivity(ActivityJumps[entry.gotoType]),
        GoToType.Tower => jumptoTower(),
        GoToType.Gulf => jumptoGulf(),
        GoToType.Monster => jumptoMonster(entry),
        GoToType.MonsterChange => jumptoMonsterChange(entry),
        GoToType.CardCodex => Gated(BtnFuncCellType.t图鉴抽卡) && Open(UIViewName.CARD, DrawHeroCardV2.Type_Card),
        GoToType.GuildShop => ShopJump(Exchange.TYPE_Guild),
        GoToType.GuildFight => jumptoGuildFight(),
        GoToType.WorldBoss => jumptoWorldBoss(),
        GoToType.CardEquippet => Gated(BtnFuncCellType.c抽卡专属武器) && CloseEquippetUI() && Open(UIViewName.CARD, DrawHeroCardV2.Type_EquipPet),
        GoToType.Despair => jumptoDespair(),
        GoToType.ShopFighter => Gated(BtnFuncCellType.j角斗士商店) && ShopJump(Exchange.TYPE_FIGHTER),
        GoToType.ShopChallenger => Gated(BtnFuncCellType.t挑战者商店) && ShopJump(Exchange.TYPE_CHALLENGER),
        GoToType.ShopExplorer => Gated(BtnFuncCellType.t挑战者商店) && ShopJump(Exchange.TYPE_EXPLORER),
        GoToType.ShopKing => Gated(BtnFuncCellType.w王者之战) && ShopJump(Exchange.TYPE_KINGOFBATTLE),
        GoToType.KingBattle => Gated(BtnFuncCellType.w王者之战) && closeReadyFight() && Open(UIViewName.KING_OF_BATTLE, null),
        GoToType.Ladder => Gated(BtnFuncCellType.j竞技场) && jumptoLadder(),
        GoToType.GuildBoss => jumptoGuildBoss(),

        GoToType.ArtifactWish => jumptoArtifactWish(),
        _ => true,
    };

    public bool jumpCopy(GetWayToVo entry)
    {
        if (Copy.single is not null || Panel_ReadyFight.single is not null)
            return Refuse(StagesOpenText);
        if (!DataPort.copy.isOpenCopyID(entry.copyID))
            return Refuse(NotOpenText);

        // A copyID of -1 names no single stage, so the view gets no selection.
        var selection = entry.copyID == -1 ? null : new Vo_CopySelect(entry.copyID);
        if (HeroController.Instance is not null)
        {
            // From the heroes the stage opens right there, over them, and nothing else is closed.
            closeVIP();
            Panel_Bag.instance?.OnClickClose();
            GetWayTo.instance?.OnClickClose();
            var ready = entry.copyID == -1 ? null : new Vo_CellCopy(entry.copyID, isActiv: false);
            MainController.directOpen(UIViewName.READY_FIGHTT, MainController.ContainerMiddle, ready);
            // False keeps CloseInTheWay from closing the hero views under the stage; the VIP view,
            // the bag and the source list were closed above.
            return false;
        }

        if (MainController.IsInFarm)
        {
            // The selection goes along with the loading of the main scene, and false skips the
            // closing steps.
            MainController.loadMainSceneF(UIViewName.SELECTCOPY, selection);
            return false;
        }

        return Open(UIViewName.SELECTCOPY, selection, isShowLoading: true);
    }

    public bool jumpToVip(GetWayToVo entry)
    {
        if (UIViewManager.FindPanel(UIViewName.VIP) is not null)
            return Refuse(VipOpenText);

        // With levels 3 and 5 and claims "1", "1", "1", "1", "0", level 3 looks at index 2 and is
        // passed over, and level 5 finds "0" at index 4 and is picked. Had both been claimed, the
        // result would be 3; no levels give 0, and the view then gets no data. A level beyond the
        // claims counts as having nothing to claim.
        var level = VipLevelToShow(entry.vipLvs ?? [], DataPort.vip.userVipPower?.isGet ?? []);
        return Open(UIViewName.VIP, level >= 1 ? new VipSelectType(level) : null);
    }

    /// <summary>The first level whose gift is still to be claimed, or else the first; 0 for the view's own choice.</summary>
    /// <remarks>A level below 1, which only a row's own list of sources can give, has no claim to look at.</remarks>
    public static int VipLevelToShow(List<int> levels, string[] claimed) =>
        levels.Cast<int?>().FirstOrDefault(lv => lv >= 1 && claimed.ElementAtOrDefault(lv.Value - 1) == Unclaimed)
        ?? Math.Max(0, levels.FirstOrDefault());

    public bool jumptoMaid()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.mis女仆出游))
            return Refuse(MaidClosedText);

        // With the house already there, its own outings button is pressed instead of opening a
        // view. CloseInTheWay leaves the house open for this type.
        if (MaidMain.instance is { } house)
        {
            if (house.maidOutActiv())
                return Refuse(OutingsShownText);
            house.OnClickMaidOut();
            return true;
        }

        // The house has a gate of its own, which matters only when it still has to be opened.
        return OpenFunc.IsOpen(BtnFuncCellType.n女仆)
            ? Open(UIViewName.MAID, new MaidOpenVO(MaidOutings, true))
            : Refuse(NotOpenText);
    }

    /// <summary>Where the player goes for an artifact's wish is not settled: the gate is asked, and nothing opens.</summary>
    public static bool jumptoArtifactWish()
    {
        _ = OpenFunc.IsOpen(BtnFuncCellType.mis神器);
        return true;
    }

    public bool jumptoTower() => TowerPanel.instance is not null ? Refuse(TowerOpenText) : Open(UIViewName.COPYACTIV_TOWER, null);

    public bool jumptoPig()
    {
        // The checks run from the view already being up, over the function being locked, to the
        // wrong day, so the player is told the first reason that holds.
        if (UIViewManager.FindPanel(UIViewName.READY_FIGHTTACTIV_BOAR) is not null)
            return Refuse(BoarOpenText);
        if (!OpenFunc.IsOpen(BtnFuncCellType.y野猪大作战))
            return Refuse(NotOpenText);
        if (!DataPort.copyAct.IsCopyActivityTimeOpen(CopyActivTimeOpenType.Boar))
            return NotToday(BoarShowGroup);

        MainController.OpenUI(UIViewName.COPYACTIV_LIST_BOAR, MainController.ContainerNormal);
        // Set by hand because the view goes into a container of its own choice and not through
        // Open.
        opening = UIViewName.COPYACTIV_LIST_BOAR;
        return true;
    }

    /// <summary>
    /// Called directly, this and the three below open the list without CloseInTheWay, so the other
    /// views stay.
    /// </summary>
    public bool jumptoMagic() => jumptoActivity(ActivityJumps[GoToType.Magic]);

    public bool jumptoKill() => jumptoActivity(ActivityJumps[GoToType.Kill]);

    public bool jumptoRune() => jumptoActivity(ActivityJumps[GoToType.Rune]);

    public bool jumptoGolbin() => jumptoActivity(ActivityJumps[GoToType.Golbin]);

    public bool jumptoGulf()
    {
        if (UIViewManager.FindPanel(UIViewName.GULFTREASURE) is not null)
            return Refuse(GulfOpenText);

        // The result is false either way; the edition only decides whether Refuse is reached and
        // its text shown.
        if (!OpenFunc.IsOpen(BtnFuncCellType.c藏宝海湾))
        {
            // In the edition whose bay opens only at times, a closed bay says nothing.
            return VersionInit.Profile.gulfType == VersionEnum.GulfType.Version0 && Refuse(NotOpenText);
        }

        if (!DataPort.chest.IsTimeOpenChest())
            return Refuse(NotOpenText);

        MainController.TravelToBay();
        return true;
    }

    public bool jumptoGuildFight()
    {
        if (UIViewManager.FindPanel(UIViewName.GUILD_FIGHTLIST) is not null)
            return Refuse(GuildFightOpenText);
        // A gid of 0 means that the player is in no guild.
        if (DataPort.user.data.gid == 0)
            return Refuse(NoGuildText);
        // The level is checked only when the guild record is there; without one the jump goes on.
        if (DataPort.guild.userGuild is { } guild && guild.lv < DataPort.guildFight.openLv)
            return Refuse(GuildTooLowText);

        // The guild's main view is what opens, and it is told which view to go on to; opening
        // therefore holds GUILD_MAIN.
        return Open(UIViewName.GUILD_MAIN, new GuildJumpVo { viewName = UIViewName.GUILD_FIGHTLIST });
    }

    public bool jumptoGuildBoss() => DataPort.user.data.gid == 0
        ? Refuse(NoGuildText)
        : Open(UIViewName.GUILD_MAIN, new GuildJumpVo { viewName = UIViewName.GUILD_BOSS });

    public bool jumptoWorldBoss()
    {
        if (UIViewManager.FindPanel(UIViewName.WORLDBOSS) is not null)
            return Refuse(WorldBossOpenText);
        if (!OpenFunc.IsOpen(BtnFuncCellType.s世界Boss))
            return Refuse(NotOpenText);

        // CloseInTheWay only calls onCloseOther on the guild view, so it is closed here before the
        // boss opens.
        CloseFound(UIViewName.GUILD_MAIN);
        return Open(UIViewName.WORLDBOSS, null);
    }

    public bool jumptoMonsterChange(GetWayToVo entry)
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.m魔物图鉴))
            return Refuse(NotOpenText);

        MainController.OpenUI(UIViewName.MONSTER_CHANGE, MainController.ContainerFrontTop, entry.copyType);
        opening = UIViewName.MONSTER_CHANGE;
        return true;
    }

    public bool jumptoMonster(GetWayToVo entry)
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.m魔物图鉴))
            return Refuse(NotOpenText);

        // A codex already on screen is turned to the right page and not refused. No view is asked
        // for, so opening stays null.
        if (MonsterCardMain.instances is { Object.ActiveSelf: true } codex)
        {
            codex.ChangePage(entry.copyType);
            return true;
        }

        return Open(UIViewName.MONSTER_CARD, entry.copyType);
    }

    public bool jumptoDespair()
    {
        if (UIViewManager.FindPanel(UIViewName.TOWER_DESPAIR) is not null)
            return Refuse(ActivityOpenText);
        if (!OpenFunc.IsOpen(BtnFuncCellType.j绝望之地))
            return Refuse(NotOpenText);

        CloseEquippetUI();
        return Open(UIViewName.TOWER_DESPAIR, null);
    }

    /// <summary>Closes the ready panels and the tower, and the screens that lead into a fight.</summary>
    public bool closeReadyFight()
    {
        // These four are closed through their own handlers, the rest by name. Callers do this
        // before Open, while opening is still null, so that nothing on the list is spared.
        Panel_ReadyFight.single?.ClickClose();
        Panel_ReadyFightAct.instance?.ClickClose();
        Panel_ReadyFightAct_boar.instance?.ClickClose();
        TowerPanel.instance?.OnClickClose();
        Array.ForEach(ReadyViews, CloseFound);
        return true;
    }

    public bool CloseEquippetUI()
    {
        Array.ForEach(EquippetViews, CloseFound);
        return true;
    }

    public void closeVIP() => CloseFound(UIViewName.VIP);

    /// <summary>Closes the shop, unless the jump went to one of the shops that it shows together.</summary>
    public void closeShop(GoToType type)
    {
        // The first two types are told by the type alone. The other shop jumps open the same view,
        // and are known by opening.
        if (type is GoToType.Shop or GoToType.LadderShop || Exchange.instance is null || opening == UIViewName.EXCHANGE)
            return;

        MainController.CloseUI(UIViewName.EXCHANGE, isAdd: type is GoToType.Copy or GoToType.CardHero or GoToType.CardEquip);
    }

    /// <summary>
    /// Returns false so that a jump can show the text and end in one expression.
    /// </summary>
    static bool Refuse(int text, params object?[] values)
    {
        DataPort.tip.ViewSysText(text, values);
        return false;
    }

    static bool Gated(BtnFuncCellType function) => OpenFunc.IsOpen(function) || Refuse(NotOpenText);

    static bool NotToday(int showGroup) =>
        Refuse(NotTodayText, DataPort.copyAct.GetWeeks(DataPort.copyAct.GetUserCopyActivityShowGroup(showGroup)));

    /// <summary>
    /// Having an instance is not enough: one that is inactive does not count as shown, and its view
    /// may be opened again.
    /// </summary>
    static bool IsShown(Behaviour? view) => view is { Object.IsActive: true, Object.ActiveSelf: true };

    bool ShopJump(string tab)
    {
        if (IsShown(Exchange.instance))
            return Refuse(ShopOpenText);

        // Done before Open and only after the check above, so a refused jump leaves the ready
        // panels alone.
        closeReadyFight();
        return Open(UIViewName.EXCHANGE, new ExchangeOpenVO { typeOpen = tab, typeCloseToMain = true, typeData = "" });
    }

    bool jumptoLadder()
    {
        if (IsShown(DataPort.ladder.LadderController))
            return Refuse(LadderOpenText);

        closeReadyFight();
        return Open(UIViewName.LADDER, null);
    }

    /// <summary>
    /// The four activities differ only in their row. Rune, for example, is refused while
    /// READY_FIGHTTACTIV is up, while its function is locked, or outside its window, when the
    /// weekdays of group 5 are named; otherwise the list opens with the data of chapter 5.
    /// </summary>
    bool jumptoActivity(ActivityJump jump)
    {
        if (UIViewManager.FindPanel(jump.ReadyView) is not null)
            return Refuse(ActivityOpenText);
        if (!OpenFunc.IsOpen(jump.Function))
            return Refuse(NotOpenText);
        if (!DataPort.copyAct.IsCopyActivityTimeOpen(jump.Window))
            return NotToday(jump.ShowGroup);

        MainController.OpenUI(UIViewName.COPYACTIV_LIST, MainController.ContainerNormal, DataPort.copyAct.GetCopyNumBuyChapter(jump.Chapter), isAdd: true);
        opening = UIViewName.COPYACTIV_LIST;
        return true;
    }

    bool Open(string view, object? data, bool isShowLoading = false)
    {
        // The true returned below lets this stand last in a chain of gates, and reports that the
        // closing steps may run.
        MainController.OpenUI(view, data: data, isShowLoading: isShowLoading);
        opening = view;
        return true;
    }

    /// <summary>Closes what stood in the way of a jump that has gone through.</summary>
    void CloseInTheWay(GoToType type)
    {
        // A jump to the VIP view leaves guild, maid house and VIP view as they are; any other
        // closes the VIP view, and the house too unless it is the target.
        if (type != GoToType.Vip)
        {
            GuildMain.instance?.onCloseOther();
            if (type != GoToType.Maid)
                MaidMain.instance?.OnClickClose();
            closeVIP();
        }

        closeShop(type);
        TipUseGet.instance?.ClickClose();
        GetWayTo.instance?.OnClickClose();
        TipItem.instance?.OnClickClose();
        if (Panel_Bag.instance is not null)
            MainController.CloseUIToView(UIViewName.BAG, isAdd: true, queued: true, instant: false);
        // Copy.single may already be the stage view that this jump has asked for, so opening is
        // checked before it is closed.
        if (Copy.single is not null && opening != UIViewName.SELECTCOPY)
            MainController.CloseUIToView(UIViewName.SELECTCOPY, isAdd: true, queued: true, instant: false);
        FirstRecharge.instance?.OnClickClose();

        Array.ForEach(FeatureViews, CloseFound);
        TipAwardBox.instance?.OnClose();
        TipFlowerRanking.instance?.OnClickClose();
        Array.ForEach(SocialViews, CloseFound);
        if (ActivityCrazyController.instance is not null)
            MainController.CloseUI(UIViewName.ACTIVITYCRAZY, isAdd: true);
        Array.ForEach(EventViews, CloseFound);
    }

    /// <summary>Closes a view that is there, unless the jump has just asked for it.</summary>
    void CloseFound(string view)
    {
        // The lists name views that may not be there, so each is looked up first and CloseUI is
        // called only for those found.
        if (view != opening && UIViewManager.FindPanel(view) is not null)
            MainController.CloseUI(view, isAdd: true);
    }

    sealed record ActivityJump(string ReadyView, BtnFuncCellType Function, CopyActivTimeOpenType Window, int Chapter, int ShowGroup);
}
