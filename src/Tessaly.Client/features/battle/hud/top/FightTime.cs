namespace Tessaly.Client.Battle;

/// <summary>Counts the fight's time down, and tells the HUD when it is up. A tutorial counts up and never runs out.</summary>
public sealed class FightTime : Behaviour
{
    const int FramesBetweenRefreshes = 20;
    const int WarningSeconds = 30;

    [Wired] Text txtTime;

    Animator? _ar;
    FightUI? fightui;
    int tmp;

    public static int gameTime => GameInfo.fightSType.fightStartType.time;

    public void Init(FightUI owner)
    {
        fightui = owner;
        txtTime.Value = "";

        // Until the first count comes, an empty clock would look broken: the pill waits for its figures.
        Object.Get<WidgetGroup>()?.Alpha = 0;
        if (FightTeachManager.isTeach)
            Show(0);

        _ar = Object.Get<Animator>();
        _ar?.Speed = 0;
    }

    protected override void OnFrame()
    {
        if (!GameInfo.isStartFight || FightPause.isPause)
            return;

        tmp = (tmp + 1) % FramesBetweenRefreshes;
        if (tmp == 0)
            Refresh();

        if (FightPause.runTime >= gameTime && !FightTeachManager.isTeach && !GameInfo.fightSType.isDemo)
            fightui?.LadderOut?.Invoke();
    }

    protected override void OnRemoved() => fightui = null;

    void Refresh()
    {
        if (FightTeachManager.isTeach)
        {
            Show(FightPause.runTime);
            return;
        }

        var left = gameTime - FightPause.runTime;
        if (left >= 0)
            Show(left);
        if (left <= WarningSeconds)
            _ar?.Speed = 1;
    }

    void Show(int seconds)
    {
        txtTime.Value = Func.dateFormat("xx:xx", seconds);
        Object.Get<WidgetGroup>()?.Alpha = 1;
    }
}
