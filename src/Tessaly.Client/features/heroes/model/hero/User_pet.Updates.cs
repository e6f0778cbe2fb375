/*
 * Drops a hero's cached derived values so that the next read works them out again. A reply comes
 * as a dictionary of which only the keys count: the two that carry the hero's pid lead to
 * ForgetGrowth and ForgetSkills, the others are looked up in Forgetters. ForgetTotals runs
 * whatever the keys are, even for an empty dictionary.
 */
namespace Tessaly.Client.Heroes;

// Which derived values each kind of change makes stale.
public sealed partial class User_pet
{
    static readonly Dictionary<string, Action<User_pet>> Forgetters = new()
    {
        ["dress"] = hero => (hero.uDresses, hero.dressProperty) = (null, null),
        ["equip"] = hero => (hero.equips, hero.equipProperty, hero.equipMasterProperty) = (null, null, null),
        ["title"] = hero => hero.titleProperty = null,
        ["ride"] = hero => (hero.uRide, hero.rideProperty, hero.equipedSkills) = (null, null, null),
        ["maid"] = hero => hero.maidProperty = null,
        ["monster"] = hero => hero.mosterProperty = null,
        ["sciencePerson"] = hero => hero.sciencePersonProperty = hero.sciencePersonPropertyMul = null,
        ["artifact"] = hero => hero.artifactProperty = hero.artifactUpgradeProperty = hero.artifactDiskProperty = null,
        ["equippet"] = hero =>
        {
            hero._userEquipPet = null;
            hero._equipPetProperty = hero._equipPetSkillProperty = hero._equippetSkillMulProperty = null;
        },
    };

    /// <summary>
    /// For pid 1001 this is "pet1001", so a reply about another hero leaves this one's growth
    /// values in place.
    /// </summary>
    internal string RecordKeyword => $"pet{pid}";

    string SkillKeyword => $"skill{pid}";

    /// <summary>Drops what the keywords of a reply have made stale.</summary>
    public void UpdateData(Dictionary<string, int> dic)
    {
        if (dic.ContainsKey(RecordKeyword))
            ForgetGrowth();
        if (dic.ContainsKey(SkillKeyword))
            ForgetSkills();
        // A keyword without an entry is skipped, so a reply may carry keywords that mean nothing
        // here.
        foreach (var keyword in dic.Keys)
            Forgetters.GetValueOrDefault(keyword)?.Invoke(this);

        ForgetTotals();
    }

    /// <summary>Has one of the player's heroes work everything out again.</summary>
    public void UpdateData()
    {
        // Bonuses that OpponentBelongings has handed to another player's hero would be lost here,
        // so such a hero is skipped.
        if (IsPlayer)
            UpdateData(Forgetters.Keys.Concat([RecordKeyword, SkillKeyword]).ToDictionary(keyword => keyword, _ => 1));
    }

    void ForgetGrowth()
    {
        bGrow = null;
        baseProperty = lvProperty = godProperty = null;
        if (IsRole())
            equipProperty = equipMasterProperty = null; // Mastery opens with the role's level.
        else
            runProperty = null;
    }

    void ForgetSkills()
    {
        // The skills are told while the list still holds them; a list that is not built yet is
        // passed over.
        skills?.ForEach(one => one.UpdateData());
        skills = equipedSkills = passiveSkills = null;
        skillProperty = skillPassiveProperty = skillPercentProperty = null;
    }

    void ForgetTotals()
    {
        (info, fetterData, _fightProperty) = (null, null, null);
        _fightPower = _fightPowerAtFightLv = null;
        if (!IsRole())
            fightLvProperty = null;
    }
}
