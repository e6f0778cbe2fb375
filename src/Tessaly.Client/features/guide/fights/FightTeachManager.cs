using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Guide;

/// <summary>The scripted fights.</summary>
public enum FightTeachId { Null, Fight1011, Fight1021 }

/// <summary>Exists during a scripted fight, and hands the battle's events to its tutorial.</summary>
public sealed class FightTeachManager
{
    public FightTeachManager() => I = this;

    public static FightTeachManager? I { get; private set; }

    [MemberNotNullWhen(true, nameof(I))]
    public static bool isTeach => IsValid() && I._isTeach;

    public FightTeachId id { get; private set; }
    public FightTeach? teachData { get; private set; }
    public bool _isTeach => teachData is not null;
    public int curStep => teachData?.curStep ?? -1;
    public List<FightRoleVo> listFriendEnemy => teachData?.listFriendEnemy ?? [];

    [MemberNotNullWhen(true, nameof(I))]
    public static bool IsValid() => I is not null;

    /// <param name="type">What has happened.</param>
    /// <param name="data">The unit it happened to, where that matters.</param>
    /// <param name="force">It counts even when it comes out of turn.</param>
    public static void OnTarget(FightTeachType type, object? data = null, bool force = false) => I?._OnTarget(type, data, force);

    public void _OnTarget(FightTeachType type, object? data, bool force) => teachData?.OnTarget(type, data, force);

    public void SetData(FightTeachId _id)
    {
        id = _id;
        teachData = id switch
        {
            FightTeachId.Fight1011 => new FihgtTeach1(),
            FightTeachId.Fight1021 => new FihgtTeach2(),
            _ => null,
        };
    }

    public void Destroy()
    {
        teachData?.Destroy();
        I = null;
    }
}
