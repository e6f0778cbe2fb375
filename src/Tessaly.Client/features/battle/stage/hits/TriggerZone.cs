namespace Tessaly.Client.Battle;

/// <summary>An object that an actor sends into the fight, and that keeps track of the actors its parts touch.</summary>
public abstract class TriggerZone : Behaviour, IOnTriggerTest
{
    readonly List<(OnTriggerTest Part, Collider Area, IHit Actor)> contacts = [];
    SceneObject? m_Target;
    Vector3 m_TargetPositionOffset;

    public IHit? owner { get; set; }
    public SceneObject m_Transform => Object;
    public Dictionary<IHit, OnTriggerTest> hitTargets { get; } = [];
    public Dictionary<IHit, OnTriggerTest> blockableTargets { get; } = [];

    /// <summary>Keeps the zone at an offset from another object.</summary>
    public void SetTarget(SceneObject? target, Vector3 offset)
    {
        (m_Target, m_TargetPositionOffset) = (target, offset);
        UpdateTargetPosition();
    }

    public virtual void OnTriggerTestEnter2D(OnTriggerTest part, Collider other)
    {
        if (other.Object.Get<HurtTrigger>()?.owner is not { } actor || !Admits(part, actor))
            return;

        contacts.Add((part, other, actor));
        TableOf(part)[actor] = part;
    }

    // A zone may have several parts, and a boss several hurt areas: an actor is out once the last pair has parted.
    public virtual void OnTriggerTestExit2D(OnTriggerTest part, Collider other)
    {
        hitTargets.Clear();
        blockableTargets.Clear();
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].Part == part && contacts[i].Area == other)
                contacts.RemoveAt(i);
            else
                TableOf(contacts[i].Part).TryAdd(contacts[i].Actor, contacts[i].Part);
        }
    }

    protected virtual bool Admits(OnTriggerTest part, IHit actor) =>
        part.triggerType is OnTriggerType.Hit or OnTriggerType.Blockable;

    protected override void OnDeactivated() => ForgetContacts();

    protected void ForgetContacts()
    {
        contacts.Clear();
        hitTargets.Clear();
        blockableTargets.Clear();
    }

    protected void UpdateTargetPosition()
    {
        if (m_Target.IsAlive())
            Object.Position = m_Target.Position + m_TargetPositionOffset;
    }

    Dictionary<IHit, OnTriggerTest> TableOf(OnTriggerTest part) =>
        part.triggerType == OnTriggerType.Blockable ? blockableTargets : hitTargets;
}
