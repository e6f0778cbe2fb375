using Tessaly.Client.Battle;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>Starts a real battle of the veteran's heroes against enemies that the test lists.</summary>
public static class Skirmish
{
    public const int Leon = 1001, Bramble = 2001, Wren = 2002, Tansy = 2003, Pip = 2004;

    public static RoleBase Hero => FightEntrance.MainPlayer ?? throw new InvalidOperationException("Nobody is steered.");
    public static List<RoleBase> Team => GameInfo.SelfSideStageObjects.RoleList;
    public static List<RoleBase> Foes => GameInfo.OpponentStageObjects.RoleList;

    /// <summary>An entry for enemies that stand still and take a great deal.</summary>
    public static string Dummies(int count = 1, string more = "") =>
        $$"""{ "eid": {{Pip}}, "isEnemy": 0, "num": {{count}}, "ai": 18, "hpR": 900, "recR": 0{{more}} }""";

    /// <param name="enemies">The entries of the one wave, as JSON.</param>
    /// <param name="heroes">The team; the main role, or else the first, is steered.</param>
    public static Game Fight(this Game game, string enemies, params int[] heroes)
    {
        GameInfo.LoadBattleScene(new FightStartCommon
        {
            pets = [.. heroes.Select(DataPort.pet.GetUserPetPID).OfType<User_pet>()],
            fightData = new Base_fight { data = $$"""{ "wave": [{ "enemys": [{{enemies}}] }] }""" },
        });
        return game.WaitFor(() => GameInfo.isStartFight, 30, "the start of the fight").Step(15);
    }

    /// <summary>Gives a hero every skill of their row, ready for use, and an aim that never fails.</summary>
    public static void Master(this RoleBase hero)
    {
        var pet = hero.Data.userPet ?? throw new InvalidOperationException("This is no hero.");
        foreach (var row in pet.BasePet.skills.Where(row => row.state != ""))
            hero.Data.skills[row.state] = new SkillData(new User_skill(1, pet.pid, row.id, 0), 0);

        hero.SetFirstCd();
        VersionInit.Profile.roleFormulaType = VersionEnum.RoleFormulaType.Version1;
        hero.Data.property.hitRate = 9;
        hero.rage = RoleBase.MaxRage;
    }

    /// <summary>Stands the enemies in a row, so far ahead of the steered hero.</summary>
    public static Game LineUp(this Game game, float gap)
    {
        game.WaitFor(() => Foes.Append(Hero).All(unit => unit.curretStuts == Role_Const.HX), 10, "everybody standing");
        Hero.Object.SetPositionX(-gap / 2);
        Hero.FaceTowards(1);
        foreach (var (place, foe) in Foes.Index())
            foe.Object.SetPositionX(gap / 2 + place * 1.2f);
        return game.Wait(1.5f);
    }
}
