namespace Tessaly.Client.Battle;

// Skills, their cooldowns, and the rage that pays for the ultimate.
public partial class RoleBase
{
    public const float MaxRage = 1000;
    const int NotEnoughRageText = 44050, CoolingDownText = 44051;
    const int CooldownBuff = 29, SummoningBuff = 31;

    /// <summary>A second press this soon after a cast is not worth a notice.</summary>
    const float QuietSeconds = 2;

    float _rage;

    /// <summary>Hears the key of a skill that starts.</summary>
    public Action<string, FightRoleVo>? onSkill { get; set; }
    public int ClickSkillId { get; set; }

    /// <summary>The mounts that this unit has called.</summary>
    public List<RoleBase> listRide { get; } = [];

    /// <summary>In a tag-team fight, the heroes who take turns share theirs.</summary>
    public float rage
    {
        get => SharesRage ? FightChangePlay.rage : _rage;
        set
        {
            if (SharesRage)
                FightChangePlay.rage = value;
            else if (FightEntrance.MainPlayer != this || !IsRageHeldByTutorial)
                _rage = value;
        }
    }

    bool SharesRage => FightEntrance.MainPlayer == this && GameInfo.fightSType is { isChangePlay: true };

    static bool IsRageHeldByTutorial =>
        FightTeachManager.isTeach
        && FightTeachManager.I is { id: FightTeachId.Fight1021, teachData: FihgtTeach2 { canAddRage: false } };

    /// <summary>A record with nothing but the rage that a skill gives.</summary>
    public static HurtVo NameToSkillData(FightRoleVo creatorVo, string skillname) =>
        new() { anger = creatorVo.skills.GetValueOrDefault(skillname)?.bs.anger ?? 0 };

    /// <returns>Whether rage is full.</returns>
    public bool Rage(float num)
    {
        rage = Math.Min(curretStuts == Role_Const.AO_YI ? rage : rage + num, MaxRage);
        return rage >= MaxRage;
    }

    /// <summary>The seconds left to wait; for the ultimate, the rage still missing.</summary>
    public virtual float GetCd(string id) => !HasData ? 0 : id == Role_Const.AO_YI ? Math.Max(MaxRage - rage, 0) : Data.GetCd(id);

    public virtual float GetCdMax(string id) => !HasData ? 0 : id == Role_Const.AO_YI ? MaxRage : Data.GetCdMax(id);

    public void SetFirstCd()
    {
        foreach (var skill in Data.skills.Values)
            skill.Reset(skill.cdRestFirst);
    }

    /// <summary>Shifts cooldowns by what the buffs grant.</summary>
    /// <param name="die">Shifts the skills that carry a cooldown buff; otherwise all the others.</param>
    public void ChangeSkillMaxCd(bool die)
    {
        foreach (var skill in Data.skills.Values.Where(static skill => GameInfo.IsSkill(skill.state)))
        {
            if (skill.us.UserSkillBuffs.Exists(static buff => buff.BaseSkillBuff.type == CooldownBuff) == die)
                skill.AddCd(m_buffController.CDPercentage, m_buffController.CDAdd);
        }
    }

    public virtual bool GetCanSkill(string id)
    {
        if (!Data.skills.TryGetValue(id, out var skill) || Pause || realSilence)
            return false;

        var isBusy =
            IsAttackAniIng || IsSkill || IsSprint || IsDie || IsHurtFly || realIsFreeze || isFall || isStandUp || isFallDown;
        var isReady = id == Role_Const.AO_YI ? rage >= MaxRage : Data.IsCanUseSkill(id);
        return isReady && (id == Role_Const.MOUNT || (!isBusy && IsExistStatus(id))) && HasRoomToSummon(skill);
    }

    /// <summary>Whether the player may steer the unit now.</summary>
    public virtual bool FlagClickDrag() => !Pause && !IsStealth && !IsDie && IsMainRole && isInGround && !IsStunned;

    /// <summary>Queues a skill that was pressed while the unit is busy, in place of whatever was queued.</summary>
    public void ClickNotesSkill(string name)
    {
        if (!(IsAttackAniIng || IsSkill || IsSprint) || GetCd(name) != 0)
            return;

        ClickSkillId = name == Role_Const.AO_YI ? UltimateCode : int.Parse(name.AsSpan("Skill".Length)) * SkillCodeUnit;
        Queue(ClickSkillId, name);
    }

