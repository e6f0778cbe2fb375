/*
 * Edits a team in memory, starting from the stored one. UpdateUI fills upFormation, the reserves
 * and the grid of candidates, and loads the figures a little later. A hero clicked in the grid
 * moves to a main slot or, on a full ladder team, to a reserve, and a clicked figure goes back to
 * the grid. Team decides where the stored line-up is read from: the ids in the opening data for a
 * contest, the heroes' own records otherwise.
 */
namespace Tessaly.Client.Battle;

/// <summary>Lets the player choose who fights. The changes stay in the view until they are saved.</summary>
public sealed partial class Formation : UIViewController<ForamtionData>
{
    const int OpensAtText = 82, PowerText = 66, TeamFullText = 46004, RoleStaysText = 46005;
    const float ModelDelay = 0.3f;

    // The layouts of three and of five slots.
    [Wired] SceneObject objHero;
    [Wired] HeroModel[] heroModels;
    [Wired] SceneObject objHeroTw;
    [Wired] HeroModel[] heroModelsTW;
    [Wired] Text[] txtOpenLv;
    [Wired] SceneObject[] imgOpenLv;

    [Wired] Text txt_power;
    [Wired] FormationHeroPet formationHeroPet;
    [Wired] Image bgFight;
    [Wired] SceneObject recommendPowerObj;
    [Wired] Text recommendPower;
    [Wired] SceneObject titleObj;
    [Wired] Text titleName;

    /// <summary>The heroes in the main slots, the front one first.</summary>
    List<FormationOBJ> upFormation = [];

    /// <summary>The hero placed last, who cheers once its figure stands.</summary>
    User_pet? curClickPet;

    /// <summary>
    /// Read through Alive, so a view that has been removed is seen as null.
    /// </summary>
    public static Formation? instance { get => field.Alive(); private set; }

    FormationType Kind => data.curFormationType;

    /// <summary>The contest team that is being edited; none for a formation that the heroes' own records hold.</summary>
    TeamFormationData? Team => Kind switch
    {
        FormationType.GUILDFIGHT => data.guildFightData,
        FormationType.KINGOFBATTLE => data.kobFormationData,
        _ => null,
    };

    /// <summary>
    /// Chooses the layout, while formationNum counts the slots that can be filled. A low-level
    /// player can have the layout of five with only three open; a guild fight has three in any
    /// edition.
    /// </summary>
    bool HasFiveSlots => FormationSlots.HasMany && Kind != FormationType.GUILDFIGHT;
    int formationNum => HasFiveSlots ? FormationSlots.Open : FormationSlots.Few;
    /// <summary>
    /// Counts the main slots only; the ladder's reserves add nothing.
    /// </summary>
    int tfightPower => upFormation.Sum(entry => entry.userPet.FightPower);
    List<FormationOBJ> listFormationOBJ => formationHeroPet.dataList;

    /// <summary>
    /// Positions start at 1: with "7", "0", "9" stored for a contest team, position 3 gives hero 9.
    /// A position past the end is read as "0", like an empty slot.
    /// </summary>
    public User_pet? userPetFormationType(int position) => Team is { } team
        ? DataPort.pet.GetUserPetPID(int.Parse(team.strPet.ElementAtOrDefault(position - 1) ?? "0"))
        : DataPort.pet.GetAllUserPet().Find(hero => curFormationTypePosition(hero) == position);

    /// <summary>Where a hero is stored; in a contest team only whether, as 1 or 0.</summary>
    public int curFormationTypePosition(User_pet hero) =>
        Team is { } team ? (team.strPet.Contains($"{hero.pid}") ? 1 : 0) : hero.PositionIn(Kind);

    public void OnClickFormation(User_pet hero, int index)
    {
        // A hero below level 1 has not been summoned yet and cannot be placed.
        if (hero.lv < 1)
            return;

        if (upFormation.Count < formationNum)
        {
            upFormation.Add(new(hero));
            // Must come before ShowTeam, as it notes the hero in curClickPet, which
            // OnLoadModelComplete looks for when the figure has loaded.
            TakeFromGrid(hero, index);
            ShowTeam();
        }
        else if (Kind == FormationType.LADDER)
        {
            PlaceInReserve(hero, index);
        }
        else
        {
            DataPort.tip.ViewSysText(TeamFullText, Func.Obj2StringNumber(formationNum));
        }
    }

    public void OnClickDownFormation(HeroModel model)
    {
        Sounds.Play("Click2");
        if (TeachStepManage.IsTeach() || model.Data is not { } hero)
            return;

        // The player's own hero cannot leave a formation held in the heroes' records, but it can
        // leave a contest team.
        if (Team is null && hero.pid == DataPort.user.data.roleId)
        {
            DataPort.tip.ViewSysText(RoleStaysText);
        }
        else if (IsChoosingMount)
        {
            // While the mounts are listed, a click on a figure only brings the hero grid back.
            OnClickBack();
        }
        else if (upFormation.RemoveAll(entry => entry.userPet.pid == hero.pid) > 0)
        {
            ShowCandidates();
            ShowTeam();
        }
    }

