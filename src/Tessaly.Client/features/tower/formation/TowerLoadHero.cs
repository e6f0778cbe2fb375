/*
 * Draws the team on its stands and turns taps on the stage into team changes. setData ties a stage
 * to its formation and has to come first, because the team model is reached through the formation.
 * A tap does not touch the figures itself: it changes the model, and the formation calls loadHero
 * or loadRide when the model reports the change. The two subclasses differ in how they show the
 * mount and in the hints for closed stands.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The stands of the tower formation: the placed heroes as figures with their tower health, markers on empty stands, and the
/// chosen mount. A tap on a figure or the mount takes it out of the team.
/// </summary>
public abstract class TowerLoadHero : Behaviour
{
    [Wired] protected HeroModel heroModleRes;
    [Wired] protected SceneObject[] standS = [];
    [Wired] protected SlideHPTip[] standSlide = [];
    [Wired] protected SceneObject[] petAdds = [];

    protected CommonCell? rideCell;

    protected TowerFormation? towerFormat { get; private set; }
    /// <summary>
    /// The figures now on the stands; loadHero finds them again by hero id, so that a hero who
    /// stays keeps its figure.
    /// </summary>
    protected List<HeroModel> listHeroModel { get; private set; } = [];

    protected TowerVoManage? Team => towerFormat?.voManage;

    public virtual void setData(TowerFormation formation)
    {
        towerFormat = formation;
        // The event is static, so taps on figures outside this stage arrive too and
        // onClickHeroModel has to sort them out. It would also keep this stage alive if OnRemoved
        // did not unsubscribe.
        HeroModel.onClickModel += onClickHeroModel;
    }

    public virtual void loadHero(bool isinit)
    {
        if (Team is not { } team)
            return;

        var placed = team.GetListPetPositionVO();
        GameInfo.SortRoleFormation(placed);
        // Numbers the sorted heroes from 1 without gaps, so three heroes get 1, 2 and 3 whatever
        // positions they held before.
        for (var k = 0; k < placed.Count; k++)
            placed[k].positionTower = k + 1;

        for (var i = 0; i < standS.Length; i++)
        {
            var entry = placed.Find(hero => hero.positionTower == i + 1);
            standS[i].SetActive(entry is not null);
            // Blood counts in percent: 45 gives the bar 0.45. A stand without a bar is skipped.
            if (entry is not null)
                standSlide.ElementAtOrDefault(i)?.SetBlood(entry.pvo.blood / 100f, entry.pvo.BasePet);
        }

        List<HeroModel> models = [];
        // A hero numbered past the last stand gets no figure, but still counts in the team and its
        // power.
        foreach (var entry in placed.Where(hero => hero.positionTower <= standS.Length))
        {
            var stand = standS[entry.positionTower - 1];
            var model = listHeroModel.Find(shown => shown.Data?.id == entry.pvo.id);
            if (model is null)
            {
                model = heroModleRes.Object.Copy(stand).Require<HeroModel>();
                model.Object.Get<FollowObjRes>()?.DestroyBehaviourNow();
                model.Object.SetActive(true);
                // Attached only to figures made after the first draw, so opening the screen plays
                // no sound.
                if (!isinit)
                    model.onLoadModelComplete = loaded => loaded.person?.PlayPetWinSound();
            }
            else
            {
                // Taking reused figures off the old list leaves just those of heroes no longer
                // shown, which are destroyed below.
                listHeroModel.Remove(model);
            }

            model.Data = entry.pvo;
            stand.SetActive(true);
            if (model.Object.Parent != stand)
                model.Object.SetParent(stand);
            models.Add(model);
        }

        listHeroModel.ForEach(model => model.Object.Destroy());
        // Has to follow the loops above, since a marker shows where its stand is off. petAdds may
        // not be longer than standS.
        for (var i = 0; i < petAdds.Length; i++)
            petAdds[i].SetActive(!standS[i].ActiveSelf);
        listHeroModel = models;
    }

    public virtual void loadRide() { }

    public virtual void onClickRide() { }

    [Handler]
    public void onClickRideCell() => onClickRide();

    /// <summary>The first tap only brings the hero grid up; a tap while it is up takes the hero out.</summary>
    public void onClickHeroModel(HeroModel model)
    {
        if (towerFormat is not { } formation || !listHeroModel.Contains(model))
            return;

        formation.PlayClick();
        // Read before setHeroView, which switches the grid on and would make a first tap look like
        // a second.
        var wasShown = formation.ViewPet.Object.ActiveSelf;
        formation.setHeroView();
        if (!wasShown || model.Data is not { } hero || hero.IsRole())
            return;

        if (Team?.GetPetBuyID(hero.id) is { } entry)
            Team.setPetFormatUpDown(entry);
    }

    /// <summary>
    /// The template stays hidden, which is why loadHero switches each copy on.
    /// </summary>
    protected override void OnCreate() => heroModleRes.Object.SetActive(false);

    protected override void OnRemoved()
    {
        rideCell?.Clear();
        HeroModel.onClickModel -= onClickHeroModel;
    }

    /// <summary>Shows the mount list; when it was up already, drops the mount that the stage shows.</summary>
    protected void ToggleRide(int? shownRow)
    {
        if (towerFormat is not { } formation)
            return;

        formation.PlayClick();
        var wasShown = formation.ViewRide.Object.ActiveSelf;
        formation.setRideView();
        if (wasShown && shownRow is { } id && Team?.GetRideBaseID(id) is { } entry)
            Team.setRideFormatUpDown(entry);
    }
}

/// <summary>Three stands, and the mount as a figure.</summary>
public sealed class TowerLoadHeroCH : TowerLoadHero
{
    [Wired] RideModel rideModel;
    [Wired] SceneObject addRideImg;

    public override void loadRide()
    {
        var mount = Team?.GetRideFormat();
        addRideImg.SetActive(mount is null);
        rideModel.Object.SetActive(mount is not null);
        // Null without a mount, so onClickRide then passes no id and a tap only opens the mount
        // list.
        rideModel.Data = mount?.pvo.BaseRide;
    }

    public override void onClickRide() => ToggleRide(rideModel.Data?.id);
}

/// <summary>Five stands, the mount as an icon, and the levels at which the fourth and fifth stands open.</summary>
public sealed class TowerLoadHeroTW : TowerLoadHero
{
    const int OpensAtText = 82;

    [Wired] SceneObject rideAdd;
    [Wired] SceneObject rideIconParen;
    [Wired] Text txtOpenLv4;
    [Wired] Text txtOpenLv5;

    /// <summary>
    /// The cell is kept because onClickRide reads the mount's id from it and OnRemoved clears it.
    /// </summary>
    public override void loadRide() => rideCell = MountPlace.Show(Team?.GetRideFormat()?.pvo.BaseRide, rideAdd, rideIconParen, rideCell, () =>
    {
        var cell = CommonCell.Create(rideIconParen);
        cell.onPointerClick = _ => onClickRide();
        return cell;
    });

    public override void onClickRide() => ToggleRide(rideCell?.Data.baseId);

    protected override void OnFirstFrame()
    {
        foreach (var (hint, stand) in new[] { (txtOpenLv4, 4), (txtOpenLv5, 5) })
        {
            var level = DataPort.pet.FormationPosOpenLv(stand);
            // The opening level itself counts as open: if it is 30, a player at 29 sees the hint
            // and one at 30 does not.
            var isClosed = DataPort.user.data.lv < level;
            hint.Object.SetActive(isClosed);
            if (isClosed)
                hint.Value = Language.Get(OpensAtText, Func.Bare(level));
        }
    }
}
