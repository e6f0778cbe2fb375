namespace Tessaly.Client.Battle;

/// <summary>An aura: at the start of a fight a unit lends a share of its defence or attack to its companions.</summary>
public sealed class Seff(PassiveRule rule)
{
    const int DefenceForAll = 0, AttackForArchers = 2;

    public float pDef { get; } = rule.Figure("pDef", 0);
    public float atk { get; } = rule.Figure("atk", 0);
    public int IsSeff { get; } = rule.Json.Int("IsSeff", 1);
    public int target { get; } = rule.Json.Int("target");
    public string effname { get; } = rule.Json.Text("eff");
    public SeffBuff? sbuff { get; } = rule.Part("sbuff") is { } timed ? new(timed) : null;

    public void Strengthen(RoleBase giver)
    {
        if (IsSeff != 1)
            return;

        var own = giver.Data.property;
        foreach (var other in giver.OwnSide.RoleList.Where(unit => unit != giver))
        {
            if (target == DefenceForAll)
                other.Data.property.pDef += own.pDef * pDef;
            else if (target == AttackForArchers && other.career == Role_Const.SHOOTER)
                other.Data.property.attack += own.attack * atk;
        }
    }
}