    /// <summary>Casts a skill, if it can be cast now.</summary>
    public virtual void ClickButtonSkill(string key)
    {
        if (!isAfterStartSelet || m_buffController.isChangeAnimal || !isInGround)
            return;
        if (IsMainRole)
            ExplainWait(key);
        if (!GetCanSkill(key))
            return;

        PublicCdManager.Current?.UseSkill(this);
        if (key == Role_Const.MOUNT)
        {
            lockTargets = pAarm?.Get<IHit>() is { } target ? [target] : lockTargets;
            PlayRideSkill();
            return;
        }

        LockCurrentTarget();
        if (key == Role_Const.AO_YI)
        {
            UnleashRage();
        }
        else
        {
            StandToCast();
            SetStutus(key);
            ReleaseSkills(key);
        }

        PassiveManagement.P_onSkill(this, key);
        CancelCall(AtkValidTimeEnd);
    }

    /// <summary>Starts a skill's cooldown and takes its rage.</summary>
    public virtual void ReleaseSkills(string name)
    {
        Data.UseSkill(name);
        Rage(NameToSkillData(Data, name).anger);
    }

    /// <summary>Calls the rider's mount into the fight.</summary>
    public void PlayRideSkill()
    {
        var rider = GameInfo.fightSType is { isPvp: true } ? Data : GameInfo.mainRoleData ?? Data;
        if (!rider.skills.TryGetValue(Role_Const.MOUNT, out var skill))
            return;

        skill.UseSkill();
        var vo = GameInfo.AddRide(Data, GameInfo.rideUIId, skill);
        vo.property = rider.property;
        vo.skills[Role_Const.SKILL1] = skill;
        if (LoadManager.GetBundleAsset<SceneObject>(vo.assetBundle, vo.name) is not { } template)
            return;

        var mount = template.Copy(MountEntry(vo.name), Quaternion.Identity).Require<RoleBase>();
        mount.InitData(vo);
        mount.Object.LocalScale = Object.LocalScale;
        listRide.Add(mount);
        onSkill?.Invoke(Role_Const.MOUNT, rider);
    }

    /// <summary>Two mounts come down on the spot; the others charge in from the edge behind the rider.</summary>
    Vector3 MountEntry(string mount)
    {
        const float Inset = 3, Height = 0.8f, Depth = 2;
        var x = mount.Contains("Sheep") || mount.Contains("Redrobot") || cameraManager is not { } view ? X
            : Object.LocalScale.X > 0 ? view.leftXBorder + Inset
            : view.rightXBorder - Inset;
        return new Vector3(x, Height, Object.Position.Z + Depth);
    }

    void DismissMounts()
    {
        listRide.ForEach(static mount => mount.Alive()?.removeEnemy());
        listRide.Clear();
    }

    bool HasRoomToSummon(SkillData skill)
    {
        foreach (var buff in skill.us.UserSkillBuffs)
        {
            if (buff.BaseSkillBuff.type == SummoningBuff && Object.Get<CallBuff>()?.IsCanSkill(buff.BaseSkillBuff) == false)
                return false;
        }

        return true;
    }

    void ExplainWait(string key)
    {
        var (left, isUltimate) = (GetCd(key), key == Role_Const.AO_YI);
        if (left > 0 && (isUltimate || GetCdMax(key) - left > QuietSeconds))
            DataPort.tip.ViewSys(Language.Get(isUltimate ? NotEnoughRageText : CoolingDownText), true);
    }

    void UnleashRage()
    {
        rage = 0;
        if (InGameManager.Current is { } battle)
            battle.ShowAoYiSkillEffect(CastUltimate);
        else
            CastUltimate();
    }

    void CastUltimate()
    {
        if (GameInfo.isFightEnd)
            return;

        StandToCast();
        SetStatusNow(Role_Const.AO_YI);
        ReleaseSkills(Role_Const.AO_YI);
    }

    void StandToCast()
    {
        WalkDir = 0;
        Halt();
    }
}
