/*
 * Translates finished commands and cleared stages into Deed happenings. The two On methods choose
 * the goals, and Tell raises one Deed for each, with Times 1. MissionLog adds these to the counts
 * in Chronicle, while DailyMissions advances the rows whose CId equals the goal's number.
 */
namespace Tessaly.Sandbox;

/// <summary>What a mission asks for: the column c_id. Those from 101 on are the daily ones.</summary>
public enum Goal
{
    /// <summary>
    /// The numbers are cast to and from CId, so they must match the tables. MissionLog measures
    /// Stage, Level, HeroStars and Talk from the player's state instead of from deeds.
    /// </summary>
    Stage = 1, Level = 2, HeroStars = 5, SignIns = 8, SkillLevels = 9, EquipLevels = 10, ArenaFights = 11, Sweeps = 12,
    StageWins = 13, Talk = 18, Name = 19, SlotSkill = 20, LearnSkill = 21, SetRune = 22, StarChest = 23, SummonHero = 24,
    WearEquipment = 26, HatchEgg = 33,
    DailyStages = 101, DailyElite = 102, DailySkill = 103, DailyEquip = 104, DailyArena = 105, DailyCrop = 106, DailyWish = 107,
    DailyHeroDraw = 108, DailyEquipDraw = 109, DailyGold = 110, DailyStamina = 111,
}

/// <summary>The player has done something that missions count.</summary>
public sealed record Deed(Goal Goal, int Times = 1);

/// <summary>Turns what happens in other features into deeds, so that those features need not know of missions.</summary>
public sealed class Deeds : Handler, IListener<CommandDone>, IListener<StageCleared>
{
    const int Elite = 2;

    /// <summary>
    /// A command counts once however much it did: Box.getTenCards raises a single DailyHeroDraw. A
    /// name not listed gives an empty array, so nothing is raised.
    /// </summary>
    public void On(CommandDone happening) => Tell(happening.Name switch
    {
        "Skill.UnlockRoleSkill" => [Goal.LearnSkill],
        "Skill.ChangeSkill" => [Goal.SlotSkill],
        "Skill.UpdateSkillLv" => [Goal.SkillLevels, Goal.DailySkill],
        "Equip.equip" => [Goal.WearEquipment],
        "Equip.UpdateLv" or "Equip.EquipLvUp" or "Equip.AllEquipLvUp" => [Goal.EquipLevels, Goal.DailyEquip],
        "Rune.EquipRune" => [Goal.SetRune],
        "Copy.GetBoxPrize" => [Goal.StarChest],
        "Composite.SynthesisPet" => [Goal.SummonHero],
        "Raids.StartRaids" => [Goal.Sweeps],
        "Ladder.fightEnd" => [Goal.ArenaFights, Goal.DailyArena],
        "Sign.signMonthDays" => [Goal.SignIns],
        "Farm.Crop" => [Goal.DailyCrop],
        "Farm.Wish" => [Goal.DailyWish],
        "Box.getOneCard" or "Box.getTenCards" => [Goal.DailyHeroDraw],
        "Box.getEquipBox" or "Box.getTenEquipBox" => [Goal.DailyEquipDraw],
        "GoldPointing.SparExchangeGold" => [Goal.DailyGold],
        "Main.addAction" => [Goal.DailyStamina],
        _ => [],
    });

    public void On(StageCleared happening)
    {
        // CopyType 2 gives StageWins and DailyElite, any other StageWins and DailyStages.
        // Something cleared that is not a Stage tells nothing.
        if (happening.Stage is Stage stage)
            Tell([Goal.StageWins, stage.CopyType == Elite ? Goal.DailyElite : Goal.DailyStages]);
    }

    void Tell(Goal[] goals) => Array.ForEach(goals, goal => Player.Raise(new Deed(goal)));
}
