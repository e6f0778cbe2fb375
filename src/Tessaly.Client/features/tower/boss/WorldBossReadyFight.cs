/*
 * Prepares a world-boss fight and starts it. BefofEnter takes the target from the view pipeline
 * and has today's boss loaded before init draws the screen. Redraw refreshes the feared heroes,
 * the formation and the power, both then and after each visit to the formation view. OnClickFight
 * asks the server to accept the fight, with one command for the player's own boss and another for
 * a friend's, and Start fills the record with which the battle scene is loaded.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>The last step before a world-boss fight, for the player's own boss or for a friend's that he helps with.</summary>
public sealed class WorldBossReadyFight : UIViewController
{
    const int TitleText = 50038, NoFightsText = 50025, RefreshingText = 23058;

    [Wired] Image BG;

    /// <summary>The backdrops of the kinds of boss, as the world boss's own view shows them.</summary>
    [Wired] Sprite[] sprBg = [];
    [Wired] Image imgRemind;
    [Wired] Sprite[] sprRemind = [];
    [Wired] SceneObject[] txt_imgRemind = [];
    [Wired] SceneObject items;
    [Wired] CellItemList cellItemList;
    [Wired] CellItemList cellHeroList;
    [Wired] Text txt_power;
    [Wired] CopyLoadHero loadHeroCH;
    [Wired] CopyLoadHero loadHeroTW;

    CopyLoadHero? currLoad;
    WorldBossReadyFightData? worldBossReadyFightData;

    /// <summary>How many of the heroes that the boss fears stand in the formation.</summary>
    public int superRoleNum { get; private set; }

    /// <summary>
    /// The target's fid is the uid of the boss's owner. Without a target this is false, so the
    /// screen is laid out as for a friend's boss, but OnClickFight returns before it sends
    /// anything.
    /// </summary>
    bool IsOwnFight => worldBossReadyFightData?.fid == DataPort.user.data.uid;

    [Handler]
    public void BefofEnter()
    {
        worldBossReadyFightData = UIViewPipeline.Get(UIViewName.WORLDBOSSREADYFIGHT) as WorldBossReadyFightData;
        // The boss is asked for only when it is not held yet. If it is still missing after the
        // reply, init returns without drawing.
        if (DataPort.worldBoss.baseWorldbossToday is not null)
            init();
        else
            SocketController.api("WorldBoss.init", [], _ => init());
    }

    public void init()
    {
        if (DataPort.worldBoss.baseWorldbossToday is not { } boss)
            return;

        DataPort.note.View(false);
        cellItemList.setData(boss.award, _isShowNum: false);
        // A scale of 0 squeezes the items out of sight on the player's own boss; they show only
        // when helping.
        items.SetLocalScaleX(IsOwnFight ? 0 : 1);
        // Boss types count from 1 and the sprites from 0, so type 2 takes sprBg[1]. A type without
        // a sprite keeps the picture already there.
        BG.Sprite = sprBg.ElementAtOrDefault(boss.type - 1) ?? BG.Sprite;
        imgRemind.Sprite = sprRemind.ElementAtOrDefault(boss.type - 1) ?? imgRemind.Sprite;
        foreach (var (text, i) in txt_imgRemind.Select((text, i) => (text, i)))
            text.SetActive(i == boss.type - 1);
        Redraw();
    }

    public void SuperHero()
    {
        // ShowFeared adds one for each marked cell while the list below is filled, so the count
        // must restart first; otherwise each return from the formation view would add to the old
        // number.
        superRoleNum = 0;
        // A pet text of "12,15" arrives here as "p_12:1,p_15:1".
        cellHeroList.setData(GetPetStr(), _isShowNum: false);
    }

    /// <summary>The heroes that today's boss fears, as awards of one each.</summary>
    public string GetPetStr() =>
        string.Join(',', (DataPort.worldBoss.baseWorldbossToday?.pet ?? "").ToArray(',').Select(id => $"p_{id}:1"));

    public void updataUI() => txt_power.Value = Func.Obj2StringNumber(User_pet.UserFightPower);

    [Handler]
    public void OnClickFormation()
    {
        var formation = new ForamtionData { curFormationType = FormationType.NORMAL, bgFight = BG.Sprite };
        UIViewSwitcher.LoadToState(Object.Parent, UIViewName.FORMATION, ViewState.Show, formation, additional: true, loaded: shown =>
        {
            currLoad?.Object.SetActive(false);
            // The heroes are hidden while the formation view is open, and this hook on its Hide
            // state is what brings them back and redraws them with the new formation.
            shown.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(FormatCB);
        });
    }

    public void FormatCB()
    {
        currLoad?.Object.SetActive(true);
        Redraw();
    }

    [Handler]
    public void OnClickFight()
    {
        if (DataPort.func.CheckRefreshTime("WorldBoss"))
        {
            DataPort.tip.ViewSysText(RefreshingText);
            return;
        }

        if (worldBossReadyFightData is not { } target)
            return;

        // Helping a friend is not held to FightsLeft here, and starts with 0 points carried.
        if (!IsOwnFight)
        {
            SocketController.api("WorldBoss.accept", new() { ["fid"] = target.fid }, _ => Start(new FightStartBossWorldHelp(), target.fid, 0));
            return;
        }

        if (DataPort.worldBoss.FightsLeft <= 0)
        {
            DataPort.tip.ViewSysText(NoFightsText);
            return;
        }

        // The ranking total is text. A missing or unreadable one counts as 0, while "1500" starts
        // the fight at 1500 points.
        var carried = float.TryParse(DataPort.worldBoss.userWorldBossRank?.total, out var total) ? total : 0;
        SocketController.api("WorldBoss.accept_self", [], _ => Start(new FightStartBossWorld(), target.fid, carried));
    }

    [Handler]
    public void ClickClose() => MainController.CloseUI(UIViewName.WORLDBOSSREADYFIGHT);

    protected override void OnCreate()
    {
        var isFive = VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion;
        loadHeroTW.Object.SetActive(isFive);
        loadHeroCH.Object.SetActive(!isFive);
        currLoad = isFive ? loadHeroTW : loadHeroCH;
        // The callback has to be in place before SuperHero fills the list, or no hero would be
        // marked or counted.
        cellHeroList.newObjCB = ShowFeared;
        base.OnCreate();
    }

    void Redraw()
    {
        SuperHero();
        currLoad?.loadRide();
        currLoad?.loadHero();
        updataUI();
    }

    void ShowFeared(SceneObject holder, CommonCell cell, int index)
    {
        if (PetPort.MarkFeared(cell))
            superRoleNum++;
    }

    /// <summary>
    /// Both kinds of fight are filled alike; they differ in the class of the record, the owner's id
    /// and the points carried.
    /// </summary>
    static void Start(FightStartBossWorld start, int fid, float carried)
    {
        if (DataPort.worldBoss.baseWorldbossToday is not { } boss)
            return;

        start.uid = DataPort.user.data.uid;
        start.fid = fid;
        start.point = carried;
        start.defalutBgm = "Bgm3";
        start.pauseTitle = Language.Get(TitleText);
        start.myFight = User_pet.UserFightPower;
        // This fid is the id of a Base_fight row, unlike start.fid, which is the boss's owner. If
        // no row matches, the record keeps the fight data it was created with.
        start.fightData = Db.First<Base_fight>($"id={boss.fid}", "") ?? start.fightData;
        GameInfo.LoadBattleScene(start);
    }
}
