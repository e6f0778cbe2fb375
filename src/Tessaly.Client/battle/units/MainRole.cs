/*
 * Adds the end of a long press to what RoleBase offers.
 */
namespace Tessaly.Client.Battle;

[Pending]
public class MainRole : RoleBase
{
    public void LongPressEnd() { }
}
