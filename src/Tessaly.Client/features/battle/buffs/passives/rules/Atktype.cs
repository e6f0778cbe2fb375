/*
 * Decides which buffs a hit or cast sets off. Apply first handles a critical hit under a rule
 * named for it, then checks the rule's name against the hit's and lets AtkTypeBuff share out the
 * buffs by target. Every gift goes through P_Buff, which rolls the chance for each unit and
 * ignores a missing unit or buff.
 */
using static Tessaly.Client.Battle.PassiveManagement;

namespace Tessaly.Client.Battle;

/// <summary>Gives buffs on a critical hit, or on a hit or cast of a certain name.</summary>
public sealed class Atktype(JsonValue json)
{
    const int Itself = 0, ItsSide = 4, BothSides = 6, ItsTarget = 7;

    public string Name { get; } = json.Text("name");

    /// <summary>The buff for the unit or its side.</summary>
    public int bid { get; } = json.Int("bid");

    /// <summary>The buff for its opponents.</summary>
    public int ebid { get; } = json.Int("ebid");

    public int target { get; } = json.Int("target");

    /// <summary>What the name of a critical hit must hold.</summary>
    public string atkname { get; } = json.Text("atkname");

    public string state { get; } = json.Text("state");

    public void Apply(RoleBase unit, string name, RoleBase? enemy, bool isCritical, int lv)
    {
        if (isCritical && PassiveRule.Names(Name, "crit"))
        {
            if (!PassiveRule.Names(name, atkname))
                return;

            P_Buff(unit, BuffManager.Find(lv, bid));
            P_Buff(enemy, BuffManager.Find(lv, ebid));
        }

        if (!PassiveRule.Names(name, Name))
            return;

        // The state is required for both skills, as the pattern is tested before the &&. Without
        // it they fall to the next branch.
        if (Name is Role_Const.SKILL1 or Role_Const.SKILL3 && state == "HPlost")
            P_Buff(MinimumRole(unit.OwnSide), BuffManager.Find(lv, bid));
        else if (Name is Role_Const.SKILL1 or Role_Const.SKILL3 or "any" or "skill" or "attack")
            AtkTypeBuff(unit, enemy, lv);
    }

    /// <summary>
    /// Loops over a copy, so that a buff which changes the side's list cannot break the loop.
    /// </summary>
    static void Offer(SideStageObject? side, User_skill_buff? buff) =>
        side?.RoleList.ToList().ForEach(unit => P_Buff(unit, buff));

    /// <summary>
    /// BothSides passes two of these checks: bid goes to the unit's own side and ebid to the
    /// opposing one. A target outside the four constants gives nothing.
    /// </summary>
    void AtkTypeBuff(RoleBase unit, RoleBase? enemy, int lv)
    {
        if (target is Itself)
            P_Buff(unit, BuffManager.Find(lv, bid));
        if (target is ItsSide or BothSides)
            Offer(unit.OwnSide, BuffManager.Find(lv, bid));
        if (target is BothSides)
            Offer(unit.OpposingSide, BuffManager.Find(lv, ebid));
        if (target is ItsTarget)
            P_Buff(enemy, BuffManager.Find(lv, ebid));
    }
}
