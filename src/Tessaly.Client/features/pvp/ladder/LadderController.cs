/*
 * Draws the ladder screen from the shared DataPort state and keeps it current while it is open.
 * OnAfterShow puts up the waiting overlay and asks for the ladder; the reply leads to
 * OnInitLadder, which redraws the screen and starts the season's countdown. Opening the formation
 * hides the team, and closing it rebuilds the team from the positions then stored. Hero models are
 * kept until _isSetHero is cleared, while rank, buttons, mount and opponents are redrawn at each
 * reply. _isClosing stops replies from redrawing a view that is on its way out.
 */
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Client.Features.Pvp;

/// <summary>
/// The ladder: the player's rank and challenges, the ladder team on its stands with its mount and extra places, the
/// opponents on offer, and the way to the formation.
/// </summary>
public sealed partial class LadderController : UIViewController
{
    const int OneDayAwardsText = 25030, SeasonAwardsText = 294;
    const float PersonSize = 60, BonusX = 120, BonusStep = -90;
    const int ExtraPlaceFirst = 11, ExtraPlaceSecond = 12, DailyChallenges = 10;

    /// <summary>The top bar's keys for the ladder's honour: across zones, and the zone's own.</summary>
    const int GlobalBadgeKey = 25, BadgeKey = 6;

    const string GuidanceEvent = "LadderPanel";

    [Wired] Text myRanking, myLastChallengeTimes, myFightPower;
    [Wired] SceneObject[] buttonGroup = [];
    [Wired] SceneObject challengeGroup;
    [Wired] LadderPlayerChallenge challengePlayer;
    [Wired] SceneObject[] standS = [];
    [Wired] HeroModel heroModleRes;
    [Wired] SceneObject heroCont;
    [Wired] RideModel standHelp;
    [Wired] SceneObject btnFormation, objectRaidIcon;
    [Wired] SceneObject? obj_shop, obj_leastTime;
    [Wired] Text? txt_leastTime, txt_awards;
    [Wired] SceneObject rideAdd;
    [Wired] CommonCellContainer rideIconParen;
    [Wired] SceneObject obj_FormationAdd;
    [Wired] FormationPosAdd formationPosAdd;
    [Wired] Image ladderBg;

    readonly int[] herostartIndexArr = [1, 0];
    readonly List<HeroModel> listHeroModel = [];
    readonly List<FormationAddPosOBJ> listFormationAddPosOBJ = [];
    /// <summary>
    /// Holds a null for each place until UpdateUIChangllePlayers makes its cell, so the count stays
    /// at MAX_PLAYER until OnRemoved empties the list.
    /// </summary>
    readonly List<LadderPlayerChallenge?> listPlayersInfo = [.. Enumerable.Repeat<LadderPlayerChallenge?>(null, User_ladder.MAX_PLAYER)];

    /// <summary>
    /// While _isSetHero is true SetHeroes does nothing; clear it before the call to have a changed
    /// team drawn.
    /// </summary>
    bool _isSetHero, _isClosing;
    int heroStartIndex;
    ForamtionData formationData = new();
    CommonCell? rideCell;

    static VersionVo Edition => VersionInit.Profile;

    static bool IsSeasonal => Edition.ladderType == VersionEnum.LadderType.MoreDay;

    static int ShownPlaces => DataPort.gameConfig.GetIntValue(GameConfigName.FORMATION_NUM, 0);

    /// <summary>The cells of the opponents, by their place in the list; the guidance reads them.</summary>
    public IReadOnlyList<LadderPlayerChallenge?> PlayerCells => listPlayersInfo;

    /// <summary>The ladder team that stands on the stands and starts the fight; those placed further back are reserves.</summary>
    public static List<User_pet> ShownHeroes(IEnumerable<User_pet> heroes) =>
        [.. heroes.Where(hero => hero.positionLadder > 0 && hero.positionLadder <= ShownPlaces)];

    /// <summary>
    /// With three shown places, heroes at 1 to 3 stand on the stands, those at 11 and 12 are
    /// reserves, and a hero at 0 is in neither list.
    /// </summary>
    public static List<User_pet> Reserves(IEnumerable<User_pet> heroes) =>
        [.. heroes.Where(hero => hero.positionLadder > ShownPlaces)];

    static List<User_pet> OwnLadderTeam => DataPort.pet.GetUserPetsInPosition(FormationType.LADDER);

    public void UIUpdateBaseInfo()
    {
        var ladder = DataPort.ladder.userLadder;
        myRanking.Value = Func.Obj2StringNumber(ladder?.rank ?? 0);
        myLastChallengeTimes.Value = $"{Func.Obj2StringNumber(ladder?.count ?? 0)}/{Func.Obj2StringNumber(DailyChallenges)}";
    }

