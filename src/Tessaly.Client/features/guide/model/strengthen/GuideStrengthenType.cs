namespace Tessaly.Client.Guide;

/// <summary>The ways to grow stronger that the guide grades. Each names a column of <see cref="Base_guide_grade"/>.</summary>
public enum GuideStrengthenType
{
    strengthen, roleStarUpgrade, equipStrengthen, equipRefine, roleSkill, heroLevelUpgrade, heroRune,
    heroStarUpgrade, heroSkill, heroGod, roleGem, heroGem, ride, maid,
}

/// <summary>Where an entry of the guide can send the player: the values of <see cref="Base_guide_node.wayTo"/>.</summary>
public enum GuideStrengthenWayToType
{
    roleStarUpgrade, equipStrengthen, equipRefine, roleSkill, heroLevelUpgrade, heroRune, heroStarUpgrade, heroSkill, heroGod,
    roleGem, ride, maid, charge, missionGrow, missionDaily, ladder, gold, copyNormal, copyElite, copyGold, guildGuess, buyAction,
    flower, actionGift, heroCard, ShopLadder, forge, copyForest, copyGulf, copyKill, copyGem, copyTower, copyMaidOut,
    guildManito, shopNormal, heroGem, copyRune, none,
}
