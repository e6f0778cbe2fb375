/*
 * Carries an optional hurt record into BuffController.AddBuff; null means there is none.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class ParamForAddBuff
{
    public HurtVo? hurt { get; set; }
}
