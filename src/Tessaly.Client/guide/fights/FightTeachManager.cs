/*
 * Keeps whether a tutorial runs in a static flag, apart from the id and data of the instance.
 */
namespace Tessaly.Client.Guide;

[Pending]
public sealed class FightTeachManager : BaseISingleton<FightTeachManager>
{
    /// <summary>
    /// Each read makes a new empty list, so anything added to it is lost.
    /// </summary>
    public static List<FightRoleVo> listFriendEnemy => [];

    public static void Begin(FightTeachId id) { }

    public static void Destroy() { }

    public static bool isTeach { get; set; }

    public FightTeachId id { get; set; }

    public object? teachData { get; set; }
    public int curStep => -1;

    public static void OnTarget(FightTeachType type, object? data = null, bool? force = null) { }
}

public enum FightTeachId { Null, Fight1011, Fight1021 }

/// <summary>
/// Explicit values leave gaps at 7, 11 and 14: Atk is 6, NextWave 8, End 13 and ClickAoyi 19.
/// </summary>
public enum FightTeachType { EndLoadUI, EndInitEnemy, Start, StartControl, Successmove, InAtkDis, Atk, NextWave = 8, InSkill2Dis, ClickSkill2, ClickSkill1 = 12, End, StartPet = 15, Skill, Sprint, InAoyiDisForBoss, ClickAoyi }
