namespace Tessaly.Client.Battle;

/// <summary>Hands the HUD's pause, auto and leave buttons to the entrance, which lies outside the HUD's template.</summary>
public sealed class EntranceRelay : Behaviour
{
    static FightEntrance? Entrance => Scenes.Find<FightEntrance>();

    [Handler]
    public void OnClickPause() => Entrance?.OnClickPause();

    [Handler]
    public void OnClickContinue() => Entrance?.OnClickContinue();

    [Handler]
    public void OnClickAuto() => Entrance?.OnClickAuto();

    [Handler]
    public void OnClickExit() => Entrance?.OnClickExit();
}
