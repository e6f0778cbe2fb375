/*
 * Judges one mission from the events that FightMission passes on; the mission's id decides which
 * of them matter. Some missions are settled during the fight and keep that result, while the
 * others are worked out in OnFightEnd from the outcome, the time, or who stands and who has
 * fallen.
 */
namespace Tessaly.Client.Battle;

/// <summary>One star mission, and whether the fight has passed it.</summary>
public sealed class FightMissionVo(CopyMission_Vo missionVo)
{
    // The ids of "base_copy_mission". Those for a career come in threes, in the careers' order.
    const int Win = 1, Defeat = 2, DefeatInTime = 3, WinInTime = 4, AllHealthy = 5, CareerHealthy = 6, Combo = 9;
    const int BringCareer = 10, CareerSurvives = 13, NobodyFalls = 16, FewFall = 17;
    const int Careers = 3;

    /// <summary>The object of the enemy that is timed; 0 until one has appeared.</summary>
    int enemyHash;
    int timeStart;

    public CopyMission_Vo missionVo { get; } = missionVo;
    public bool isPass { get; private set; }

    static List<RoleBase> Standing => GameInfo.SelfSideStageObjects.All;
    static List<RoleBase> Fallen => GameInfo.listRoleDie;
    int Id => missionVo.baseVo.id;

    internal void OnStart()
    {
        if (Id is >= BringCareer and < BringCareer + Careers)
            isPass = OfCareer(Standing, BringCareer).Count >= Value(0);
    }

    internal void OnAppear(RoleBase unit)
    {
        // Only the first unit to appear is timed, as enemyHash is no longer 0 for those after it.
        if (Id == DefeatInTime && enemyHash == 0)
            (enemyHash, timeStart) = (unit.Object.Id, FightPause.runTime);
    }

    internal void OnComb(int combo) => isPass |= Id == Combo && combo >= Value(0);

    internal void OnDie(RoleBase unit) => isPass |= Id switch
    {
        Defeat => unit.Data.eid == Value(0),
        DefeatInTime => unit.Object.Id == enemyHash && FightPause.runTime - timeStart <= Value(1),
        _ => false,
    };

    /// <summary>
    /// FewFall is strict: with a value of 2, one fallen unit passes and two do not.
    /// </summary>
    internal void OnFightEnd(bool win) => isPass = Id switch
    {
        Win => win,
        WinInTime => win && FightPause.runTime <= Value(0),
        AllHealthy => Fallen.Count == 0 && Standing.TrueForAll(IsHealthy),
        >= CareerHealthy and < CareerHealthy + Careers =>
            HasSurvived(CareerHealthy) && OfCareer(Standing, CareerHealthy).TrueForAll(IsHealthy),
        >= CareerSurvives and < CareerSurvives + Careers => HasSurvived(CareerSurvives),
        NobodyFalls => Fallen.Count == 0,
        FewFall => isPass || Fallen.Count < Value(0),
        _ => isPass,
    };

    int Value(int index) => int.Parse(missionVo.values[index]);

    /// <summary>
    /// The share must be exceeded: with a value of 50, a unit at exactly half fails.
    /// </summary>
    bool IsHealthy(RoleBase unit) => unit.Data.hp / unit.Data.maxHp > Value(0) / 100f;

    /// <summary>
    /// Asks for one still standing, because a team without the career has none fallen either.
    /// </summary>
    bool HasSurvived(int firstId) => OfCareer(Fallen, firstId).Count == 0 && OfCareer(Standing, firstId).Count > 0;

    /// <summary>
    /// The id's place in its three gives the career: id 7 with firstId 6 is career 2.
    /// </summary>
    List<RoleBase> OfCareer(List<RoleBase> units, int firstId) => units.FindAll(unit => unit.Data.career == Id - firstId + 1);
}
