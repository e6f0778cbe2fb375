using System.Globalization;

namespace Tessaly.Client.Tools;

/// <summary>
/// Makes up a fight for a battle manager that was opened without the fight loader: from the set-up screen's choices when
/// the run is a test, else from its own.
/// </summary>
public sealed class DemoInit : Behaviour
{
    const int EnemyAi = 2;

    /// <summary>The skills that the demo fight's buttons show.</summary>
    public static List<string> uiSkillsDemo { get; set; } = [];

    /// <summary>Off, the log keeps only errors while the demo fight runs, so that its own lines stand out.</summary>
    [Wired] public bool logger { get; set; } = true;

    [Wired] public string scene { get; set; } = "";
    [Wired] public string skill1 { get; set; } = "Skill1";
    [Wired] public string skill2 { get; set; } = "Skill2";
    [Wired] public string skill3 { get; set; } = "Skill3";
    [Wired] public int Mount { get; set; }
    [Wired] public DemoInitVo?[] role { get; set; } = [];
    [Wired] public DemoInitVo?[] enemy { get; set; } = [];

    /// <summary>The waves as a fight's document; empty makes them of <see cref="enemy"/>.</summary>
    [Wired] public string fightWave { get; set; } = "";

    /// <summary>A tower's saved enemies; given, the fight is a tower's.</summary>
    [Wired] public string fightLastEnemys { get; set; } = "";

    [Wired] public bool IsFairy { get; set; }

    public void SetWaveString() { }

    /// <summary>Takes over what the set-up screen chose.</summary>
    public void SetData()
    {
        // One or two picks leave fewer than three names; the skills not named stay as they were.
        var skills = TextData.SkillName.Split(',');
        (skill1, skill2, skill3) = (Named(skills, 0, skill1), Named(skills, 1, skill2), Named(skills, 2, skill3));
        Mount = TextData.RideNum;
        scene = TextData.obj?.nameSecen ?? scene;
        (enemy, role, fightWave) = (TextData.enemy, TextData.role, TextData.enemyData);
    }

    public void Init()
    {
        if (!logger)
            Log.Lowest = LogLevel.Error;

        FightStartType.demo = true;
        uiSkillsDemo = [skill1, skill2, skill3];
        GameInfo.uiSkills = [skill1, skill2, skill3];
        GameInfo.IsFariy = IsFairy;
        if (fightWave == "")
            fightWave = WaveOf(enemy);

        FightStartPve start = fightLastEnemys == "" ? new FightStartCommon() : new FightStartTower([], fightLastEnemys, 0);
        start.rid = Mount;
        start.fightData = new Base_fight { data = fightWave };
        start.fightId = 0;
        start.scene = start.curFight.scene is { Length: > 0 } own ? own : scene;
        start.pets = Heroes(role);

        if (start is FightStartTower tower)
            tower.rideSkillState = RideSkillState.Once;
        GameInfo.LoadBattleScene(start);
    }

    /// <summary>One wave of the given enemies, as the fight's document reads it.</summary>
    public static string WaveOf(IEnumerable<DemoInitVo?> enemies)
    {
        var entries = enemies.OfType<DemoInitVo>().Select(foe => string.Join(',',
            $"\"isEnemy\":{(Db.First<Base_pet>($"id = {foe.id}") is null ? 1 : 0)}",
            $"\"eid\":{foe.id}",
            $"\"recR\":{(foe.hitRecover == 0 ? 1 : foe.hitRecover)}",
            $"\"critRate\":{Number(foe.critRate)}",
            $"\"hitRate\":{Number(foe.hitRate)}",
            $"\"missRate\":{Number(foe.missRate)}",
            $"\"critDamageRate\":{Number(foe.critDamageRate)}",
            $"\"critReductionRate\":{Number(foe.critReductionRate)}",
            $"\"ai\":{EnemyAi}"));
        return $"{{\"wave\":[{{\"enemys\":[{string.Join(',', entries.Select(entry => $"{{{entry}}}"))}]}}]}}";
    }

    /// <summary>The heroes of the fight, each with the totals it asks for; the first is the one controlled.</summary>
    public static List<User_pet> Heroes(IEnumerable<DemoInitVo?> units)
    {
        var heroes = new List<User_pet>();
        foreach (var unit in units.OfType<DemoInitVo>())
        {
            var hero = new User_pet { pid = unit.id, forceFirstControlRole = heroes.Count == 0 };
            if (unit.grow != 0 && Db.First<Base_grow>($"phase = {unit.grow}") is { } step)
                hero.grow = step.grow;

            var total = hero.Property;
            hero.EquipProperty = new Property
            {
                hp = Wanted(unit.hp, total.hp),
                attack = Wanted(unit.atk, total.attack),
                pDef = Wanted(unit.defW, total.pDef),
                mDef = Wanted(unit.defM, total.mDef),
                critRate = unit.critRate,
                hitRate = unit.hitRate,
                missRate = unit.missRate,
                critDamageRate = unit.critDamageRate,
                critReductionRate = unit.critReductionRate,
            };
            heroes.Add(hero);
        }

        return heroes;
    }

    static string Named(string[] skills, int slot, string kept) => slot < skills.Length && skills[slot] != "" ? skills[slot] : kept;

    static float Wanted(float wanted, float total) => wanted == DemoInitVo.Keep ? 0 : wanted - total;

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
