namespace Tessaly.Client.Battle;

/// <summary>The old tree of the three-boss scene, which bursts into bloom when the spider boss falls.</summary>
public sealed class SceneFight3Boss : Behaviour
{
    public const string IDLE_WIN = "Idle_Win";

    [Wired] Animator tree;
    [Wired] SceneObject fx_idle, fx_win;

    public void Win()
    {
        fx_idle.SetActive(false);
        fx_win.SetActive(true);
        tree.FadeTo(IDLE_WIN, 0, 0);
    }
}
