/*
 * Draws one of the player's tournament teams and leads from it to one of two places, chosen by the
 * mode passed to SetContent. Outside the qualifying, a click opens the formation view with this
 * team's slots and the heroes still free, and hiding that view calls back so that the list is
 * drawn again. In the qualifying, a click loads the battle scene with the team's owned heroes and
 * its mount. Team numbers passed on are the row plus one.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A team of the player's list: its heroes, its damage once fought, and the way to its formation or its battle.</summary>
public sealed class KOBFormationInfoCell : Behaviour
{
    const int TitleText = 54029, LockedText = 54028, HurtText = 54027, FightText = 31, FormationText = 6;
    const string NoHeroesTip = "Kob/NoHeroes";
    const int FewSlots = 3, ManySlots = 5;

    [Wired] Text txtTitle, txtFight, txtInfo, txtBtnFormation;
    [Wired] CellItemList cellItemList;
    [Wired] SceneObject btnForamtion;

    Action? formationCallBack;

    public FSTeamVo? fsTeamVo { get; private set; }
    public int index { get; private set; }
    public KOBFormationInfoData kobFormationInfoData { get; private set; } = new();

    /// <summary>The owned heroes of the row's team, found on the first touch of its battle and kept.</summary>
    public List<User_pet>? listUserPet { get; private set; }

    static int Slots => VersionInit.Profile.formationNum == VersionEnum.FormationNumType.FivePersion ? ManySlots : FewSlots;

    public void SetContent(FSTeamVo team, int row, Action? callBack, KOBFormationInfoData mode)
    {
        (fsTeamVo, index, formationCallBack, kobFormationInfoData) = (team, row, callBack, mode);
        txtTitle.Value = Language.Get(TitleText, Func.Bare(row + 1));
        txtFight.Value = txtInfo.Value = "";
        // Shown first, then taken away by either check below: a locked team and one that has
        // fought both go without it.
        btnForamtion.SetActive(true);
        cellItemList.Object.SetActive(true);
        cellItemList.setData(team.Icons, ',', _isShowNum: false);
        if (team.open == 0)
        {
            txtInfo.Value = Language.Get(LockedText, Func.Bare(team.openNum));
            cellItemList.Object.SetActive(false);
            btnForamtion.SetActive(false);
        }

        // Only -1 means not fought; a hurt of 0 is a result, shown as damage and leaving no
        // button.
        if (team.hurt != -1)
        {
            btnForamtion.SetActive(false);
            txtFight.Value = Language.Get(HurtText, TournamentCells.Amount(team.hurt));
        }

        txtBtnFormation.Value = Language.Get(mode.IsFight ? FightText : FormationText);
        cellItemList.CreatedStopSroll();
    }

    /// <summary>The hero of each slot as text, "0" for an empty one, as many as the edition's formation has.</summary>
    public string[] GetForamtion() => GetForamtion(fsTeamVo?.pets ?? [], Slots);

    /// <summary>
    /// Pads or cuts to the slot count: with 3 slots, pets 11 and 12 give "11", "12", "0", and a
    /// fourth hero would be left out.
    /// </summary>
    public static string[] GetForamtion(List<int> pets, int slots) =>
        [.. Enumerable.Range(0, slots).Select(slot => slot < pets.Count ? $"{pets[slot]}" : "0")];

    /// <summary>The owned heroes that no team holds: this team's own stand in its slots already.</summary>
    public static List<User_pet> Candidates(IEnumerable<FSTeamVo> teams)
    {
        // Gathers the heroes of all the teams given, this row's included, so a hero in one team is
        // not offered to another.
        var taken = teams.SelectMany(team => team.pets).ToHashSet();
        return [.. DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0 && !taken.Contains(hero.pid))];
    }

    [Handler]
    public void OnClickFormation()
    {
        if (fsTeamVo is null)
            return;

        if (kobFormationInfoData.IsFight)
            Fight(fsTeamVo);
        else
            SetTeam();
    }

    /// <summary>
    /// Runs the list's own SetContent, handed in with the row, when the formation view enters its
    /// hidden state.
    /// </summary>
    public void FormatCB() => formationCallBack?.Invoke();

    void SetTeam()
    {
        // Built at each click from the teams then in the port, so the free heroes reflect the
        // latest data held there.
        var data = new ForamtionData
        {
            curFormationType = FormationType.KINGOFBATTLE,
            kobFormationData = new KOBFormationData
            {
                curTeam = index + 1,
                strPet = GetForamtion(),
                listUserPetG = Candidates(DataPort.kingOfBattle.KOBReadyData?.myTeam ?? []),
            },
        };
        // The callback can only be attached once the view is loaded, since it goes into that
        // view's own Hide state.
        UIViewSwitcher.LoadToState(MainController.ContainerNormal, nameof(Formation), ViewState.Show, data, additional: true,
            loaded: formation => formation.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(FormatCB));
    }

    void Fight(FSTeamVo team)
    {
        listUserPet ??= [.. team.pets.Select(DataPort.pet.GetUserPetPID).OfType<User_pet>()];
        // A team with no owned hero gets a tip, and the battle scene is not loaded.
        if (listUserPet.Count == 0)
        {
            DataPort.tip.ViewSys(Language.Get(NoHeroesTip));
            return;
        }

        // Without qualifying data the id looked up is 0; when no Base_fight row matches, the click
        // ends here.
        if (Db.First<Base_fight>($"id={DataPort.kingOfBattle.KOBQualifyingData?.fid ?? 0}") is not { } fight)
            return;

        var mount = DataPort.ride.GetEquipedUserRide(FormationType.KINGOFBATTLE, index + 1)?.rid ?? 0;
        GameInfo.LoadBattleScene(new FightStartKing(listUserPet, mount)
        {
            IsPvp = false,
            fightData = fight,
            tid = index + 1,
            myFight = (int)team.fight,
            enemyFight = 0,
        });
    }
}
