/*
 * Prepares the fight against the guild's boss. OnCreate picks the hero loader for the edition's
 * formation size, and init then fills the awards, the feared heroes, the formation and the
 * counters. Refresh draws other feared heroes, and FormatCB redraws after the formation view
 * hides; both go through SuperHero, which keeps superRoleNum in step. OnClickFight checks the
 * formation, and GoFight gathers the bonuses and the start data and loads the battle scene.
 */
using Tessaly.Client.Features.Stages;

namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The last step before fighting the guild's boss: its awards, the heroes it fears, the formation with its power and mount,
/// the challenges left, and a new draw of the feared heroes for spar.
/// </summary>
public sealed class GuildBossReadyFight : UIViewController
{
    const int RefreshCostText = 23071, LowQualityText = 23072, PurpleText = 23073, GoldText = 23074, ChallengesText = 23075;
    const int NotEnoughSparText = 14, ConfirmRefreshText = 23076, ConfirmText = 27, CancelText = 25, RefreshedText = 23077;
    const int NoChallengesText = 23078, PauseTitleText = 23079;
    /// <summary>
    /// With 0 or 1 feared heroes in the formation a new draw starts at once; from 2 on,
    /// OnClickRefresh asks first, since the draw would replace heroes that the player has already
    /// placed.
    /// </summary>
    const int PlacedWithoutAsking = 2;

    [Wired] Image BG;
    [Wired] Text txt_power, txtFightNum, txtRefreshCost;
    [Wired] CellItemList cellItemList, cellHeroList;
    [Wired] CopyLoadHero loadHeroCH, loadHeroTW;

    public CopyLoadHero? currLoad { get; private set; }

    /// <summary>How many of the heroes that the boss fears stand in the player's formation.</summary>
    public int superRoleNum { get; private set; }

    static User_guild_boss? Own => DataPort.guild.userGuildBoss;

    static GuildBossPrizeData? Config => DataPort.guild.guildBossPrizeData;

    [Handler]
    public void BefofEnter()
    {
        init();
        // Keeps the sprite already on the background when the bundle has none to give.
        BG.Sprite = LoadManager.GetBundleAsset<Sprite>("town/ui", "2_1") ?? BG.Sprite;
    }

    public void init()
    {
        DataPort.note.View(false);
        MainController.instance?.FloorBtns.visableScale(false);
        cellItemList.setData(Config?.award ?? "", _isShowNum: false);
        txtRefreshCost.Value = Func.Obj2StringNumber(Config?.cost ?? 0) + Language.Get(RefreshCostText);
        SuperHero();
        currLoad?.loadRide();
        currLoad?.loadHero();
        updataUI();
        cellHeroList.newObjCB = newCellFunc;
    }

    /// <summary>Fills the feared heroes anew, greying those that do not stand in the formation, and counts the others.</summary>
    public void SuperHero()
    {
        // MarkFeared adds one per matching cell, so without this reset each redraw would add to
        // the old count. The cell callback is set before setData so that the cells it fills are
        // counted.
        superRoleNum = 0;
        cellHeroList.OnUpdateCommonCell = (_, cell) => MarkFeared(cell);
        cellHeroList.setData(GetPetStr(), _isShowNum: false);
    }

    public void updataUI()
    {
        txt_power.Value = Func.Obj2StringNumber(User_pet.UserFightPower);
        txtFightNum.Value = Language.Get(ChallengesText, Func.Obj2StringNumber(Own?.num ?? 0));
    }

    /// <summary>Moves a feared hero's icon into its holder and names its quality below it.</summary>
    public void newCellFunc(SceneObject holder, CommonCell cell, int index)
    {
        if (holder.Find("contParent") is { } parent)
            cell.Object.SetParent(parent);

        if (holder.Find("Text")?.Get<Text>() is { } label)
            label.Value = QualityText(cell.Data.quality);
    }

    public static string QualityText(int quality) => quality switch
    {
        1 or 2 or 3 => Language.Get(LowQualityText),
        4 => Language.Get(PurpleText),
        5 => Language.Get(GoldText),
        _ => "",
    };

    /// <summary>The feared heroes as awards of one each: "p_12:1,p_15:1".</summary>
    public static string GetPetStr() => string.Join(',', (Own?.challenge ?? "").ToArray().Select(id => $"p_{id}:1"));

