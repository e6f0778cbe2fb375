namespace Tessaly.Client.Battle;

/// <summary>The result view: a stack of panels over the battle's controls.</summary>
public abstract class FRBase : Behaviour
{
    readonly List<FRPanel> panels = [];

    /// <summary>The bundles that must be loaded with the fight.</summary>
    public static string[] resources => [AssetBundleConst.FIGHT_UI];

    public FightEndVo vo { get; private set; } = new();
    public FRBtnCommon? btns { get; private set; }

    /// <summary>The templates that stand above the buttons.</summary>
    protected abstract string[] Panels { get; }

    /// <summary>Lays the view for a kind of result over its parent.</summary>
    public static FRBase Open(FightEndVo vo, SceneObject parent)
    {
        DorpGoods.PutAwayLoot();
        var home = new SceneObject("FightResult", parent) { Layer = parent.Layer };
        home.GetOrAdd<Box>().Anchor = Anchor.Fill;
        FRBase view = vo switch
        {
            FightEndLadderVo => home.Add<FightResultLadder>(),
            FightEndBossGuildVo => home.Add<FightResultBossGuild>(),
            FightEndBossWorldHelpVo => home.Add<FightResultBossWorldHelp>(),
            _ when GameInfo.fightSType.isTower => home.Add<FightResultTower>(),
            _ => home.Add<FightResultCommon>(),
        };
        view.Init(vo);
        return view;
    }

    public virtual void Init(FightEndVo vo)
    {
        this.vo = vo;
        panels.AddRange(Panels.Select(Show<FRPanel>));
        panels.Add(btns = Show<FRBtnCommon>("LayBtn"));
    }

    public virtual void Reset(FightEndVo vo)
    {
        this.vo = vo;
        panels.ForEach(panel => panel.Reset(vo));
    }

    public virtual void Close() => panels.ForEach(panel => panel.Close());

    /// <summary>The banner with the given content after a win, and with advice after a defeat.</summary>
    protected string[] WonOrLost(string content) => vo.win ? ["FRTipWin", content] : ["FRTipLost", "FRContentLost"];

    protected T Show<T>(string asset) where T : FRPanel
    {
        var template = LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_UI, asset)
            ?? throw new InvalidOperationException($"The result panel {asset} is not loaded.");
        var panel = template.Copy(Object).Require<T>();
        panel.frBase = this;
        panel.Init(vo);
        return panel;
    }
}

/// <summary>The result of most fights: experience and awards.</summary>
public class FightResultCommon : FRBase
{
    protected override string[] Panels => WonOrLost("FRContentCommon");
}

/// <summary>The result of a ladder fight.</summary>
public sealed class FightResultLadder : FRBase
{
    protected override string[] Panels => WonOrLost("FRContentLadder");
}

/// <summary>The result of a fight against a guild or world boss.</summary>
public sealed class FightResultBossGuild : FRBase
{
    protected override string[] Panels => ["FRContentBossGuild"];
}

/// <summary>The result of helping a friend against the world boss.</summary>
public sealed class FightResultBossWorldHelp : FRBase
{
    protected override string[] Panels => ["FRContentBossWorldHelp"];
}
