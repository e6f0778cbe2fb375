/*
 * Lets every buff row through: IsCanSkill never looks at its argument.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class CallBuff : Behaviour
{
    public bool IsCanSkill(Base_skill_buff row) => true;
}
