/*
 * Answers 0 to every SetCombo call and keeps no count between calls.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class InGameComboManager : BaseISingleton<InGameComboManager>
{
    public int SetCombo() => default;
}
