/*
 * Routes each blow by the castle's phase. While the castle stands or lies fallen, Hurt hands the
 * blow to TakeOnBody, which lowers health and guard; risen on its feet it loses no health, and
 * ChangeFoot drains one foot instead. getAtkPart and getAtkPos follow the same split when they
 * give attackers a target. Once both feet are at zero, ChooseStep topples the castle, and the body
 * stays exposed until the next step clears isDown.
 */
namespace Tessaly.Client.Battle;

// Where the castle is struck, what a blow costs it, and how it falls.
public sealed partial class Boss_SnowCastle
{
    const string Flinch = "Hit", Died2 = "Died2";
    const float DefaultFeetBlood = 1000, BrokenPoiseExtra = 0.5f, FootReach = 10, DropSeconds = 1.5f;
    const int UltimateKillRage = 2, KillRage = 3;

    static readonly string[] LeftTowerAttacks = ["Attack1", "Attack3", "Attack4", "Attack6"];
    static readonly string[] RightTowerAttacks = ["Attack2", "Attack5"];
    static readonly string[] KeepAttacks = [KingAttackPrefix, "Attack7", "Attack8", "Attack9"];

    /// <summary>What each foot holds when whole.</summary>
    public float maxFeetBlood { get; private set; } = DefaultFeetBlood;

    /// <summary>
    /// Zero until resetBlood fills it, in the step after the castle has risen.
    /// </summary>
    public float feetBloodL { get; private set; }

    public float feetBloodR { get; private set; }

    bool IsBodyExposed => isDown || aStatus != OnFeet;

    public override void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        if (IsDie)
            return;

        float h = _hurt.hurt;
        if (IsBodyExposed)
        {
            TakeOnBody(_hurt, h, _role);
            return;
        }

        // An attacker exactly at the castle's X, or a blow without one, hurts the left foot.
        if (_role is not null && _role.X > X)
            addFeedBloodR(-h);
        else
            addFeedBloodL(-h);
        TowersFlinch();
    }

    public override SceneObject getAtkPart(RoleBase atker)
    {
        if (IsBodyExposed)
            return Object;

        // The foot on the attacker's side comes first, then the other if that one is empty, then
        // the castle itself.
        var (near, far) = atker.X >= X ? (HurtTriggerR, HurtTriggerL) : (HurtTriggerL, HurtTriggerR);
        return HasBlood(near) ? near.Object : HasBlood(far) ? far.Object : Object;
    }

    public override Vector3 getAtkPos(RoleBase atker)
    {
        if (IsBodyExposed)
            return Object.Position;
        // Unlike getAtkPart, this never falls back to the far foot: with the castle at 20, an
        // attacker on the right gets 30, or 20 once the right foot is empty.
        if (feetBloodR > 0 && atker.X >= X)
            return Object.Position with { X = X + FootReach };
        if (feetBloodL > 0 && atker.X < X)
            return Object.Position with { X = X - FootReach };
        return Object.Position;
    }

    public override void DeathAction(bool playAnim)
    {
        if (Data.hp > 0)
            return;

        IsInDie = true;
        if (playAnim)
        {
            foreach (var part in Parts)
                part.FadeTo(Died2, 0);
        }

        RunIfActive(DiedShine());
        ReleaseAppliedForces();
        moveVelocity = default;
        RunIfActive(DropCoin());
    }

    public void addFeedBloodR(float f) => feetBloodR = ChangeFoot(feetBloodR, f, bloodTrackR, HurtTriggerR);

    public void addFeedBloodL(float f) => feetBloodL = ChangeFoot(feetBloodL, f, bloodTrackL, HurtTriggerL);

    /// <summary>Both feet whole again, and their bars full.</summary>
    public void resetBlood()
    {
        (feetBloodL, feetBloodR) = (maxFeetBlood, maxFeetBlood);
        bloodTrackL.SetBlood(feetBloodL, maxFeetBlood);
        bloodTrackR.SetBlood(feetBloodR, maxFeetBlood);
    }

    IEnumerable<Wait> DropCoin()
    {
        yield return Wait.Seconds(DropSeconds);
        DiedDorp();
    }

    void TakeOnBody(HurtVo hurt, float h, RoleBase? attacker)
    {
        Data.hp -= h;
        SetUIBloodHurt(h, hurt.crit ? GameInfo.HurtType.Crit : GameInfo.HurtType.Ordinary);
        HpZero(false);
        // The guard is not worn down while the bar recovers, but a guard already at zero or below
        // still brings the extra damage.
        if (!ValueBar.isRecovering)
            hitRecover -= hurt.hitRecover;
        // With a guard of 20, a blow of 100 that takes 30 off it leaves -10, so health drops by
        // 150, though the number shown is 100.
        if (hitRecover <= 0)
        {
            // A broken guard costs half the blow again; that may be what finishes the castle.
            Data.hp -= BrokenPoiseExtra * h;
            HpZero(false);
            TowersFlinch();
            // Matching by prefix covers every king's blow: during "King_Attack2" the towers reel
            // while the keep carries on.
            if (aStatus == Standing && !KeepAttacks.Any(curStatus.StartsWith))
                aBody.FadeTo(Flinch, 0);
        }

        if (attacker is not null)
        {
            Rage(hurt.anger);
            // The reward for the kill goes to the main player, whoever struck the blow.
            if (Data.hp <= 0)
                FightEntrance.MainPlayer?.Rage(GameConfig.RageArray[hurt.name == Role_Const.AO_YI ? UltimateKillRage : KillRage]);
        }

        Data.hitRecover = hitRecover;
        onChangeHp?.Invoke(Data);
        RunIfActive(RedBody());
    }

    /// <summary>Each tower reels unless it is in one of its own attacks.</summary>
    void TowersFlinch()
    {
        if (!LeftTowerAttacks.Contains(curStatus))
            aBodyL.FadeTo(Flinch, 0);
        if (!RightTowerAttacks.Contains(curStatus))
            aBodyR.FadeTo(Flinch, 0);

        // A new flinch restarts the wait; otherwise the earlier call would cut the later flinch
        // short.
        CancelCall(SettleAfterFlinch);
        CallLater(FlinchSeconds, SettleAfterFlinch);
    }

    /// <summary>A part that has reeled goes back to the idle of its phase.</summary>
    void SettleAfterFlinch()
    {
        foreach (var part in Parts)
        {
            // Parts that a new step has already moved to another state are left alone.
            if (part.Current.Name == Flinch)
                part.FadeTo(IdleStep + aStatus, 0);
        }
    }

    float FlinchSeconds => aBodyL.LengthOf(Animator.Hash(Flinch));

    float ChangeFoot(float blood, float change, BloodTrack bar, HurtTrigger area)
    {
        // Stopping at exactly zero matters, because ChooseStep compares both feet with 0 before it
        // lets the castle fall. A foot of 100 hit for 150 ends at 0, while the number shown is
        // still -150.
        blood = Math.Max(0, blood + change);
        bar.SetBlood(blood, maxFeetBlood);
        var number = new HurtNumberVo($"{(int)change}", new Vector3(area.Object.Position.X, bodyPont.hight / 2, Object.Position.Z),
            Data.type, GameInfo.HurtType.Ordinary, hitRecover <= 0 && IsBoss, bodyPont.hight);
        GameInfo.ShowHurtNum(number);
        if (blood <= 0)
            area.Object.SetActive(false);
        else if (!area.Object.ActiveSelf)
            area.Object.SetActive(true);
        return blood;
    }

    bool HasBlood(HurtTrigger foot) => foot == HurtTriggerR ? feetBloodR > 0 : feetBloodL > 0;
}
