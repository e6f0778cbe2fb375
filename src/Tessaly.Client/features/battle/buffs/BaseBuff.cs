namespace Tessaly.Client.Battle;

/// <summary>All the buffs of one type on a unit: their entries, and the one effect that shows for them.</summary>
public abstract partial class BaseBuff : Behaviour
{
    /// <summary>The time step that asks new and refreshed entries to act now.</summary>
    public const float AtOnce = -1;

    readonly Queue<BaseBuffData> removeBuffsData = [];
    EffectLease buffEffect;

    /// <summary>The looping effect that is showing, and the one that plays once when the component goes.</summary>
    string currentBuff = "", destroyEffect = "";

    public BuffController buffController => field ??= Object.Require<BuffController>();
    public RoleBase Unit => buffController.roleBase;
    public BuffType buffType { get; set; } = BuffType.None;

    /// <summary>The entries, oldest first.</summary>
    public List<BaseBuffData> buffs { get; } = [];

    /// <summary>Higher ones act earlier in a step.</summary>
    public virtual int order => 0;

    /// <summary>The longest duration among the entries that still run.</summary>
    public float duration =>
        buffs.Where(entry => entry.currentTime <= entry.duration).Select(entry => entry.duration).DefaultIfEmpty().Max();

    public virtual TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Foot;

    public Vector3 posBuffEff => typyOfPosBuffEff is TypyOfPosBuffEff.Top ? Unit.ActorHurtColliderTop : Object.Position;

    /// <summary>Only one entry is kept, and the newest replaces it whatever its row.</summary>
    protected virtual bool IsExclusive => false;

    /// <summary>Refreshes the entry with the same id and row, or makes one.</summary>
    public BaseBuffData AddBuff(BuffOrder order)
    {
        if (IsExclusive)
            RemoveEntries(static _ => true);

        var entry = buffs.Find(entry => entry.eid == order.Eid && entry.buffId == order.Buff.BaseSkillBuff.id);
        if (entry is null)
            buffs.Add(entry = CreateBuffData());

        entry.InitBaseData(order);
        entry.ResolveData(this);
        return entry;
    }

    /// <summary>Advances the entries and sets this type's flags. False when no entry is left.</summary>
    public bool ProcessBuff(float deltaTime)
    {
        for (var i = 0; i < buffs.Count;)
        {
            if (buffs[i] is var entry && entry.ProcessData(this, deltaTime))
            {
                i++;
                continue;
            }

            // Its last step may have ended the unit, which has dropped entries of this list already.
            if (i < buffs.Count && buffs[i] == entry)
                buffs.RemoveAt(i);
            else if (!buffs.Remove(entry))
                continue;
            removeBuffsData.Enqueue(entry);
        }

        // The end of an entry may end its unit, and the unit its buffs: that waits until the walk is over.
        while (removeBuffsData.TryDequeue(out var ended))
            ended.RemoveBuffData(this);

        if (buffs.Count > 0)
            SetFlags(buffController);
        return buffs.Count > 0;
    }

    public void RemoveEntries(Predicate<BaseBuffData> isChosen) => buffs.FindAll(isChosen).ForEach(Drop);

    /// <summary>Shows the entry's looping effect in place of another that is showing.</summary>
    public virtual void CreateEffect(BaseBuffData data)
    {
        if (data.effPath == "" || (buffEffect.Effect is not null && currentBuff == data.effPath))
            return;

        buffEffect.End();
        buffEffect = BuffEffects.LoopOn(Unit, data.effPath, posBuffEff);
        (currentBuff, destroyEffect) = (data.effPath, data.effPath2);
    }

    /// <summary>Takes the component off the unit and plays its end effect.</summary>
    public virtual void RemoveBuff()
    {
        if (currentBuff != "")
            BuffEffects.PlayEnd(destroyEffect, posBuffEff);
        buffEffect.End();
        DestroyBehaviourNow();
    }

    protected abstract BaseBuffData CreateBuffData();

    /// <summary>Sets the flags that hold for as long as there is an entry.</summary>
    protected virtual void SetFlags(BuffController unit) { }

    // A hero who is changed out leaves the field with his buffs, and they must not go on showing there.
    protected override void OnDeactivated()
    {
        buffEffect.End();
        buffEffect = default;
    }

    protected override void OnActivated()
    {
        if (currentBuff != "")
            buffEffect = BuffEffects.LoopOn(Unit, currentBuff, posBuffEff);
    }

    void Drop(BaseBuffData entry)
    {
        if (buffs.Remove(entry))
            entry.RemoveBuffData(this);
    }
}

/// <summary>A buff whose entries are of one class.</summary>
public abstract class BaseBuff<TData> : BaseBuff where TData : BaseBuff.BaseBuffData, new()
{
    protected sealed override BaseBuffData CreateBuffData() => new TData();
}
