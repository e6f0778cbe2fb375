namespace Tessaly.Client.Battle;

public enum PassiveType { NONE, Vampire, Rage, MagicTime, KnockDown, Passive }

public enum PassiveStatus { Start, Ing, End }

/// <summary>A unit's passive: one of the named kinds, or all the rules that its other passive skills configure.</summary>
public sealed class PassiveVo
{
    /// <summary>The buff of a named passive; without one it gives the first buff of its skill.</summary>
    [Wired] public string BuffId { get; set; } = "";

    /// <summary>The period of a named passive in seconds; 0 is the usual one of its kind.</summary>
    [Wired] public float timeRecovery { get; set; }

    public PassiveType passiveType { get; set; }
    public PassiveStatus passiveStatus { get; set; }

    /// <summary>The level of every buff that it gives.</summary>
    public int lv { get; set; } = 1;

    /// <summary>The effect on the unit itself.</summary>
    public SceneObject? AtkEff { get; set; }

    /// <summary>The effect that is let loose on others.</summary>
    public SceneObject? ToAtkEff { get; set; }

    public PassiveSkill? atkEffClass { get; set; }
    public PassvieKnockDown? toAtkEffClass { get; set; }

    /// <summary>The share of the damage that a vampire drinks, or that rage adds.</summary>
    public float hurtNum { get; set; }

    public List<RageData> RageHpVo { get; } = [];
    public bool IsRage { get; set; }

    public List<Atktype> pAtktype { get; } = [];
    public Seff? pSeff { get; private set; }
    public Buff? pBuff { get; private set; }
    public Buffer? pBuffer { get; private set; }
    public PSkill? pSkill { get; private set; }
    public RoleHp? pRoleHp { get; private set; }
    public AtkHurt? pAtkHurt { get; private set; }
    public Inbuff? inbuff { get; private set; }

    public float PeriodOr(float usual) => timeRecovery == 0 ? usual : timeRecovery;

    /// <summary>Takes in the rules of one skill. Rules on hits add up; any other replaces the last of its kind.</summary>
    public void Configure(JsonValue rules, User_skill skill, FightRoleVo unit)
    {
        lv = skill.lv;
        var all = new PassiveRule(rules, skill.Uss);
        pAtktype.AddRange((rules.Get("atktype")?.Rows ?? []).Select(rule => new Atktype(rule)));
        inbuff = rules.Get("Inbuff")?.Get("bid") is { } bid ? new Inbuff(bid.ToInt()) : inbuff;
        pAtkHurt = all.Part("atkhurt") is { } atkHurt ? new(atkHurt) : pAtkHurt;
        pSeff = all.Part("seff") is { } seff ? new(seff) : pSeff;
        pBuff = all.Part("buff") is { } buff ? new(buff) : pBuff;
        pBuffer = all.Part("buffer") is { } buffer ? new(buffer) : pBuffer;
        pSkill = rules.Get("skill") is { } repeat ? new(repeat) : pSkill;
        if (all.Part("hpRole") is { } health)
            Configure(pRoleHp ??= new(), health, unit);
    }

    void Configure(RoleHp group, PassiveRule health, FightRoleVo unit)
    {
        group.hphurt = health.Part("hpHurt") is { } hurt ? new(hurt, this) : group.hphurt;
        group.hpkill = health.Part("hpKill") is { } kill ? new(kill) : group.hpkill;
        group.timenum = health.Part("btn") is { } heal ? new(heal) : group.timenum;
        group.hpAtk = health.Part("hpAtk") is { } attack ? new(attack, unit.property.attack) : group.hpAtk;
    }
}

/// <summary>A buff that a unit starts the fight with.</summary>
public sealed record Inbuff(int bid);

/// <summary>A level of health at which a unit flies into a rage, once each time that it sinks to it.</summary>
public sealed record RageData(float currentHp)
{
    public bool Isimplement { get; set; }
}
