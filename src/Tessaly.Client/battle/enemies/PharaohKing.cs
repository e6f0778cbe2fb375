/*
 * Shares IsPharaoh between all instances, while IsStealthHurt belongs to each one.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class PharaohKing : RoleBase
{
    public static bool IsPharaoh { get; set; }

    public bool IsStealthHurt { get; set; }

    public void SetRolePosition(SceneObject target) { }
}
