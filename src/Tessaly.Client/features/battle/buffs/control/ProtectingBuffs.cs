namespace Tessaly.Client.Battle;

/// <summary>The unit takes no damage and no harmful buffs.</summary>
public sealed class InvincibleBuff : BaseBuff<InvincibleBuffData>
{
    /// <summary>First in every step, so that a poison's tick finds the flag set.</summary>
    public override int order => 100;

    protected override void SetFlags(BuffController unit) => unit.isInvincible = true;
}

public sealed class InvincibleBuffData : BaseBuff.BaseBuffData;

/// <summary>Blows do not knock the unit back or down.</summary>
public sealed class SuperArmorBuff : BaseBuff<SuperArmorBuffData>
{
    protected override void SetFlags(BuffController unit) => unit.isSuperArmor = true;
}

public sealed class SuperArmorBuffData : BaseBuff.BaseBuffData;

/// <summary>Nothing interrupts the unit. No type of the buff table leads to this one.</summary>
public sealed class SteelBodyBuff : BaseBuff<SteelBodyBuffData>
{
    protected override void SetFlags(BuffController unit) => unit.isSteelBody = true;
}

public sealed class SteelBodyBuffData : BaseBuff.BaseBuffData;
