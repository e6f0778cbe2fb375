/*
 * Turns drags into formation requests and redraws the team from the answers. The callbacks from
 * DragHandlers get a figure whose HeroModel carries the hero; dropping and swapping go through
 * SendPlaces, taking off goes straight to SetFormation. Either answer lands in
 * OnFormationAnswered, which lifts the mask and refreshes the view; after a failure PlaceTeam then
 * rebuilds the figures from DataPort.pet. Equipment is unassigned in memory just long enough to
 * choose the pieces to send.
 */
namespace Tessaly.Client.Heroes;

// Dragging heroes onto, between and off the positions.
public sealed partial class HeroController
{
    const int DragTag = 1;
    const float MaskSeconds = 5, PlacedEffectSeconds = 3;

    [Wired] FollowObjTarget[] followTargets;

    /// <summary>The hints on the second and third position.</summary>
    [Wired] SceneObject[] dragReminders;
    [Wired] SceneObject prefabModel;
    [Wired] SceneObject preEffRoleSet;
    [Wired] SceneObject maskPickHero;

    public void OnRemoveFollowObjWithUserPet(User_pet uPet) =>
        followTargets.Select(target => target.curRes).FirstOrDefault(res => res is not null && HeroOf(res) == uPet)
            ?.RemovefromTarget();

    static User_pet HeroOf(FollowObjRes res) => res.Object.Require<HeroModel>().Data;

    static void Greet(FollowObjRes res)
    {
        res.Object.Require<HeroModel>().Play("Win");
        Sounds.Play($"{HeroOf(res).pid}win");
        Sounds.Play("petClick");
        Sounds.Play("TurnRole");
    }

    /// <summary>
    /// The figure gets its hero from the dragged card; HeroOf later reads it back from there.
    /// </summary>
    static void OnNewFollowObj(FollowObjDrag drag, FollowObjRes res) =>
        res.Object.Require<HeroModel>().Data = drag.Object.Require<HeroCardPitch>().Data;

    static void OnCancelFollowObj(FollowObjRes res, bool forcedCancel)
    {
        if (forcedCancel)
            DataPort.tip.ViewSysText("Team/RoleIsFixed");
    }

    /// <summary>Takes off what some positions wear, and answers how to put it back.</summary>
    static Action UnequipAllEquipmentsInPosition(IEnumerable<int> positions)
    {
        // The old positions are copied out at once, before the loop zeroes them, or the returned
        // action would have nothing to restore.
        var worn = positions.SelectMany(posIdx => DataPort.equip.GetUserEquipList(posIdx))
            .ToDictionary(piece => piece, piece => piece.position);
        foreach (var piece in worn.Keys)
            piece.position = 0;

        return () =>
        {
            foreach (var (piece, posIdx) in worn)
                piece.position = posIdx;
        };
    }

    /// <summary>
    /// Gives at most one id for each type from 1 to 6; a type without a piece yields null, which
    /// OfType drops.
    /// </summary>
    static string EquipMostPowerfulEquipmentsInPosition(int career) => string.Join(',', Enumerable.Range(1, SlotCount)
        .Select(type => DataPort.equip.GetMostPowerfulEquip(career, type, includeEquiped: false)?.id)
        .OfType<int>());

    FollowObjVoSetting DragHandlers() => new()
    {
        onNewRes = OnNewFollowObj,
        onPutRes = OnPutFollowObj,
        onRemoveRes = OnRemoveFollowObj,
        onCancelRes = OnCancelFollowObj,
        onReplaceRes = OnReplaceFollowObj,
        onClickRes = OnClickFollowObj,
    };

    /// <summary>Stands the team where the server last had it.</summary>
    void PlaceTeam()
    {
        foreach (var target in followTargets)
        {
            // The old figure goes first, so placing the team again does not stack a second one on
            // the target.
            target.curRes?.Object.Destroy();
            target.curRes = null;
            if (DataPort.pet.GetUserPetInPosition(target.index) is not { } hero)
                continue;

            // Named by their place, as guides look for the role in the first one.
            var res = prefabModel.Copy(target.Object).Require<FollowObjRes>();
            res.Object.Name = $"Role{target.index}";
            res.canChange = !hero.IsRole();
            res.SetTarget(target, breakTargetRes: false);
            res.Object.Require<HeroModel>().Data = hero;
        }

        UpdateUIDragReminders();
        UpdateUIEquipOnCurrentPosition();
    }

