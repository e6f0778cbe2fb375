/*
 * Carries what a boss's bar shows; its numbers start at 0 and its strings empty rather than null.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BossInfoVo
{
    public float hp { get; set; }

    public float hpMax { get; set; }

    public string urlPic { get; set; } = "";

    public int hpNum { get; set; }

    public string name { get; set; } = "";

    public float hitRecover { get; set; }
}
