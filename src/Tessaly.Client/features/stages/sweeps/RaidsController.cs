namespace Tessaly.Client.Features.Stages;

/// <summary>The sweep screen of a stage: the title, and the kind of sweep that the edition has.</summary>
public sealed class RaidsController : UIViewController<User_copy>
{
    [Wired] Text m_CopyTitleText;
    [Wired] SceneObject rect_trans;

    /// <summary>The kinds of sweep, in the order of the edition's switch.</summary>
    [Wired] SceneObject[] obj_pref = [];

    RaidsBase? _raidBase;

    public RaidsBase? RaidBase => _raidBase ??= obj_pref.ElementAtOrDefault((int)VersionInit.Profile.normalSweepType) is { } kind
        ? kind.Copy(rect_trans).Require<RaidsBase>()
        : null;

    /// <summary>Leaves the sweeps for the panel before the fight, and remembers where the recovery stood.</summary>
    public static void Leave()
    {
        Panel_ReadyFight.single?.setHeroVisible(true);
        if (DataPort.raids.userRaids is { } allowance)
            (DataPort.raids.raidsRefushTime, DataPort.raids.raidsNowTime) = (allowance.recoveryET, Time.SinceStart);
        UIViewSwitcher.SetState(UIViewName.RAIDS, ViewState.Hide, additional: true);
    }

    [Handler]
    public void ToBack() => Leave();

    protected override void UpdateUI()
    {
        base.UpdateUI();
        m_CopyTitleText.Value = Data.baseData.name;
        RaidBase?.InitVersion();
    }

    protected override void OnRemoved() => _raidBase.Alive()?.Object.Destroy();
}
