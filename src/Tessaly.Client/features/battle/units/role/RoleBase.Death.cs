namespace Tessaly.Client.Battle;

// From the last hit point to the way back into the pool.
public partial class RoleBase
{
    const float CorpseSeconds = 0.25f, SecondsBeforePooling = 3;

    protected float dtime = 0.2f;
    bool isDeathJudged, isDeathEnding;

    /// <summary>In one of these a unit that dies plays on, and has no death animation.</summary>
    bool IsOffItsFeet => downReal || IsAirHitState(curretStuts) || IsKnockBackState(curretStuts) || IsFallState(curretStuts);

    /// <summary>Makes a unit without hit points a dead one.</summary>
    /// <param name="force">Whatever hit points it has.</param>
    public virtual void HpZero(bool force)
    {
        if (IsDie || (Data.hp > 0 && !force))
            return;

        (Data.hp, IsDie, isDeathJudged, isDeathEnding) = (0, true, false, false);
        m_buffController.RemoveAllBuff();
        bloodTrack.Alive()?.SetEnabled(true);
        RunIfActive(OnDie());
        PassiveManagement.P_Remove(PassiveManger);
    }

    /// <summary>Kills the unit outright.</summary>
    public void FightDeath()
    {
        Data.hp = 0;
        HpZero(false);
        ReportDeath();
    }

    public virtual IEnumerable<Wait> OnDie()
    {
        yield return Wait.NextFrame;
        if (!m_buffController.IsRevive)
            ReportDeath();

        if ((StealthDie && !_hideOrappear) || !IsOffItsFeet)
            DeathAction(true);
        else if (coroutine_JugeAnimatorEnd is not { IsDone: false })
            DieWhereFallen(); // It lies still already, so no end of an animation will come.
    }

    public virtual void DeathAction(bool playAnim)
    {
        IsInDie = true;
        if (playAnim)
            SetStatusNow(Role_Const.DIED);

        ReleaseAppliedForces();
        moveVelocity = default;
    }

    /// <summary>The unit has finished dying: it is revived, or leaves its loot and goes.</summary>
    public IEnumerable<Wait> EndDeathAction()
    {
        if (m_buffController.Revive())
        {
            IsInDie = IsDie = isDeathEnding = false;
            yield break;
        }

        DiedDorp();
        yield return Wait.Seconds(CorpseSeconds);
        fight.Alive()?.OnStarsEnd(this);
        if (!Data.dieDisappear)
            yield break;

        Stars();
        remove();
    }

    /// <summary>
    /// Ends at once a dead unit's animation that has played to its end, where its watcher would see that only in a frame
    /// to come: a death brought to its end in one go goes on to its drops and its leaving. True when it went on.
    /// </summary>
    public bool EndPlayedDeathAnimation()
    {
        if (!IsDie || coroutine_JugeAnimatorEnd is not { IsDone: false } || _animator is not { Current.NormalizedTime: >= 1 })
            return false;

        StopAnimator();
        EndAnimation();
        return true;
    }

    /// <summary>A boss's way of going: it holds its last pose for a moment and bursts.</summary>
    public virtual IEnumerable<Wait> DiedShine()
    {
        yield return Wait.Seconds(dtime);
        shadowTr?.SetActive(false);
        while (animator.Current.NormalizedTime < 1)
            yield return Wait.NextFrame;

        animator.Speed = 0;
        yield return Wait.Seconds(0.2f);
        WhiteBody(1);
        Stars();
        fight.Alive()?.OnStarsEnd(this);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>The boss has died, and this unit is about to.</summary>
    public virtual void bomb() { }

    public virtual void DiedDorp()
    {
        if (!string.IsNullOrEmpty(Data.awards))
            DorpItem(Data.awards);
    }

    public virtual void DorpItem(string awards)
    {
        GameInfo.AddAwardNum(Data.awardsId);
        DorpGoods.DorpGoodsInIt(awards, Object.Position);
    }

    /// <summary>The puff in which a body goes.</summary>
    public void Stars()
    {
        if (LoadManager.GetBundleAsset<SceneObject>(EffectBundle, "fx_died") is not { } template)
            return;

        // Not a child of the unit, which is switched off in the same breath.
        var id = EffectManager.IdOf(template.Name);
        EffectManager.I.RegisterAssetPool(id, template);
        EffManagers.Create2dEffect(id, Object, false, true)?.SetParticleScale(Vector3.One, 1);
    }

    /// <summary>Takes the unit off the stage. It goes back to the pool a little later.</summary>
    public virtual void remove()
    {
        bloodTrack.Alive()?.Reset();
        bloodTrack = null;
        if (Data.type == Role_Const.Role && !Data.isCall)
        {
            SetStatusNow(Role_Const.HX);
            _animator?.Advance(0.01f);
        }

        Invalid(true);
        CallLater(SecondsBeforePooling, removeEnemy);
    }

    /// <summary>Gives the unit back to the pool at once.</summary>
    public virtual void removeEnemy()
    {
        CancelCall(removeEnemy);
        Invalid(true);
        RolePool.Current?.Push(this);
        CleanEvent();
    }

    /// <summary>Stands the unit up, whatever it was doing.</summary>
    public void ResetForceIdle()
    {
        Valid(false);
        (IsHurtFly, IsHurt, IsAttack) = (false, false, true);
        SetStatusNow(Role_Const.HX);
    }

    /// <summary>Tells the fight, once for each death. A death that comes after its fight was left is nobody's concern.</summary>
    protected void ReportDeath()
    {
        if (isDeathJudged || !GameInfo.isLoadFight)
            return;

        isDeathJudged = true;
        fight.Alive()?.JudgeDeath(this);
    }

    /// <summary>Runs <see cref="EndDeathAction"/>, once for each death.</summary>
    protected void FinishDying()
    {
        if (isDeathEnding)
            return;

        isDeathEnding = true;
        RunIfActive(EndDeathAction());
    }

    /// <summary>A dead unit's reaction has played out. One that is still in the air falls first.</summary>
    void DieWhereFallen()
    {
        if (isStandUp)
            DeathAction(true);
        else if (downReal || (isInGround && IsKnockBackState(curretStuts)))
            FinishDying();
        else if (isInGround && IsAirHitState(curretStuts))
            SetStatusNow(curretStuts == Role_Const.AirHit1 ? Role_Const.FallDown1 : Role_Const.FallDown2);
    }
}
