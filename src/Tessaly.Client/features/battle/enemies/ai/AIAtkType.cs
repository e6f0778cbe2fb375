namespace Tessaly.Client.Battle;

/// <summary>The ways in which a unit can fight on its own.</summary>
public enum AIAtkType
{
    None,
    Test,
    Common,
    Brave,
    BravenElite,
    Clever,
    CleverElite,
    BossEye,
    BossSpider,
    Hero,
    HeroHand,
    Dragon,
    Pharaoh,
    AtkBuilding,
    BoarForward,
    Vampire,
    TowerRune,
    HpCar,
}
