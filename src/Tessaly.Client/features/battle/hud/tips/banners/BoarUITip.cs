namespace Tessaly.Client.Battle;

public enum BoarTipType { Null, Boar, Camp, Protect, Fights, TowerRune, BoomCar }

/// <summary>Explains the goal of an unusual fight, and holds its start until the player has read it.</summary>
public sealed class BoarUITip : Behaviour
{
    const string RuneTipSeenKey = "TowerRune";
    const int Normal = 1, Elite = 2;
    const int LastTaughtChapter = 3, LastChapter = 10;
    const int BombCarCondition = 238;

    /// <summary>A stage is known by the words of its condition.</summary>
    static readonly (BoarTipType Type, int Condition)[] EarlyTips =
        [(BoarTipType.Boar, 44013), (BoarTipType.Camp, 44014), (BoarTipType.Protect, 44015), (BoarTipType.Fights, 44016)];

    static readonly Dictionary<BoarTipType, (int Title, int Content)> Texts = new()
    {
        [BoarTipType.Boar] = (44005, 44006),
        [BoarTipType.Camp] = (44007, 44008),
        [BoarTipType.Protect] = (44009, 44010),
        [BoarTipType.Fights] = (44011, 44012),
        [BoarTipType.TowerRune] = (210, 209),
        [BoarTipType.BoomCar] = (BombCarCondition, 239),
    };

    [Wired] Text txtTitle;
    [Wired] Text txtContent;

    /// <summary>A picture of the shield button, for the fight that needs it.</summary>
    [Wired] SceneObject butshiled;

    /// <summary>True while the start of the fight has to wait.</summary>
    public static bool IsFightStart { get; private set; } = true;

    /// <summary>The tip that is due in the fight that has been loaded.</summary>
    public static BoarTipType getView => GameInfo.fightSType switch
    {
        { isTowerRune: true } => Preferences.Has(RuneTipSeenKey) ? BoarTipType.Null : BoarTipType.TowerRune,
        { isCopy: true, fightStartType: FightStartCommon { isAct: false } stage } when FightTypeFights.curFightId == 0 =>
            TipFor(DataPort.copy.GetCopyBuyID(stage.id)?.baseData.conditionInfo),
        _ => BoarTipType.Null,
    };

    public static void Init(SceneObject? parent)
    {
        var type = getView;
        IsFightStart = type != BoarTipType.Null;
        if (IsFightStart)
            HudAssets.Place(HudAssets.UI, "boarTip", parent, tip => tip.Require<BoarUITip>().InitData(type));
        if (type == BoarTipType.TowerRune)
            Preferences.SetInt(RuneTipSeenKey, 1);
    }

    public void InitData(BoarTipType type)
    {
        if (Texts.TryGetValue(type, out var keys))
            (txtTitle.Value, txtContent.Value) = (Language.Get(keys.Title), Language.Get(keys.Content));

        butshiled.SetActive(type == BoarTipType.BoomCar);
    }

    [Handler]
    public void FightStart()
    {
        IsFightStart = false;
        Object.Destroy();
    }

    static BoarTipType TipFor(string? condition)
    {
        var stages = DataPort.copy;
        if (condition == Language.Get(BombCarCondition))
        {
            var hasSeenAll = stages.isPassAll(LastChapter, Normal) && stages.isPassAll(LastChapter, Elite);
            return hasSeenAll ? BoarTipType.Null : BoarTipType.BoomCar;
        }

        return stages.isPassAll(LastTaughtChapter, Normal)
            ? BoarTipType.Null
            : Array.Find(EarlyTips, tip => Language.Get(tip.Condition) == condition).Type;
    }
}
