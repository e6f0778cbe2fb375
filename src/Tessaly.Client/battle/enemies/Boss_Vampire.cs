/*
 * Keeps its flag and number static, so they outlast any one boss.
 */
namespace Tessaly.Client.Battle;

/// <summary>The vampire boss.</summary>
[Pending]
public sealed class Boss_Vampire : RoleBase
{
    public static bool Vampire { get; set; }

    public static int VampireNum { get; set; }
}
