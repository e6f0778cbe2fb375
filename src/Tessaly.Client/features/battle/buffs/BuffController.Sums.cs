namespace Tessaly.Client.Battle;

// What the live buffs add up to. Percentages are fractions: 0.2 is a fifth more.
public sealed partial class BuffController
{
    public bool isCannotAddForce { get; set; }
    public bool isStopAnimation { get; set; }
    public bool isCannotChangeAnim { get; set; }
    public bool isCannotChangeAnimHit { get; set; }
    public bool isFreeze { get; set; }
    public bool isSilence { get; set; }
    public bool isRidicule { get; set; }
    public bool isInvincible { get; set; }
    public bool isSteelBody { get; set; }
    public bool isSuperArmor { get; set; }
    public bool isChaos { get; set; }
    public bool isAddict { get; set; }
    public bool isChangeAnimal { get; set; }

    public float HPMaxPercentage { get; set; }
    public float HPMaxAdd { get; set; }
    public float ATKPercentage { get; set; }
    public float PATKPercentage { get; set; }
    public float PATKAdd { get; set; }
    public float MATKPercentage { get; set; }
    public float MATKAdd { get; set; }
    public float DefPercentage { get; set; }
    public float DefAdd { get; set; }
    public float PdefPercentage { get; set; }
    public float PdefAdd { get; set; }
    public float MdefPercentage { get; set; }
    public float MdefAdd { get; set; }
    public float ATKSpeedPercentage { get; set; }
    public float ATKSpeedAdd { get; set; }
    public float CritRatePercentage { get; set; }
    public float CritHurtAdd { get; set; }
    public float CritHurtSub { get; set; }
    public float HitRate { get; set; }
    public float MissRate { get; set; }
    public float ReflexHurtPercentage { get; set; }
    public float ReflexHurtAdd { get; set; }
    public float CDPercentage { get; set; }
    public float CDAdd { get; set; }
    public float MoveSpd { get; set; }
    public float BuffAddHurt { get; set; }

    /// <summary>What a target must suffer from for <see cref="BuffAddHurt"/> to count. It is kept between steps.</summary>
    public BaseBuff.BuffType buffaddhurtTpye { get; set; }

    public void ResetInfo()
    {
        isCannotAddForce = isStopAnimation = isCannotChangeAnim = isCannotChangeAnimHit = isFreeze = false;
        isSilence = isRidicule = isChaos = isAddict = isChangeAnimal = false;
        isInvincible = isSteelBody = isSuperArmor = false;
        HPMaxPercentage = HPMaxAdd = ATKPercentage = PATKPercentage = PATKAdd = MATKPercentage = MATKAdd = 0;
        DefPercentage = DefAdd = PdefPercentage = PdefAdd = MdefPercentage = MdefAdd = 0;
        ATKSpeedPercentage = ATKSpeedAdd = CritRatePercentage = CritHurtAdd = CritHurtSub = HitRate = MissRate = 0;
        ReflexHurtPercentage = ReflexHurtAdd = CDPercentage = CDAdd = MoveSpd = BuffAddHurt = 0;
    }

    // The set that Buffed fills, again at every hit.
    Property? scratch;

    /// <summary>A copy of the attributes with the buffs applied.</summary>
    public Property GetPro(Property p, int career) => Apply(p, career, new Property());

    /// <summary>
    /// The attributes with the buffs applied, in a set that this controller fills anew at every call: to be read at once,
    /// as a strike's damage is worked out, and never kept.
    /// </summary>
    public Property Buffed(Property p, int career) => Apply(p, career, scratch ??= new Property());

    Property Apply(Property p, int career, Property into)
    {
        var (attackShare, attackAdd) = career == Role_Const.MASTER ? (MATKPercentage, MATKAdd) : (PATKPercentage, PATKAdd);
        var buffed = p.CopyInto(into);
        buffed.hp = p.hp * (1 + HPMaxPercentage) + HPMaxAdd;
        buffed.attack = p.attack * (1 + attackShare + ATKPercentage) + attackAdd;
        buffed.mDef = p.mDef * (1 + MdefPercentage + DefPercentage) + (MdefAdd + DefAdd);
        buffed.pDef = p.pDef * (1 + PdefPercentage + DefPercentage) + (PdefAdd + DefAdd);
        buffed.critRate *= 1 + CritRatePercentage;
        buffed.hitRate *= 1 + HitRate;
        buffed.missRate *= 1 + MissRate;
        buffed.critDamageRate += CritHurtAdd;
        buffed.critReductionRate += CritHurtSub;
        buffed.critSub *= 1 + CritHurtAdd;
        buffed.reflexRate *= 1 + ReflexHurtPercentage;
        buffed.reflex += ReflexHurtAdd;
        buffed.cdRate *= 1 + CDPercentage;
        buffed.cd += CDAdd;
        buffed.moveSpd *= 1 + MoveSpd;
        buffed.SetMin();
        return buffed;
    }
}
