namespace Tessaly.Client.Battle;

/// <summary>Hands the unit a camera zoom for as long as the state plays. Its times are shares of the state's length.</summary>
public sealed class StateTestCamera : BattleStateTestData
{
    public float timeStartZoom { get; set; } = 0.1f;
    public float timeStartHold { get; set; } = 0.4f;
    public float timeEndHold { get; set; } = 0.8f;

    /// <summary>The size is added to the camera's own field, so a negative one closes in.</summary>
    public bool isAdd { get; set; } = true;

    public float cameraSize { get; set; }

    public override void OnAnimStateExit(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateExit(animator, stateInfo);
        BattleStageObject?.IStateCameraCreate(null);
    }

    protected override void BeginPass(Animator animator, BattleStageObject unit) => unit.IStateCameraCreate(this);
}