    protected override void UpdateUI()
    {
        instance = this;
        formationHeroPet.callBack = OnClickFormation;
        formationRide.callBack = OnClickFormationRide;
        formationPosAdd.callBack = OnClickFormationPosAdd;
        // This handler is static and so shared by all figures, which is why OnRemoved has to let
        // go of it.
        HeroModel.onClickModel = OnClickDownFormation;

        // Empty slots are dropped, so a stored 7, none, 9 loads as two heroes side by side.
        var stored = Enumerable.Range(1, formationNum).Select(userPetFormationType).OfType<User_pet>();
        upFormation = [.. stored.Select(hero => new FormationOBJ(hero))];
        ShowLayout();
        ShowHeadings();
        SetTitle();
        OnClickBack();
        InitCheckPosAdd();
        // Needs upFormation and the reserves to be filled, since IsPlaced checks both to keep
        // placed heroes out of the grid.
        ShowCandidates();
        CallLater(ModelDelay, InitModel);
    }

    protected override void OnRemoved()
    {
        // Clears the handler only if it is still this view's, so that one set by another view is
        // kept.
        if (HeroModel.onClickModel == OnClickDownFormation)
            HeroModel.onClickModel = null;
    }

    void ShowLayout()
    {
        objHero.SetActive(!HasFiveSlots);
        objHeroTw.SetActive(HasFiveSlots);
        foreach (var (i, padlock) in imgOpenLv.Index())
        {
            // The padlocks begin at the fourth slot: i = 0 is slot 4 and i = 1 is slot 5. With
            // four slots open, only the second padlock shows.
            var slot = FormationSlots.Few + 1 + i;
            padlock.SetActive(slot > formationNum);
            txtOpenLv[i].Value = slot > formationNum ? Language.Get(OpensAtText, Func.Bare(DataPort.pet.FormationPosOpenLv(slot))) : "";
        }
    }

    void ShowHeadings()
    {
        bgFight.Sprite = data.bgFight ?? bgFight.Sprite;
        recommendPowerObj.SetActive(data.recommendPower != "");
        recommendPower.Value = data.recommendPower;
    }

    void SetTitle()
    {
        int? title = Kind switch
        {
            FormationType.PIG => 46008,
            FormationType.MAID => 46009,
            FormationType.LADDER => 46010,
            _ => null,
        };
        titleObj.SetActive(title is not null);
        if (title is { } key)
            titleName.Value = Language.Get(key);
    }

    void ShowCandidates()
    {
        formationHeroPet.dataList = [.. GetFormationOBJ().OrderByDescending(GetFormationSort)];
        formationHeroPet.Reload();
    }

    /// <summary>
    /// Summoned heroes are offered unless they are placed, and the others only if they can be
    /// called up. The player's own hero is left out of the full list, whereas a contest's list is
    /// used as it was given.
    /// </summary>
    IEnumerable<FormationOBJ> GetFormationOBJ() =>
        (Team?.listUserPetG ?? DataPort.pet.GetAllUserPet().Where(hero => !hero.IsRole()))
        .Where(hero => hero.lv > 0 ? !IsPlaced(hero) : PetPort.IsPetCanCallUp(hero))
        .Select(hero => new FormationOBJ(hero));

    /// <summary>
    /// Tuples compare from left to right, so power only decides between heroes of equal quality,
    /// and level only when power is equal too.
    /// </summary>
    static (int Quality, float Power, int Level) GetFormationSort(FormationOBJ entry) =>
        (entry.sortQuality, entry.userPet.FightPower, entry.userPet.lv);

    bool IsPlaced(User_pet hero) =>
        upFormation.Exists(entry => entry.userPet.pid == hero.pid)
        || listFormationAddPosOBJ.Exists(place => place.userPet?.pid == hero.pid);

    void TakeFromGrid(User_pet hero, int index)
    {
        curClickPet = hero;
        // The index is the cell's place in the current list. The reload gives the remaining cells
        // their new places; without it a later click could remove the wrong hero.
        listFormationOBJ.RemoveAt(index);
        formationHeroPet.Reload();
    }

    void InitModel()
    {
        ShowTeam();
        loadRide();
    }

    void ShowTeam()
    {
        LoadHeroPet();
        UpdateUIUserFightPower();
    }

    void LoadHeroPet()
    {
        // Orders the team before the slots are read. PlacedAt reads the same list, so this order
        // also decides the positions that are saved.
        GameInfo.SortRoleFormation(upFormation, entry => entry.userPet);
        foreach (var (slot, model) in (HasFiveSlots ? heroModelsTW : heroModels).Index())
        {
            model.onLoadModelComplete = OnLoadModelComplete;
            // Slots beyond the last hero are given null, which clears a figure that has left.
            model.Data = upFormation.ElementAtOrDefault(slot)?.userPet;
        }
    }

    void OnLoadModelComplete(HeroModel model)
    {
        // Every slot reports its loading here, but only the hero placed last cheers. Clearing
        // curClickPet afterwards keeps later redraws silent.
        if (curClickPet?.pid != model.Data.pid)
            return;

        model.person?.PlayPetWinSound();
        curClickPet = null;
    }

    void UpdateUIUserFightPower() => txt_power.Value = Language.Get(PowerText) + Func.Obj2StringNumber(tfightPower);
}
