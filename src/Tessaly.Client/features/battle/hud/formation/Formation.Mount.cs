/*
 * Lets the player choose the formation's mount and shows the one in use. The mount list and the
 * hero grid take turns: ShowPanel shows one and hides the other, and whether the list is active is
 * the only record of which is open. A pick goes to the server at once, and the reply redraws the
 * list, the mount and the fight power.
 */
namespace Tessaly.Client.Battle;

public sealed partial class Formation
{
    const int NotOpenYetText = 36, OnlyInTownText = 46006;

    [Wired] FormationRide formationRide;
    [Wired] SceneObject btnComplete;
    [Wired] SceneObject btnBack;
    [Wired] SceneObject gotoRide;
    [Wired] SceneObject rideAddBtn;
    [Wired] SceneObject rideAddImg;

    // Beside three heroes the mount stands itself; beside five there is only room for its icon.
    [Wired] RideModel rideModel;
    [Wired] CommonCellContainer commonCellIcon;
    [Wired] SceneObject objRideFight;

    bool IsChoosingMount => formationRide.Object.ActiveSelf;

    /// <summary>
    /// A normal formation takes the mount from the player's role. The other kinds look it up by
    /// kind and team number, with -1 where there is no contest team.
    /// </summary>
    Base_ride? baseRideFormationType => Kind == FormationType.NORMAL
        ? DataPort.user.Role?.UserRide?.BaseRide
        : DataPort.ride.GetEquipedUserRide(Kind, Team?.curTeam ?? -1)?.BaseRide;

    /// <summary>
    /// Names the same field of User_ride that isShowDown reads for each kind, so the two switches
    /// must change together.
    /// </summary>
    public string curFormationRideTypeAPI() => Kind switch
    {
        FormationType.PIG => "equipPig",
        FormationType.MAID => "equipMaid",
        FormationType.LADDER => "equipLadder",
        FormationType.GUILDFIGHT => "equipGuild",
        FormationType.KINGOFBATTLE => "equipFs",
        _ => "equip",
    };

    /// <summary>Whether a mount is on this formation.</summary>
    public bool isShowDown(User_ride mount) => Kind switch
    {
        FormationType.PIG => mount.equipPig,
        FormationType.MAID => mount.equipMaid,
        FormationType.LADDER => mount.equipLadder,
        FormationType.GUILDFIGHT => mount.equipGuild == Team?.curTeam,
        FormationType.KINGOFBATTLE => mount.equipFs == Team?.curTeam,
        _ => mount.equip == 1,
    };

    [Handler]
    public void OnClickRide()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.z坐骑))
        {
            DataPort.tip.ViewSysText(NotOpenYetText);
        }
        else if (!IsChoosingMount)
        {
            ShowPanel(mounts: true);
            ListMounts();
        }
    }

    [Handler]
    public void OnClickBack() => ShowPanel(mounts: false);

    [Handler]
    public void OnClickGotoRide()
    {
        if (MainController.instance is null)
        {
            DataPort.tip.ViewSysText(OnlyInTownText);
            return;
        }

        CloseUI();
        MainController.OpenUI("RideDressUp");
    }

    /// <summary>Changes the mount at once; this does not wait for the team to be saved.</summary>
    public void OnClickFormationRide(Base_ride ride, bool up)
    {
        // An empty "rid" takes the mount off: mount 12 sends "12" to put it on and "" to remove
        // it.
        var request = new JsonValue { ["rid"] = up ? $"{ride.id}" : "", ["keystr"] = curFormationRideTypeAPI() };
        if (Team is { } team)
            request["teamid"] = team.curTeam;

        // The view may be gone when the reply comes, so the redraw goes through Alive and is then
        // skipped.
        SocketController.api("Formation.SetRideFormation", request, _ => this.Alive()?.changeRide());
    }

    void changeRide()
    {
        ListMounts();
        loadRide();
        UpdateUIUserFightPower();
    }

    void ShowPanel(bool mounts)
    {
        formationHeroPet.Object.SetActive(!mounts);
        btnComplete.SetActive(!mounts);
        formationRide.Object.SetActive(mounts);
        btnBack.SetActive(mounts);
        // Hidden for both panels. ListMounts shows it again if there are no mounts, so it has to
        // run after this method.
        gotoRide.SetActive(false);
    }

    void ListMounts()
    {
        formationRide.dataList = Team switch
        {
            GuildFightData team => DataPort.ride.GetLastStatusUserRides(team.curTeam),
            KOBFormationData team => DataPort.ride.GetLastStatusUserRidesKOB(team.curTeam),
            _ => DataPort.ride.GetLastStatusUserRides(),
        };
        formationRide.Reload();
        gotoRide.SetActive(formationRide.dataList.Count == 0);
    }

    void loadRide()
    {
        var mount = baseRideFormationType;
        rideAddBtn.SetActive(mount is null);
        rideAddImg.SetActive(mount is not null);
        if (!HasFiveSlots)
        {
            // The model is given a missing mount too, which leaves no old one standing. The icon
            // below is hidden instead and only filled when there is a mount.
            rideModel.Data = mount;
            return;
        }

        commonCellIcon.Object.SetActive(mount is not null);
        objRideFight.SetActive(mount is not null);
        if (mount is null)
            return;

        commonCellIcon.SetContent(new(mount));
        commonCellIcon.commonCell.onPointerClick = _ => OnClickRide();
    }
}
