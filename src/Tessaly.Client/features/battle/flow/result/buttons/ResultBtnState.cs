namespace Tessaly.Client.Battle;

/// <summary>What a button of the result view does.</summary>
public enum ResultBtnState
{
    ToTownNoData, ToTown, ToCopy, NextCopy, Share, ReFight, ToLadder,
    Equip, Card, Hero, Rune, God, Pet, Shop,
    Grey, Bay, Tower, Wild, Mine, ActiveCopy, ActiveList, Maid, NextTower, ReTower,
    ReFightBossGuild, BossGuild, Guild, GuildFight, Monster, BossWorld, Despair, King, KingPvp,
}

/// <summary>A button on offer. A grey one explains itself instead of acting.</summary>
public sealed record BtnData(Button btn, ResultBtnState state, bool grey = false);
