namespace Tessaly.Client.Battle;

/// <summary>The kinds of fight. Tables name them by number.</summary>
public enum FightStartTypeEnum
{
    Others,
    Common,
    Ladder,
    Tower,
    Maid,
    Bay,
    Mine,
    Wild,
    BossGuild,
    BossWorld,
    BossWorldHelp,
    Monster,
    Guild,
    TowerRune,
    Despair,
    King,
    KingPvp,
}
