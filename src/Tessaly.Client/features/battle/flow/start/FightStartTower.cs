namespace Tessaly.Client.Battle;

/// <summary>How often the mount's skill may be used.</summary>
public enum RideSkillState { CanNot, Once, Infinity }

/// <summary>What a tower fight starts from: a fresh layer, or what the last try left standing.</summary>
public sealed class FightStartTower : FightStartPve
{
    const int TitleText = 44002;

    public FightStartTower() => hpPStart = true;

    public FightStartTower(List<User_pet> pets, string savedFight, int rid) : this()
    {
        (this.pets, this.rid) = (pets, rid);
        (scene, pauseTitle) = ("Scene_Fight_tower", Language.Get(TitleText));
        rideSkillState = rid == 0 ? RideSkillState.CanNot : RideSkillState.Once;
        if (savedFight == "")
            return;

        var saved = FightTypeTower.Db2Data(savedFight);
        (enemys, wave) = (saved.enemys, saved.wave);
    }

    public int towerid { get; set; }
    public RideSkillState rideSkillState { get; set; }
    public List<FightTTEnemyVo> enemys { get; init; } = [];
    public int wave { get; init; }

    /// <summary>The latest part of the wave that had come on.</summary>
    public int part => enemys.Count == 0 ? 0 : enemys.Max(enemy => enemy.part);
    public bool isNew => wave == 0 && enemys.Count == 0;
}
