namespace Tessaly.Client.Battle;

/// <summary>Names the goal at the start of a defence, and removes itself.</summary>
public sealed class FightMissionTip : BaseISingleton<FightMissionTip>
{
    [Wired] Animator an;

    public static void Init(SceneObject? parent)
    {
        if (!Warning.playing)
            HudAssets.Place(HudAssets.Effects, "MissionTip", parent);
    }

    protected override void OnFrame()
    {
        if (an.Current.NormalizedTime >= 1)
            Object.Destroy();
    }
}
