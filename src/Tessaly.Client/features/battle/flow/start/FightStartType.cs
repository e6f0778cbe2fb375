/*
 * Keeps one start record and a kind looked up from its exact class. Init stores the record and
 * then sets the kind; the flags mostly compare that kind, while the typed accessors mostly cast
 * the record and give null when it is of another class. The last record and the demo switch are
 * static, so all instances share them.
 */
namespace Tessaly.Client.Battle;

/// <summary>Holds the start record of the current fight and tells which kind of fight it is.</summary>
public sealed class FightStartType
{
    /// <summary>By the exact class: a subclass is not of its parent's kind.</summary>
    static readonly Dictionary<Type, FightStartTypeEnum> Kinds = new()
    {
        [typeof(FightStartCommon)] = FightStartTypeEnum.Common,
        [typeof(FightStartMaid)] = FightStartTypeEnum.Maid,
        [typeof(FightStartTower)] = FightStartTypeEnum.Tower,
        [typeof(FightStartBay)] = FightStartTypeEnum.Bay,
        [typeof(FightStartLadder)] = FightStartTypeEnum.Ladder,
        [typeof(FightStartMine)] = FightStartTypeEnum.Mine,
        [typeof(FightStartBossGuild)] = FightStartTypeEnum.BossGuild,
        [typeof(FightStartBossWorld)] = FightStartTypeEnum.BossWorld,
        [typeof(FightStartBossWorldHelp)] = FightStartTypeEnum.BossWorldHelp,
        [typeof(FightStartMonster)] = FightStartTypeEnum.Monster,
        [typeof(FightStartGuild)] = FightStartTypeEnum.Guild,
        [typeof(FightStartTowerRune)] = FightStartTypeEnum.TowerRune,
        [typeof(FightStartKing)] = FightStartTypeEnum.King,
        [typeof(FightStartKingPvP)] = FightStartTypeEnum.KingPvp,
        [typeof(FightStartDespair)] = FightStartTypeEnum.Despair,
    };

    /// <summary>The record that was started last, also after its fight has closed.</summary>
    public static FightStartTypeVo? fightStartTypeLast { get; private set; }

    /// <summary>Fights run inside the developers' demo.</summary>
    public static bool demo { get; set; }

    /// <summary>The held record; a blank one unless <see cref="HasRecord"/>.</summary>
    public FightStartTypeVo fightStartType { get => field ??= new(); private set; }
    /// <summary>
    /// Reading fightStartType creates a blank record when none is held, so a null check there
    /// cannot tell whether a fight was started; this flag can.
    /// </summary>
    public bool HasRecord { get; private set; }
    /// <summary>
    /// Can also be set from outside, which changes the flags but not the record or the plain casts
    /// below, until SetType derives it again.
    /// </summary>
    public FightStartTypeEnum type { get; set; }
    public FightStartConfigVo config => fightStartType.config;

    /// <summary>
    /// These are the kinds whose records derive from FightStartPvp. King is not among them: its
    /// record is a FightStartCommon.
    /// </summary>
    public bool isPvp => isLadder || isMaid || isGuild || isKingPvp;
    /// <summary>
    /// Also true for Others, and so before any record has been stored.
    /// </summary>
    public bool isPve => !isPvp;
    public bool isDemo => demo;
    /// <summary>
    /// Despair, King and TowerRune records derive from FightStartCommon but have kinds of their
    /// own, so they do not count here.
    /// </summary>
    public bool isCopy => !isDemo && type == FightStartTypeEnum.Common;
    public bool isWildBoarCopy => isCopy && fightStartPve is { curFight.isWildBoar: true };
    /// <summary>
    /// Looks at the battle itself and not at the kind. For a PVE record this indexes listFights by
    /// fightId, so both must be filled in before it is read.
    /// </summary>
    public bool isTowerDefense => fightStartPve is { curFight.isTowerDefense: true };
    public bool isSiege => fightStartPve is { curFight.siege: true };
    /// <summary>
    /// Comes from the static count in FightTypeFights, not from the held record.
    /// </summary>
    public bool isMoreFight => FightTypeFights.maxFight > 1;
    public bool isChangePlay => fightStartType.changePlay;

    public bool isTower => type == FightStartTypeEnum.Tower;
    public bool isLadder => type == FightStartTypeEnum.Ladder;
    public bool isMaid => type == FightStartTypeEnum.Maid;
    public bool isMine => type == FightStartTypeEnum.Mine;
    public bool isBay => type == FightStartTypeEnum.Bay;
    public bool isBossGuild => type == FightStartTypeEnum.BossGuild;
    public bool isBossWorld => type == FightStartTypeEnum.BossWorld;
    public bool isBossWorldHelp => type == FightStartTypeEnum.BossWorldHelp;
    public bool isMonster => type == FightStartTypeEnum.Monster;
    public bool isGuild => type == FightStartTypeEnum.Guild;
    public bool isTowerRune => type == FightStartTypeEnum.TowerRune;
    public bool isDespair => type == FightStartTypeEnum.Despair;
    public bool isKing => type == FightStartTypeEnum.King;
    public bool isKingPvp => type == FightStartTypeEnum.KingPvp;

    public FightStartPve? fightStartPve => fightStartType as FightStartPve;
    /// <summary>
    /// The cast alone would also accept the subclasses for despair, king and rune tower. The kind
    /// check keeps them out, except in the demo, where any of them is returned.
    /// </summary>
    public FightStartCommon? fightStartCommon => isDemo || isCopy ? fightStartType as FightStartCommon : null;
    /// <summary>
    /// A FightStartBossWorldHelp would pass the cast as well; the kind check makes this null for
    /// it.
    /// </summary>
    public FightStartBossWorld? fightStartBossWorld => isBossWorld ? fightStartType as FightStartBossWorld : null;
    public FightStartLadder? fightStartLadder => fightStartType as FightStartLadder;
    public FightStartMaid? fightStartMaid => fightStartType as FightStartMaid;
    public FightStartTower? fightStartTower => fightStartType as FightStartTower;
    public FightStartBay? fightStartBay => fightStartType as FightStartBay;
    public FightStartMine? fightStartMine => fightStartType as FightStartMine;
    public FightStartBossGuild? fightStartBossGuild => fightStartType as FightStartBossGuild;
    public FightStartBossWorldHelp? fightStartBossWorldHelp => fightStartType as FightStartBossWorldHelp;
    public FightStartMonster? fightStartMonster => fightStartType as FightStartMonster;
    public FightStartGuild? fightStartGuild => fightStartType as FightStartGuild;
    public FightStartTowerRune? fightStartTowerRune => fightStartType as FightStartTowerRune;
    public FightStartDespair? fightStartDespair => fightStartType as FightStartDespair;
    public FightStartKing? fightStartKing => fightStartType as FightStartKing;
    public FightStartKingPvP? fightStartKingPvp => fightStartType as FightStartKingPvP;

    /// <summary>The record of a fight that belongs to a stage of a chapter or of an activity.</summary>
    public FightStartCommon? Stage => isCopy ? fightStartCommon : fightStartTowerRune;

    public void Init(FightStartTypeVo record)
    {
        // The static copy is replaced too, whichever instance Init is called on.
        fightStartTypeLast = fightStartType = record;
        HasRecord = true;
        // Must follow the assignment, since it reads the class of the stored record.
        SetType();
    }

    /// <summary>
    /// A class without an entry, such as a plain FightStartPve or FightStartBoss, gets the enum's
    /// default, Others. A new record class needs its own entry in Kinds to be told apart.
    /// </summary>
    public void SetType() => type = Kinds.GetValueOrDefault(fightStartType.GetType());
}
