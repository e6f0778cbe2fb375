/*
 * Holds the AI's switches, its curArm and the callbacks that other code hooks in. StartAI leaves
 * isOpen as it is, so the switch moves only through its setter. The callbacks are null until
 * assigned, so check them before calling.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class AIManager : Behaviour
{
    public bool isOpen { get; set; }

    public bool isAuto { get; set; }

    public bool isHandleHold { get; set; }

    public IAIRole? curArm { get; set; }

    public Action<AIChangeVo?>? onChangeStatus { get; set; }

    public Func<bool>? isAttacking { get; set; }

    public Action<IAIRole?>? onChangeArm { get; set; }

    public void SetData(AIAtkType kind, AIIdleType idle) { }

    public void StartAI(bool open) { }

    public void Change() { }

    public void Change(AIActionVo action) { }

    public void CaseType(AIChangeVo change) { }

    public void OnCompleteChange(AIChangeVo? change) { }

    public void OnEndStandUp() { }

    public void HoldOn() { }

    public void SetSingleAI(AIChangeType type) { }

    /// <summary>
    /// Each call makes a new action, the same for either facing.
    /// </summary>
    public AIActionVo forward(int face) => new();
}

public enum AIIdleType { None, Stand, Patrol }
