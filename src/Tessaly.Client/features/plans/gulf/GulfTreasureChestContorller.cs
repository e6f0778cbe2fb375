/*
 * Keeps a fixed pool of chest objects in step with the server's records and carries one opening
 * from arrival to award or battle. UpdateChest has to build the pool first: until then
 * OnValueChanged and HideAllChest return at once. ArriveChest turns the player away or stores the
 * chest and role model, then starts the ControllerSlier routine or calls lockBox directly. Only
 * when the server grants the lock does OpenChest ask for the awards or load the fight.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The chests of the treasure bay: it sets them out from the server's records, and opens the one that the player's role walks
/// up to: a bar that fills for as long as the player's VIP level says, then the lock, then the chest or the fight for it.
/// </summary>
public sealed class GulfTreasureChestContorller : Behaviour
{
    const int SettlingText = 23058;
    const int NoOpeningsLeftText = 28010;
    const int TakenText = 28011;
    const int FightTitleText = 28012;
    const int FramesPerSecond = 30;
    const string FightScene = "Scene_Fight_3";
    const string FightMusic = "Bgm3";
    const string Settling = "GulfTreasure";

    [Wired] SceneObject gulfTreasureChest;
    [Wired] SceneObject roleTopProgress;
    [Wired] UISliderController uisliderController;

    Base_vip? baseVip;
    /// <summary>
    /// Set while the bar is filling; null once it has finished or been cancelled.
    /// </summary>
    Routine? opening;

    public static GulfTreasureChestContorller? instance { get => field.Alive(); private set; }

    /// <summary>The chest objects by their place, from 1.</summary>
    public Dictionary<int, GulfTreasureChest> listChest { get; } = [];

    public int chestNum { get; } = 60;
    public bool isFirst { get; private set; } = true;
    public GulfTreasureChest? curSelectChest { get; private set; }
    public PersonModel? personModel { get; private set; }

    /// <summary>Seconds that the opening bar takes.</summary>
    public float needTime { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        roleTopProgress.SetActive(false);
        gulfTreasureChest.SetActive(false);
        DataPort.chest.onValueChanged += OnValueChanged;
    }

    /// <summary>
    /// The static reference is cleared only if it still points here, so removing an old controller
    /// leaves a newer one in place.
    /// </summary>
    protected override void OnRemoved()
    {
        DataPort.chest.onValueChanged -= OnValueChanged;
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// A record finds its chest by id, so ids outside 1 to 60 are ignored.
    /// </summary>
    public void OnValueChanged(User_chest_common record)
    {
        if (isFirst || !listChest.TryGetValue(record.id, out var chest))
            return;

        // The position must be set before the record, because the record's setter restarts the
        // navigation agent at the current spot. That setter also has the last word on visibility:
        // an opened chest is hidden again.
        chest.Object.SetActive(true);
        chest.Object.Position = record.zone;
        chest.UserChestCommon = record;
    }

    public void HideAllChest()
    {
        // Before the pool exists, the lookups below would throw on a missing key.
        if (isFirst)
            return;

        for (var slot = 1; slot <= chestNum; slot++)
            listChest[slot].Object.SetActive(false);
    }

    /// <summary>Makes the chest objects on the first message of chests, and sets out what has come so far.</summary>
    public void UpdateChest()
    {
        if (!isFirst)
            return;

        for (var slot = 1; slot <= chestNum; slot++)
        {
            var chest = gulfTreasureChest.Copy(Object);
            chest.Name = $"Chest{slot}";
            chest.SetActive(false);
            listChest[slot] = chest.Require<GulfTreasureChest>();
        }

        // Cleared before the replay, as OnValueChanged would otherwise drop each queued record.
        isFirst = false;
        foreach (var record in DataPort.chest.queueNotSort)
            OnValueChanged(record);
    }

    public void ArriveChest(GulfTreasureChest chest, Vector3 position, PersonModel model)
    {
        if (DataPort.func.CheckRefreshTime(Settling))
        {
            DataPort.tip.ViewSysText(SettlingText);
            return;
        }

        // With a maximum of 5, a count of 4 goes on and 5 is refused; without a record of the
        // player's own, this check is passed.
        if (DataPort.chest.userChest is { } own && own.num >= DataPort.chest.GetChestOpenMaxNum())
        {
            DataPort.tip.ViewSysText(NoOpeningsLeftText);
            return;
        }

        if (chest.UserChestCommon?.status == User_chest_common.FoughtOver)
        {
            DataPort.tip.ViewSysText(TakenText);
            return;
        }

        (curSelectChest, personModel) = (chest, model);
        baseVip ??= DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        // No VIP row gives 0, which skips the bar and asks for the lock at once.
        needTime = baseVip?.chestTime ?? 0;
        roleTopProgress.Position = position;
        if (needTime != 0)
            opening = Run(ControllerSlier());
        else
            lockBox();
    }

    /// <summary>The bar fills by one step a frame, in as many frames as the opening's seconds at 30 a second; the lock follows.</summary>
    IEnumerable<Wait> ControllerSlier()
    {
        uisliderController.fillAmount = 0;
        personModel.Alive()?.SetTopProShowHide(false);
        roleTopProgress.SetActive(true);
        // The cast cuts off fractions: 2 seconds give 60 steps of 1/60, and 0.05 seconds give 1
        // step, not 1.5.
        var steps = (int)(needTime * FramesPerSecond);
        var step = 1f / steps;
        for (var made = 0; made < steps; made++)
        {
            uisliderController.fillAmount += step;
            yield return Wait.NextFrame;
        }

        // Added float steps may not sum to exactly 1, so the full bar is set outright.
        uisliderController.fillAmount = 1;
        roleTopProgress.SetActive(false);
        personModel.Alive()?.SetTopProShowHide(true);
        opening = null;
        lockBox();
    }

    /// <summary>
    /// Stops the bar only; a lock request already sent still gets its reply handled.
    /// </summary>
    public void CancelOpenChest()
    {
        opening?.Stop();
        opening = null;
        roleTopProgress.SetActive(false);
        personModel.Alive()?.SetTopProShowHide(true);
    }

    public void RefreshChest() { }

    void lockBox()
    {
        // The record is held in a local, so the reply acts on this chest even if another has been
        // selected meanwhile.
        if (curSelectChest?.UserChestCommon is not { } chest)
            return;

        SocketController.api("Chest.LockBox", new() { ["id"] = chest.id }, reply =>
        {
            if (int.TryParse(reply.Text("ok"), out var ok) && ok == 1)
                OpenChest(chest);
            else
                DataPort.tip.ViewSysText(TakenText);
        });
    }

    void OpenChest(User_chest_common chest)
    {
        if (chest.fightid == 0)
        {
            // Checked again because the settling period may have begun while the bar filled and
            // the lock was awaited.
            if (DataPort.func.CheckRefreshTime(Settling))
            {
                DataPort.tip.ViewSysText(SettlingText);
                return;
            }

            SocketController.api("Chest.OpenBox", new() { ["id"] = chest.id }, reply =>
            {
                if (reply.Has("addWards"))
                    DataPort.tip.ViewAwardList(reply.Text("addWards"));
            });
            return;
        }

        // A nonzero fightid picks the battle's row, and the enemy's power is raised to at least 1,
        // so a player power of 0 passes 1.
        GameInfo.LoadBattleScene(new FightStartBay
        {
            defalutBgm = FightMusic,
            chestID = chest.id,
            scene = FightScene,
            name = Language.Get(FightTitleText),
            pauseTitle = Language.Get(FightTitleText),
            enemyFight = Math.Max(1, DataPort.user.data.fight),
            fightData = Db.Require<Base_fight>(chest.fightid),
        });
    }
}