    protected override void OnCreate()
    {
        _isClosing = false;
        DataPort.ladder.LadderController = this;
        // An edition whose shop type has no badge key leaves the top bar alone; OnRemoved switches
        // the same key off again.
        if (BadgeKeyOfEdition() is { } key)
            MainTop.SetMoneyTypeDic(key, true);

        formationData = new ForamtionData { curFormationType = FormationType.LADDER };
        base.OnCreate();
        // Three-person editions skip the first stand: with offset 1 a hero on place 1 goes to
        // stand 1, and with offset 0 to stand 0.
        heroStartIndex = herostartIndexArr[Edition.formationNum == VersionEnum.FormationNumType.ThreePersion ? 0 : 1];
        switch (Edition.ladderType)
        {
            case VersionEnum.LadderType.OneDay:
                txt_awards?.Value = Language.Get(OneDayAwardsText);
                break;
            case VersionEnum.LadderType.MoreDay:
                obj_shop?.SetActive(false);
                obj_leastTime?.SetActive(true);
                txt_awards?.Value = Language.Get(SeasonAwardsText);
                break;
        }
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        DataPort.loader.Open();
        // The overlay is closed from both callbacks, since either may be the one that ends the
        // request.
        SocketController.api("Ladder.InitLadder", null, _ => OnInitLadderAnywhere(this), (_, _) => DataPort.loader.Close());
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        heroCont.SetActive(false);
        // The timers are cancelled so that the countdown can't send another request for a view on
        // its way out.
        CancelCall(EndRefreshWait);
        CancelCall(SeasonTick);
        _isClosing = true;
    }

    protected override void OnRemoved()
    {
        listPlayersInfo.Clear();
        listHeroModel.ForEach(model => model.Object.Destroy());
        listHeroModel.Clear();
        if (BadgeKeyOfEdition() is { } key)
            MainTop.SetMoneyTypeDic(key, false);

        // Cleared only if it still points here, so that a newer ladder view that has registered
        // itself isn't dropped.
        if (DataPort.ladder.LadderController == this)
            DataPort.ladder.LadderController = null;
    }

    /// <summary>The waiting overlay goes on every outcome, also when the reply comes after the view began to close or is gone.</summary>
    static void OnInitLadderAnywhere(LadderController view)
    {
        DataPort.loader.Close();
        view.Alive()?.OnInitLadder();
    }

    /// <summary>Redraws after every "Ladder.InitLadder", the ones that a sweep and the season's end send included.</summary>
    void OnInitLadder()
    {
        // Stands before the closing check so that the overlay goes even when the redraw is
        // skipped.
        CancelBlock();
        if (_isClosing)
            return;

        // Allows SeasonTick to work again after it has stopped itself at a season's end.
        isTimeJava = false;
        UIUpdateBaseInfo();
        UpdateButtons();
        SetHeroes();
        loadRideICON();
        UpdateUIChangllePlayers();
        ShowTeamPower();
        // This method runs again after each sweep, so the pending check keeps a second countdown
        // from starting beside the first.
        if (IsSeasonal && !IsCallPending(SeasonTick))
            CallRepeating(0, 1, SeasonTick);

        CallLater(1, CancelBlock);
        WeakTip.onClickBtnNext(Object, GuidanceEvent);
        DataPort.redMessage.Update(RedMessageEvent.LADDER_RECORD);
    }

    void CancelBlock() => DataPort.loader.Close();

    void UpdateButtons()
    {
        // Exactly one of the two buttons shows; the second turns grey when no further challenges
        // can be bought.
        var canChallenge = DataPort.ladder.isCanChanglle();
        buttonGroup[0].SetActive(canChallenge);
        buttonGroup[1].SetActive(!canChallenge);
        Func.SetGrey(buttonGroup[1], !DataPort.ladder.isCanAddCountChanglle());
    }

    void SetHeroes()
    {
        if (_isSetHero)
            return;

        _isSetHero = true;
        listHeroModel.ForEach(model => model.Object.Destroy());
        listHeroModel.Clear();
        standS.SetAllActive(false);
        foreach (var hero in ShownHeroes(OwnLadderTeam))
        {
            // A hero whose place has no stand, such as place 6 with five stands and offset 0, gets
            // no model.
            if (standS.ElementAtOrDefault(hero.positionLadder + heroStartIndex - 1) is not { } stand)
                continue;

            var model = heroModleRes.Object.Copy(stand).Require<HeroModel>();
            model.personSize = PersonSize;
            stand.SetActive(true);
            model.Object.SetActive(true);
            model.Data = hero;
            listHeroModel.Add(model);
        }

        ShowExtraPlaces();
        ReportPower();
    }