    /// <summary>
    /// The same challenge text that GetPetStr shows as icons, here as numbers for the fight's
    /// specialRoles.
    /// </summary>
    public static List<int> GetSuperPets() => [.. (Own?.challenge ?? "").ToInts()];

    [Handler]
    public void OnClickRefresh()
    {
        // A spar amount equal to the cost is enough. Without a configuration the cost counts as 0.
        if (DataPort.user.data.spar < (Config?.cost ?? 0))
        {
            DataPort.tip.ViewSysText(NotEnoughSparText);
            return;
        }

        if (superRoleNum < PlacedWithoutAsking)
        {
            Refresh();
            return;
        }

        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = Language.Get(ConfirmRefreshText),
            isAnswer = true,
            enterBtnName = Language.Get(ConfirmText),
            cancelBtnName = Language.Get(CancelText),
            onEnter = Refresh,
        });
    }

    /// <summary>
    /// SuperHero reads the challenge from DataPort again, so it must wait for the reply. The text
    /// is shown even if this view has closed meanwhile.
    /// </summary>
    public void Refresh() => SocketController.api("GuildBoss.refresh", [], _ =>
    {
        DataPort.tip.ViewSysText(RefreshedText);
        this.Alive()?.SuperHero();
    });

    [Handler]
    public void OnClickFight()
    {
        // GoFight is called here when the check returns false; with true, going on is left to the
        // two callbacks handed over.
        if (!PetPort.StartFightCheckFormation(FormationType.NORMAL, OnClickFormation, GoFight))
            GoFight();
    }

    public void GoFight()
    {
        // The pattern also fails on null, so a missing boss record is refused like one with no
        // challenges left.
        if (Own is not { num: >= 1 })
        {
            DataPort.tip.ViewSysText(NoChallengesText);
            return;
        }

        var bonuses = new FightGuildBossPropertyData();
        bonuses.SetData(new FightBonuses(DataPort.user.data.plv, DataPort.guild.GetInSpireAddd()));
        // The bonuses are registered under BossGuild, the kind of fight started below, before the
        // scene loads.
        DataPort.fightProperty.Add(Role_Const.Role, FightStartTypeEnum.BossGuild, bonuses);
        var start = new FightStartBossGuild
        {
            defalutBgm = "Bgm3",
            pauseTitle = Language.Get(PauseTitleText),
            specialRoles = GetSuperPets(),
            myFight = User_pet.UserFightPower,
        };
        // If no Base_fight row has the configured id, the fight data that the start object was
        // created with stays.
        start.fightData = Db.First<Base_fight>($"id={Config?.fid ?? 0}", "") ?? start.fightData;
        GameInfo.LoadBattleScene(start);
    }

    [Handler]
    public void OnClickFormation()
    {
        var formation = new ForamtionData { curFormationType = FormationType.NORMAL, bgFight = BG.Sprite };
        UIViewSwitcher.LoadToState(Object.Parent, UIViewName.FORMATION, ViewState.Show, formation, loaded: view =>
        {
            // The heroes are hidden once the formation view has loaded; FormatCB, hooked to its
            // Hide state, shows them again.
            currLoad?.Object.SetActive(false);
            view.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(FormatCB);
        });
    }

    /// <summary>
    /// The formation may have changed, so the feared heroes are marked and counted anew and the
    /// mount, heroes and power redrawn.
    /// </summary>
    public void FormatCB()
    {
        if (this.Alive() is null)
            return;

        currLoad?.Object.SetActive(true);
        SuperHero();
        currLoad?.loadRide();
        currLoad?.loadHero();
        updataUI();
    }

    [Handler]
    public void ClickClose() => MainController.CloseUI("GuildBossReadyFight");

    protected override void OnCreate()
    {
        // One of the two loaders stays active: loadHeroTW for a formation of five, loadHeroCH
        // otherwise. The rest of the class reaches it through currLoad, which is null until this
        // has run.
        var isFive = VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;
        loadHeroCH.Object.SetActive(!isFive);
        loadHeroTW.Object.SetActive(isFive);
        currLoad = isFive ? loadHeroTW : loadHeroCH;
        base.OnCreate();
    }

    /// <summary>The town's floor bar, hidden while this view shows, comes back with it gone: nothing else would bring it.</summary>
    protected override void OnRemoved() => MainController.instance?.FloorBtns.visableScale(true);

    void MarkFeared(CommonCell cell)
    {
        if (PetPort.MarkFeared(cell))
            superRoleNum++;
    }
}
