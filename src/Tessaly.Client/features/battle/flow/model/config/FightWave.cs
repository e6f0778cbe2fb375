/*
 * Turns one wave's JSON into its units and groups its enemies into parts by delay. The enemy list
 * has to be filled first, because the unit count, the parts, the boss lookup and, through it, the
 * fallback music are read from it. A last pass then tells each entry its part.
 */
namespace Tessaly.Client.Battle;

/// <summary>One wave of a battle.</summary>
public sealed class FightWave
{
    const string BossMusic = "BgmBoss0";

    public FightWave(JsonValue data, bool isFirst)
    {
        this.isFirst = isFirst;
        listEnemyJson = [.. data["enemys"].Rows];
        listEnemy = [.. listEnemyJson.Select((entry, index) => new FightEnemy(entry, index))];
        listFriendEnemy = data.Listed("friendenemys", entry => new FightEnemy(entry, 0));
        listSelfBuildings = data.Listed("selfbuildings", entry => new FightEnemy(entry, 0));
        numEnemy = listEnemy.Sum(entry => entry.num);
        parts = [.. listEnemy.Select(entry => entry.delay).Distinct().Order()];
        bgm = (data.Get("bgm") ?? data.Get("waveInfo")?.Get("bgm"))?.ToString() ?? (haveBoss ? BossMusic : null);

        // With delays 5, 0 and 5, parts is [0, 5] and the entries get part 1, 0 and 1. The flag is
        // only ever switched on here, so an entry that sets it itself keeps it in any wave.
        foreach (var entry in listEnemy)
        {
            entry.part = parts.IndexOf(entry.delay);
            entry.isInitBeforeWarning |= isFirst && !haveBoss;
        }
    }

    public bool isFirst { get; }
    public string? bgm { get; }
    public List<FightEnemy> listEnemy { get; }
    public List<JsonValue> listEnemyJson { get; }

    /// <summary>Units that fight on the player's side.</summary>
    public List<FightEnemy> listFriendEnemy { get; }
    public List<FightEnemy> listSelfBuildings { get; }

    /// <summary>The distinct delays of the entries, ascending. Entries of one delay come on together.</summary>
    public List<float> parts { get; }
    public int numEnemy { get; set; }

    public int bossId => listEnemy.Find(entry => entry.boss)?.eid ?? 0;
    public bool haveBoss => bossId > 0;
}
