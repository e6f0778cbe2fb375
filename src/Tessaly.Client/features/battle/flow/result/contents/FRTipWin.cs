namespace Tessaly.Client.Battle;

/// <summary>How far the banner of a win has played.</summary>
public enum WinAnimatorState { Null, ViewVictory, HoldVictory, ViewStar, HoldStar }

/// <summary>The banner of a win, with the stars earned now or before.</summary>
public sealed class FRTipWin : FRTip
{
    // The frames of the stars' animation at which one, two and all of them have landed.
    const float StarFrame1 = 26, StarFrame2 = 31, StarFrameTotal = 40;

    [Wired] Animator victory, star;
    [Wired] SceneObject[] starArr;
    [Wired] AudioClip acWin;

    public WinAnimatorState anState { get; private set; }

    /// <summary>Where the row of stars stands on the screen while it shows.</summary>
    public Rect? StarsOnScreen => star.Object.IsActive ? star.Object.Box.ScreenRect : null;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        PlayFanfare(acWin);
        ViewStar();
    }

    public void ViewVictory()
    {
        anState = WinAnimatorState.ViewVictory;
        victory.Object.SetActive(true);
    }

    public void ViewStar()
    {
        anState = WinAnimatorState.ViewStar;
        victory.Object.SetActive(false);
        star.Object.SetActive(true);
        var earlier = GameInfo.fightSType.fightStartType.lastPassMission;
        foreach (var (index, mission) in FightMission.listData.Take(starArr.Length).Index())
            starArr[index].SetActive(mission.isPass || earlier.ElementAtOrDefault(index));
    }

    public void HoldVictory() => anState = WinAnimatorState.HoldVictory;

    public void HoldStar() => anState = WinAnimatorState.HoldStar;

    protected override void OnCreate()
    {
        victory.Object.SetActive(false);
        star.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        var lastFrame = vo.star switch { < 1 => float.PositiveInfinity, 1 => StarFrame1, 2 => StarFrame2, _ => StarFrameTotal };
        if (anState == WinAnimatorState.ViewStar && star.Current.NormalizedTime >= lastFrame / StarFrameTotal)
            HoldStar();
        else if (anState == WinAnimatorState.ViewVictory && victory.Current.NormalizedTime >= 1)
            HoldVictory();
    }
}
