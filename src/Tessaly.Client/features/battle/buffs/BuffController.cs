using static Tessaly.Client.Battle.BaseBuff;

namespace Tessaly.Client.Battle;

/// <summary>The way by which buffs reach a unit. It rebuilds the unit's flags and sums from them at every physics step.</summary>
public sealed partial class BuffController : Behaviour
{
    const float DefaultReviveShare = 0.5f;

    /// <summary>A tick may kill the unit or add a buff, so a step walks a copy of the list.</summary>
    readonly List<BaseBuff> walk = [];

    readonly Queue<BaseBuff> removeBuff = [];
    FightRoleVo? reviveFor;

    public RoleBase roleBase => field ??= Object.Require<RoleBase>();

    /// <summary>One component for each type that the unit has, highest order first.</summary>
    public List<BaseBuff> buffs { get; } = [];

    /// <summary>A second life in store. It is for this fighter, and not for the next one to use the pooled unit.</summary>
    public Revive? revive
    {
        get => reviveFor == roleBase.Data ? field : null;
        set => (field, reviveFor) = (value, roleBase.Data);
    }

    public bool IsRevive => revive is not null;

    public IEnumerable<BaseBuffData> Entries => buffs.SelectMany(buff => buff.buffs);

    /// <summary>Adds or refreshes a buff and lets it act at once; none when it is refused.</summary>
    /// <param name="eid">With the row's id, names the entry. Callers pass that of the receiving unit.</param>
    /// <param name="die">The buff comes with a kill.</param>
    public BaseBuffData? AddBuff(
        int eid, SceneObject? owner, User_skill_buff? data, Property? property = null, object? obj = null, bool die = false)
    {
        if (data is null || Refuses(data.BaseSkillBuff, die) || ComponentFor((BuffType)data.BaseSkillBuff.type) is not { } buff)
            return null;

        var entry = buff.AddBuff(new BuffOrder(eid, owner, data, property, obj));
        buff.ProcessBuff(AtOnce);
        return entry;
    }

    public void RemoveAllBuff()
    {
        ResetInfo();
        Remove(static _ => true);
    }

    public void RemoveBuffID(int bt) => Remove(buff => (int)buff.buffType == bt);

    /// <summary>The unit has landed a hit.</summary>
    public void OnHitArm(HurtVo hurt)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            foreach (var entry in buffs[i].buffs)
                entry.OnHitData(buffs[i], hurt);
        }
    }

    public bool Has(BuffType type)
    {
        foreach (var buff in buffs)
        {
            if (buff.buffType == type && buff.buffs.Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>The share of extra damage that this unit deals to the one that <paramref name="buffer"/> belongs to.</summary>
    public float HurtBuffAddPro(BuffController? buffer) => buffer?.Has(buffaddhurtTpye) == true ? BuffAddHurt : 0;

    /// <summary>Uses up the second life, if there is one.</summary>
    public bool Revive()
    {
        if (revive is not { } life)
            return false;

        revive = null;
        var data = roleBase.Data;
        data.hp = data.maxHp * (life.revivepro == 0 ? DefaultReviveShare : life.revivepro);
        roleBase.ResetForceIdle();
        roleBase.OwnSide.AddRole(roleBase);
        roleBase.bloodTrack?.SetEnabled2(true);
        roleBase.bloodTrack?.SetBlood(data.hp, data.maxHp);
        roleBase.Valid();
        BuffEffects.PlayOn(roleBase, life.effPath);
        return true;
    }

    protected override void OnPhysicsStep()
    {
        ResetInfo();
        walk.AddRange(buffs);
        foreach (var buff in walk)
        {
            if (!buff.ProcessBuff(Time.FixedStep) && buffs.Remove(buff))
                removeBuff.Enqueue(buff);
        }

        walk.Clear();
        RunRemovals();
    }

    bool Refuses(Base_skill_buff row, bool isKill) =>
        roleBase.IsDie
        || (row.state == BuffState.Harmful && roleBase.realInvincible)
        || (roleBase.realSteelBody && !row.isSteel)
        || ((BuffType)row.type is BuffType.Addict && GameInfo.fightSType is { isPvp: true })
        || (!isKill && BaseBuffData.IsForKills(Cells.Json(row.data)));

    BaseBuff? ComponentFor(BuffType type)
    {
        if (buffs.Find(buff => buff.buffType == type) is { } present)
            return present;
        if (BuffCatalog.Create(type) is not { } made)
            return null;

        made.buffType = type;
        buffs.Insert(buffs.FindLastIndex(buff => buff.order >= made.order) + 1, Object.Add(made));
        return made;
    }

    void Remove(Predicate<BaseBuff> isChosen)
    {
        while (buffs.Find(isChosen) is { } buff)
        {
            buffs.Remove(buff);
            buff.RemoveEntries(static _ => true);
            removeBuff.Enqueue(buff);
        }

        RunRemovals();
    }

    // Only after all the others have set their flags: a thaw must see that the unit is still stone.
    void RunRemovals()
    {
        while (removeBuff.TryDequeue(out var buff))
            buff.RemoveBuff();
    }
}
