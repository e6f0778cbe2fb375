namespace Tessaly.Client.Battle;

/// <summary>Which result a fight ends in.</summary>
public enum FightResultWinType { Common, Ladder, BossGuild, BossWorldHelp, Despair, King, KingPvp }

/// <summary>What any fight starts from. The screen that starts it fills in the record of its kind.</summary>
public class FightStartTypeVo
{
    /// <summary>Stands in <see cref="rid"/> for whichever mount the main role rides.</summary>
    public const int OwnMount = -1;

    int _myFight;
    float enemyFightRatio;

    /// <summary>The server's token for this fight, sent back at its end.</summary>
    public int ft { get; set; }

    /// <summary>Tells this fight from the next when a reply comes late.</summary>
    public int keyId { get; } = Dice.Range(0, 100000);
    public string scene { get; set; } = "Scene_Fight_1";

    /// <summary>Names of music, joined by commas.</summary>
    public string defalutBgm { get; set; } = "Bgm1";
    public string pauseTitle { get; set; } = "";
    public FightResultWinType winResultVo { get; protected set; }

    public List<CopyMission_Vo> listStarMission { get => field ??= FightMission.starMissionOnly; set; }

    /// <summary>For each star mission, whether an earlier try passed it.</summary>
    public List<bool> lastPassMission { get; } = [];

    /// <summary>The own power; the player's, unless one is given.</summary>
    public int myFight
    {
        get => _myFight != 0 ? _myFight : _myFight = Math.Max(1, DataPort.user.data.fight);
        set => _myFight = value;
    }

    public int enemyFight
    {
        get => enemyFightRatio != 0 ? (int)(enemyFightRatio * myFight) : field;
        set => (field, enemyFightRatio) = (value, 0);
    }

    /// <summary>The mount taken into the fight; 0 for none.</summary>
    public int rid { get; set; } = OwnMount;
    public List<User_pet> pets { get; set; } = [];

    /// <summary>The heroes fight one at a time, as a tag team.</summary>
    public bool changePlay { get; set; }

    /// <summary>Each hero starts with its stored share of hit points.</summary>
    public bool hpPStart { get; set; }
    public FightStartConfigVo config { get; } = new();

    /// <summary>The time limit in seconds.</summary>
    public virtual int time => 120;

    public void SetLastPassMission(string[] starMissionStatus)
    {
        lastPassMission.RemoveRange(0, Math.Min(lastPassMission.Count, starMissionStatus.Length));
        lastPassMission.InsertRange(0, starMissionStatus.Select(status => status == "1"));
    }

    /// <summary>Makes the record ready for another try.</summary>
    public virtual void ReFight() { }

    /// <summary>The fight was closed.</summary>
    public virtual void Destroy() { }

    /// <summary>Ties the enemy's power to this record's own, whenever that is filled in.</summary>
    protected void MatchEnemyPower(float ratio) => enemyFightRatio = ratio;
}

/// <summary>How a fight opens.</summary>
public sealed class FightStartConfigVo
{
    /// <summary>The first wave is placed at the start, and not left to the mode.</summary>
    public bool defaultFirstEnemy { get; private set; } = true;

    public void SetData(FightStartTypeEnum type) => defaultFirstEnemy &= type != FightStartTypeEnum.TowerRune;
}
