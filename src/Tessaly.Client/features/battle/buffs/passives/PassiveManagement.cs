/*
 * Builds a unit's passives from its passive skills, then starts and clears them around a fight.
 * The constructor makes a skill either a named passive, with a PassiveVo of its own, or a set of
 * rules merged into the one PVo. The hooks find both through the unit's PassiveManger, and RulesOf
 * gives null for a unit without a manager or rules. P_Init acts on the rules at the start of a
 * fight, and DropLeftovers clears what the passives left behind before the unit serves again.
 */
namespace Tessaly.Client.Battle;

/// <summary>A unit's passive skills, and the hooks through which they act on a fight.</summary>
public sealed partial class PassiveManagement
{
    /// <summary>The share of its health that a unit loses from one rage to the next.</summary>
    const float rage = 0.4f;

    const int FirstSlot = 0, SecondSlot = 1;

    /// <param name="passiveList">What the unit's template says about its named passives.</param>
    public PassiveManagement(RoleBase unit, IReadOnlyList<PassiveVo> passiveList)
    {
        foreach (var skill in unit.Data.skillsPassive)
        {
            var state = skill.BSkill.state;
            // An empty state, or one that holds "Skill", marks a skill whose property text carries
            // the rules. Any other state is read as the name of a passive kind.
            if (state != "" && !state.Contains("Skill"))
                AddNamed(unit, skill, passiveList);
            else if (JsonValue.TryParse(skill.BSkill.property, out var rules) && rules.Count > 0)
                (PVo ??= new() { passiveType = PassiveType.Passive }).Configure(rules, skill, unit.Data);
            else
                return;
        }

        unit.Data.passvieVo = PVo;
    }

    public PassiveVo? Vampire { get; private set; }
    public PassiveVo? Rage { get; private set; }
    public PassiveVo? KnockDown { get; private set; }

    /// <summary>All the configured passives in one.</summary>
    public PassiveVo? PVo { get; private set; }

    /// <summary>The fight starts for this unit.</summary>
    public static void P_Init(RoleBase unit)
    {
        if (RulesOf(unit) is not { } rules)
            return;

        if (rules.pSeff is { } aura)
        {
            unit.P_Eff_Buff();
            aura.Strengthen(unit);
        }

        if (rules.inbuff is { } opening)
            P_BuffHandle(unit, opening.bid, rules.lv);
    }

    /// <summary>The unit has died.</summary>
    public static void P_Remove(PassiveManagement? manager) => manager?.Rage?.atkEffClass.Alive()?.Object.Destroy();

    /// <summary>Takes the effects and clocks of its last fighter's passives off a unit that is to be used again.</summary>
    public static void DropLeftovers(RoleBase unit)
    {
        // The rage effect hangs under the shared effect parent and not on the unit, so the search
        // for passives on the unit would miss it.
        P_Remove(unit.PassiveManger);
        unit.Object.GetAll<Passive>().ForEach(passive => passive.DestroyBehaviourNow());
        unit.psb.Alive()?.Remove();
        unit.psb = null;
    }

    static PassiveVo? RulesOf(RoleBase unit) => unit.PassiveManger?.PVo;

    void AddNamed(RoleBase unit, User_skill skill, IReadOnlyList<PassiveVo> passiveList)
    {
        // A state that names no kind adds nothing, and the constructor goes on to the next skill.
        if (!Enum.TryParse(skill.BSkill.state, out PassiveType kind))
            return;

        var buff = skill.UserSkillBuffs.FirstOrDefault();
        // The template's list is read by position: Vampire and MagicTime take the first entry, the
        // other kinds the second. Where the list is too short, the values come from the skill.
        var slot = kind is PassiveType.Vampire or PassiveType.MagicTime ? FirstSlot : SecondSlot;
        var authored = passiveList.ElementAtOrDefault(slot);
        // P_BuffHandle parses BuffId as a number, so it falls back to "0" and not to empty text
        // when neither the template nor the skill has a buff.
        var passive = new PassiveVo
        {
            passiveType = kind,
            lv = buff?.lv ?? skill.lv,
            BuffId = authored is { BuffId.Length: > 0 } ? authored.BuffId : $"{buff?.bid ?? 0}",
            timeRecovery = authored?.timeRecovery ?? 0,
        };

        switch (kind)
        {
            case PassiveType.Vampire:
                (Vampire = passive).hurtNum = buff?.Values.GetValueOrDefault(BaseBuff.BaseBuffData.percentageKey) ?? 0;
                break;
            case PassiveType.Rage:
                (Rage = passive).hurtNum = skill.PercentProperty.attack;
                passive.AtkEff = BuffEffects.Template("Leon_beidong_buff");
                // With 1000 maximum health the levels are 600 and 200; the next step would be a
                // loss of 1.2, which ends the loop.
                for (var lost = rage; lost < 1; lost += rage)
                    passive.RageHpVo.Add(new RageData(unit.Data.maxHp - unit.Data.maxHp * lost));
                break;
            case PassiveType.MagicTime:
                passive.AtkEff = BuffEffects.Template("fx_Elsa_Skill4");
                // The clock sits on the unit itself, where DropLeftovers finds and destroys it.
                unit.Object.Add(new PassiveMagic(unit, passive));
                break;
            case PassiveType.KnockDown:
                (KnockDown = passive).AtkEff = BuffEffects.Template("fx_Elsa_beidong_buff");
                passive.ToAtkEff = BuffEffects.Template("fx_Elsa_beidong");
                passive.toAtkEffClass = unit.Object.Add(new PassvieKnockDown(unit, passive));
                break;
        }
    }
}
