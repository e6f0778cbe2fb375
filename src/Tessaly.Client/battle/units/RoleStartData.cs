/*
 * Plain start values for a role; both strings begin empty, so they need no null check.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class RoleStartData
{
    public int pid { get; set; }
    public bool isPet { get; set; }
    public bool hasPetData { get; set; }
    public string assetBundle { get; set; } = "";
    public string abKey { get; set; } = "";
}
