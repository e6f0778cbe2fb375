namespace Tessaly.Client.Battle;

/// <summary>One skill of one unit in a fight, with its cooldown on the fixed-step clock.</summary>
public sealed class SkillData
{
    public SkillData(User_skill vo, float cdRestFirst)
    {
        (us, id, name) = (vo, vo.BSkill.id, vo.BSkill.name);
        this.cdRestFirst = cdRestFirst;

        // The extra reach keeps units of one kind from attacking on the very same spot.
        Init(bs.state, vo.CD, bs.distanceAtk + FightDice.Value, vo.Atk, vo.Atk2);
    }

    public User_skill us { get; }
    public Base_skill bs => us.BSkill;
    public int id { get; set; }
    public string name { get; set; }

    /// <summary>The animation state that plays the skill.</summary>
    public string state { get; set; } = "";

    /// <summary>The share of the attack value that the skill deals.</summary>
    public float atk { get; set; }

    /// <summary>Damage added to each hit.</summary>
    public float atk2 { get; set; }
    public float distance { get; set; }

    public float cdMax { get; set; }

    /// <summary>The share of the cooldown that runs at the start of the fight.</summary>
    public float cdRestFirst { get; set; }

    /// <summary>When the skill is ready again.</summary>
    public float timeRecovery { get; set; }
    public bool isUsed { get; set; }
    public bool isPause { get; private set; }
    public float cdPause { get; private set; }

    /// <summary>Seconds until the skill is ready.</summary>
    public float cd => isPause ? cdPause : Math.Max(0, timeRecovery - FightClock.FixedNow);

    public void Init(string state, float max, float distance, float atk, float atk2)
    {
        (this.state, cdMax, this.distance, this.atk, this.atk2) = (state, max, distance, atk, atk2);
        Reset(1);
    }

    public void UseSkill()
    {
        isUsed = true;
        Reset(1);
    }

    /// <summary>Leaves a share of the full cooldown to run.</summary>
    public void Reset(float maxR) => timeRecovery = FightClock.FixedNow + cdMax * maxR;

    public void AddCd(float percent, float value) => timeRecovery += cdMax * percent + value;

    public void Pause() => (cdPause, isPause) = (cd, true);

    public void Resume() => (timeRecovery, isPause) = (FightClock.FixedNow + cd, false);
}

/// <summary>Whose skill a skill row describes.</summary>
public static class SkillRoleType
{
    public const int ROLE = 0, HERO = 1, ENEMY = 2;
}