    void UpdateUIDragReminders()
    {
        // Skip(1) pairs the first reminder with the second position, as the first position has
        // none.
        foreach (var (reminder, target) in dragReminders.Zip(followTargets.Skip(1)))
            reminder.SetActive(target.curRes is null);
    }

    void OnPutFollowObj(FollowObjTarget? lastTarget, FollowObjRes res)
    {
        Greet(res);
        // The mask must be up before the request, since the answer takes it down.
        WaitServerCallBack();
        SendPlaces([res], refitted: [lastTarget, res.curTarget], () => Teach.StepNext(SLGTutorialStep.Curr_PutOn));
    }

    // Heroes of one career take over each other's equipment.
    void OnReplaceFollowObj(FollowObjRes from, FollowObjRes to)
    {
        Greet(from);
        SendPlaces([from, to], HeroOf(from).BasePet.career == HeroOf(to).BasePet.career ? [] : [from.curTarget, to.curTarget]);
    }

    void OnRemoveFollowObj(FollowObjRes res)
    {
        // Target 3 sends {"3": {"remove": 1}}; a figure without a target sends nothing.
        if (res.curTarget is { } target)
            SetFormation(new() { [$"{target.index}"] = new() { ["remove"] = 1 } });
    }

    void OnClickFollowObj(FollowObjRes res)
    {
        if (!TeachStepManage.TeachCanClick())
            return;

        WeakTip.NextStep(HeroOf(res).IsRole() ? "clickHero" : "XXOOa", isClose: false);
        OpenOver(UIViewName.HERO_UPGRADE, HeroOf(res), queued: false, () => DataPort.redMessage.UpdateMessageByName("all"));
        Sounds.Play("Click");
    }

    /// <param name="refitted">The positions whose equipment is shared out anew; with none, each keeps its own.</param>
    void SendPlaces(FollowObjRes[] moved, FollowObjTarget?[] refitted, Action? onPlaced = null)
    {
        JsonValue places = [];
        // GetMostPowerfulEquip is asked to leave out equipped pieces, so those of the refitted
        // positions must be free while the choice is made; otherwise what they wear now could not
        // be chosen again.
        var putBack = UnequipAllEquipmentsInPosition(refitted.OfType<FollowObjTarget>().Select(target => target.index));
        foreach (var res in moved)
        {
            if (res.curTarget is not { } target)
                continue;

            var place = places[$"{target.index}"] = new() { ["pid"] = HeroOf(res).pid };
            // Tests the array's length, not its contents: a null entry still means sharing out.
            if (refitted.Length > 0)
                place["eids"] = EquipMostPowerfulEquipmentsInPosition(HeroOf(res).BasePet.career);
        }

        // Only the reply changes who wears what.
        putBack();
        UpdateUIDragReminders();
        SetFormation(places, () =>
        {
            // By the time of the reply a figure may be destroyed or off its target.
            foreach (var res in moved.Where(res => res.IsAlive() && res.curTarget is not null))
                ObjectPoolManager.Spawn(preEffRoleSet, res.Object, PlacedEffectSeconds);

            onPlaced?.Invoke();
        });
    }

    /// <summary>
    /// Both outcomes run the same clean-up; a failure adds PlaceTeam, which undoes what the drag
    /// showed. Alive keeps an answer from touching a screen that is gone.
    /// </summary>
    void SetFormation(JsonValue places, Action? onDone = null) => SocketController.api(
        "Pet.SetFormation", places, _ => this.Alive()?.OnFormationAnswered(onDone),
        (_, _) => this.Alive()?.OnFormationAnswered(PlaceTeam));

    void OnFormationAnswered(Action? next)
    {
        CancelMask();
        UpdateUIDragReminders();
        UpdateUIEquipOnCurrentPosition();
        Reload();
        next?.Invoke();
    }

    void WaitServerCallBack()
    {
        SetMaskPickHero(true);
        // A fallback: should no answer come within 5 seconds, the timer lifts the mask.
        CallLater(MaskSeconds, CancelMask);
    }

    void CancelWaitServerCallBack() => CancelCall(CancelMask);

    void CancelMask()
    {
        // Stops the timer as well, or one from an earlier drop could lift the mask of a later one.
        CancelWaitServerCallBack();
        SetMaskPickHero(false);
    }

    void SetMaskPickHero(bool isShown) => maskPickHero.SetActive(isShown);
}
