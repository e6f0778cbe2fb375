namespace Tessaly.Client.Battle;

/// <summary>A part of the result view. It waits with the outcome, and fills itself when the server has answered.</summary>
public abstract class FRPanel : Behaviour
{
    public FRBase? frBase { get; set; }
    public FightEndVo vo { get; private set; } = new();

    public virtual void Init(FightEndVo vo) => this.vo = vo;

    public virtual void Reset(FightEndVo vo) => this.vo = vo;

    /// <summary>Gives back what it has borrowed; the panel stays on screen.</summary>
    public virtual void Close() { }
}

/// <summary>The banner that says won or lost.</summary>
public abstract class FRTip : FRPanel
{
    protected static void PlayFanfare(AudioClip clip)
    {
        Music.StopAll();
        SoundManager.I.PlayKeySound2D(clip);
    }
}

/// <summary>What the fight brought.</summary>
public abstract class FRContent : FRPanel
{
    /// <summary>A rank with how far it has moved; a smaller one is better.</summary>
    protected static string RankWithChange(int rank, int before) =>
        rank < before ? $"{Func.Obj2StringNumber(rank)}(<color=red>↑{Func.Obj2StringNumber(before - rank)}</color>)"
        : rank > before ? $"{Func.Obj2StringNumber(rank)}(<color=green>↓{Func.Obj2StringNumber(rank - before)}</color>)"
        : Func.Obj2StringNumber(rank);
}

/// <summary>Where to go next.</summary>
public abstract class FRBtn : FRPanel;
