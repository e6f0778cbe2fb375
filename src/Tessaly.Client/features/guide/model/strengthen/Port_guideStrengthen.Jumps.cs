/*
 * Opens the screen that a guide entry points to. WayToView parses the entry's wayTo into an enum
 * value, JumpTo maps that to an action, and WayToView runs it at once. View, Source, Tip, StageMap
 * and GuildView only build such actions; the guild and elite checks run while the action is chosen
 * and swap in a tip when the way is closed.
 */
using static Tessaly.Client.Guide.GuideStrengthenWayToType;

namespace Tessaly.Client.Guide;

// Takes the player from an entry of the guide to the screen where that is done.
public sealed partial class Port_guideStrengthen
{
    const int NoGuildText = 11022;
    const int EliteLockedText = 43011;

    /// <summary>
    /// Enum.Parse is case-sensitive here and throws on a name that the enum lacks, while a value
    /// without an arm in JumpTo, such as none, gives null and nothing happens.
    /// </summary>
    public void WayToView(Base_guide_node node) => JumpTo(Enum.Parse<GuideStrengthenWayToType>(node.wayTo))?.Invoke();

    /// <summary>
    /// The arguments of View are evaluated here, not when the action runs, so an action kept for
    /// later would hold the equipment worn at this moment.
    /// </summary>
    static Action? JumpTo(GuideStrengthenWayToType target) => target switch
    {
        roleStarUpgrade => View("HeroUpgradeFoster", DataPort.user.Role),
        equipStrengthen => View("EquipsStrengthen"),
        equipRefine => View("EquipsRefine", WornEquipment()),
        roleSkill => View("HeroUpgradeMainRole", HeroUpgradeOpenType.SKILL),
        heroLevelUpgrade or heroRune or heroStarUpgrade or heroSkill or heroGod or heroGem => View("HeroPet"),
        roleGem => View("EquipsStone"),
        ride => View("RideDressUp"),
        maid => View("MaidFlexi2D"),
        charge => View("VIP"),
        missionGrow => View("Mission", "mission"),
        missionDaily => View("Mission", "missionDaily"),
        ladder => View("Ladder"),
        gold => View("GoldPointing"),
        buyAction => View("TipBuyAction"),
        flower => View("Social"),
        forge => View("Forge"),
        copyGem => View("CopyActiv_dig"),
        copyNormal => StageMap("Copy"),
        copyElite => OpenFunc.IsOpen(BtnFuncCellType.j精英副本) ? StageMap("CopyElite") : Tip(EliteLockedText),
        guildGuess => GuildView("GameGuess"),
        guildManito => GuildView("Manito"),
        shopNormal => () => GuildMain.OpenUI("Exchange", null, new ExchangeOpenVO { typeOpen = "common" }, false),
        copyGold => Source(GoToType.Golbin),
        heroCard => Source(GoToType.CardHero),
        ShopLadder => Source(GoToType.LadderShop),
        copyForest => Source(GoToType.Magic),
        copyGulf => Source(GoToType.Gulf),
        copyKill => Source(GoToType.Kill),
        copyTower => Source(GoToType.Tower),
        copyMaidOut => Source(GoToType.Maid),
        copyRune => Source(GoToType.Rune),
        _ => null,
    };

    static Action View(string name, object? data = null) => () => MainController.OpenUI(name, null, data);

    static Action Source(GoToType kind) => () => DataPort.getWay.ToSys(new GetWayToVo(kind));

    static Action Tip(int text) => () => DataPort.tip.ViewSysText(text);

    static Action StageMap(string jump) => () =>
        MainController.OpenUI("CopySelect", null, MissionListController.getCopyLastVO(jump, false), isShowLoading: true);

    /// <summary>
    /// A gid of 0 counts as having no guild and leads to the tip.
    /// </summary>
    static Action GuildView(string name) =>
        DataPort.user.data.gid != 0 ? View("GuildMain", new GuildJumpVo { viewName = name }) : Tip(NoGuildText);

    static Dictionary<string, object> WornEquipment()
    {
        // A position above 0 counts as worn. The first such piece sets the position entry: type 3
        // becomes 2, and with nothing worn it is -1 beside an empty list.
        var worn = DataPort.equip.GetAllUserEquip().FindAll(piece => piece.position > 0);
        return new() { ["position"] = worn is [var first, ..] ? first.BaseEquip.type - 1 : -1, ["equips"] = worn };
    }
}
