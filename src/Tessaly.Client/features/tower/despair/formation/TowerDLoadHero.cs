namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The stands of a despair formation: the placed heroes as figures, the lead's marker, markers on empty stands, and the mount
/// as an icon. Tapping a figure takes the hero out, or makes it the lead while the lead is being chosen.
/// </summary>
public sealed class TowerDLoadHero : Behaviour
{
    const int EmptyMarkers = 3;

    [Wired] HeroModel heroModleRes;
    [Wired] SceneObject[] standS = [];
    [Wired] SceneObject[] standLead = [];
    [Wired] SceneObject[] petAdds = [];
    [Wired] SceneObject rideAdd;
    [Wired] SceneObject rideIconParen;

    CommonCell? rideCell;
    List<HeroModel> listHeroModel = [];

    static TowerDespairFormat? Screen => TowerDespairFormat.instance;

    /// <summary>Stands the placed heroes in battle order, numbers them 1 to n so, and makes sure one of them leads.</summary>
    public void loadHero(bool isinit)
    {
        if (Screen?.voManage is not { } team)
            return;

        var placed = team.GetListPetPositionVO();
        if (placed.Count == 1)
            placed[0].isLead = true;

        GameInfo.SortRoleFormation(placed);
        for (var i = 0; i < placed.Count; i++)
            placed[i].positionDespair = i + 1;
        if (placed.Count > 0 && !placed.Exists(hero => hero.isLead))
            placed[0].isLead = true;

        for (var i = 0; i < standS.Length; i++)
        {
            var entry = placed.Find(hero => hero.positionDespair == i + 1);
            standS[i].SetActive(entry is not null);
            standLead.ElementAtOrDefault(i)?.SetActive(entry is { isLead: true });
        }

        List<HeroModel> models = [];
        foreach (var entry in placed.Where(hero => hero.positionDespair <= standS.Length))
        {
            var stand = standS[entry.positionDespair - 1];
            var model = listHeroModel.Find(shown => IsOf(shown, entry.pvo));
            if (model is null)
                model = NewModel(stand, isinit);
            else
                listHeroModel.Remove(model);

            model.Data = entry.pvo;
            stand.SetActive(true);
            if (model.Object.Parent != stand)
                model.Object.SetParent(stand, keepWorldPose: false);
            models.Add(model);
        }

        listHeroModel.ForEach(model => model.Object.Destroy());
        listHeroModel = models;
        for (var i = 0; i < Math.Min(EmptyMarkers, petAdds.Length); i++)
            petAdds[i].SetActive(!standS[i].ActiveSelf);
    }

    /// <summary>Shows the chosen mount's icon, or the place for one.</summary>
    public void loadRide() => rideCell = MountPlace.Show(Screen?.voManage?.GetRideFormat()?.pvo.BaseRide, rideAdd, rideIconParen, rideCell, () =>
    {
        var cell = CommonCell.Create(rideIconParen);
        cell.onPointerDown = onClickRideCell;
        return cell;
    });

    public void onClickHeroModel(HeroModel model)
    {
        if (Screen is not { voManage: { } team } screen || !listHeroModel.Contains(model) || model.Data is not { } hero)
            return;

        Sounds.Play("Click2");
        var entry = team.GetPetBuyID(hero.TowerDPetId != "" ? hero.TowerDPetId : $"{hero.id}");
        if (screen.isChangeLead)
        {
            if (entry is not null)
                team.setPetLead(entry);
            loadHero(false);
            screen.isChangeLead = false;
            return;
        }

        // The first tap only brings the hero list back.
        var wasShown = screen.ViewPet.Object.ActiveSelf;
        screen.setViewCurr();
        if (wasShown && entry is not null)
            team.setPetFormatUpDownCH(entry);
    }

    /// <summary>The first tap brings up the mounts; a tap while they show takes the chosen mount out.</summary>
    [Handler]
    public void onClickRide()
    {
        if (Screen is not { voManage: { } team } screen)
            return;

        Sounds.Play("Click2");
        var wasShown = screen.ViewRide.Object.ActiveSelf;
        screen.setRideView();
        if (!wasShown || team.GetRideFormat() is null || rideCell is null)
            return;

        if (team.GetRideBaseID(rideCell.Data.baseId) is { } entry)
            team.setRideFormatUpDown(entry);
        else
            screen.setRideView();
    }

    public void onClickRideCell(CommonCell cell) => onClickRide();

    protected override void OnCreate() => heroModleRes.Object.SetActive(false);

    protected override void OnFirstFrame() => HeroModel.onClickModel += onClickHeroModel;

    protected override void OnRemoved()
    {
        HeroModel.onClickModel -= onClickHeroModel;
        rideCell?.Clear();
    }

    static bool IsOf(HeroModel model, User_pet hero) => model.Data is { } shown
        && (shown.TowerDPetId != "" ? shown.TowerDPetId == hero.TowerDPetId : shown.id == hero.id);

    HeroModel NewModel(SceneObject stand, bool isinit)
    {
        var model = heroModleRes.Object.Copy(stand).Require<HeroModel>();
        model.Object.Get<FollowObjRes>()?.DestroyBehaviourNow();
        model.Object.SetActive(true);
        if (!isinit)
            model.onLoadModelComplete = loaded => loaded.person?.PlayPetWinSound();

        return model;
    }
}