    /// <summary>Redraws the mount of the ladder team: its icon, or the mark that invites to choose one.</summary>
    public void loadRideICON()
    {
        var mount = DataPort.ride.GetEquipedUserRide(FormationType.LADDER, -1)?.BaseRide;
        // SetTeamShown later reads standHelp.Data to tell whether there is a mount to show, so it
        // is set to null when there is none.
        standHelp.Data = mount;
        standHelp.Object.SetActive(mount is not null && heroCont.ActiveSelf);
        rideAdd.SetLocalScaleX(mount is null ? 1 : 0);
        rideIconParen.Object.SetLocalScaleX(mount is null ? 0 : 1);
        if (mount is null)
        {
            rideCell?.Data = new CommonCellData();
            return;
        }

        rideCell ??= rideIconParen.commonCell;
        rideCell.Data = new CommonCellData(mount);
        rideCell.onPointerDown = static _ => { };
    }

    /// <summary>The places 11 and 12, which open at the levels that the global settings name.</summary>
    void ShowExtraPlaces()
    {
        listFormationAddPosOBJ.Clear();
        if (formationData.curFormationType != FormationType.LADDER)
            return;

        // The setting holds a pair of show level and open level for each place: "30-40,50-60"
        // gives place 11 the levels 30 and 40, and place 12 the levels 50 and 60. At level 35 only
        // place 11 is listed. Pairs beyond the second are ignored.
        var pairs = DataPort.BaseInit.ladderPosAdd.ToArray(',');
        foreach (var (pair, position) in pairs.Zip([ExtraPlaceFirst, ExtraPlaceSecond]))
        {
            var levels = pair.ToArray('-');
            if (levels.Length < 2 || !int.TryParse(levels[0], out var showLv) || !int.TryParse(levels[1], out var openLv)
                || DataPort.user.data.lv < showLv)
                continue;

            listFormationAddPosOBJ.Add(new FormationAddPosOBJ(showLv, openLv)
            {
                userPet = DataPort.pet.GetAllUserPet().Find(hero => hero.lv > 0 && hero.positionLadder == position),
            });
        }

        formationPosAdd.Object.SetActive(listFormationAddPosOBJ.Count > 0);
        if (listFormationAddPosOBJ.Count == 0)
            return;

        formationPosAdd.dataList = [.. listFormationAddPosOBJ];
        formationPosAdd.Reload();
        // One place puts the row at 120, two at 120 - 90 = 30.
        formationPosAdd.Object.Box.X = BonusX + (listFormationAddPosOBJ.Count - 1) * BonusStep;
    }

    void ShowTeamPower() => myFightPower.Value = Func.Obj2StringNumber(ShownHeroes(OwnLadderTeam).Sum(hero => hero.FightPower));

    /// <summary>Tells the server the ladder team's power once it differs from what it was last told in this login.</summary>
    void ReportPower()
    {
        var power = User_pet.UserLadderPower;
        if (power == DataPort.ladder.fightLadder)
            return;

        // Stored before the request goes out, so a second call with the same power sends nothing
        // even while the first is under way.
        DataPort.ladder.fightLadder = power;
        SocketController.api("Fight.UpdateLadderFight", new() { ["lf"] = $"{power}" }, _ => { });
    }

    [Handler]
    public void OnClickSetFormation()
    {
        formationData = new ForamtionData { curFormationType = FormationType.LADDER, bgFight = ladderBg.Sprite };
        SetTeamShown(false);
        UIViewSwitcher.LoadToState(MainController.ContainerTop, UIViewName.FORMATION, ViewState.Show, formationData,
            additional: true, loaded: OnFormationLoaded);
    }

    [Handler]
    public void OnClickBtnBackToMain() => MainController.CloseUI(UIViewName.LADDER);

    void OnFormationLoaded(SceneObject formation)
    {
        // The ladder learns that the formation was closed through this callback on its hide state.
        formation.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(OnFormationClosed);
        Teach.StepNext(-1, -1);
    }

    void OnFormationClosed()
    {
        if (!this.IsAlive())
            return;

        // Order matters: the flag is cleared so that SetHeroes rebuilds, then the mount is set,
        // and SetTeamShown comes last because it works on the new models and on standHelp.Data.
        _isSetHero = false;
        SetHeroes();
        loadRideICON();
        ShowTeamPower();
        SetTeamShown(true);
    }

    void SetTeamShown(bool isShown)
    {
        listHeroModel.ForEach(model => model.Object.SetActive(isShown));
        // A model's parent is its stand, so stands without a hero stay hidden.
        foreach (var model in listHeroModel)
            model.Object.Parent?.SetActive(isShown);

        objectRaidIcon.SetActive(isShown);
        btnFormation.SetActive(isShown);
        if (IsSeasonal)
            obj_leastTime?.SetActive(isShown);

        standHelp.Object.SetActive(isShown && standHelp.Data is not null);
        obj_FormationAdd.SetActive(isShown);
    }

    static int? BadgeKeyOfEdition() => Edition.shopType switch
    {
        VersionEnum.ShopType.Version1 => GlobalBadgeKey,
        VersionEnum.ShopType.Version0 => BadgeKey,
        _ => null,
    };
}
