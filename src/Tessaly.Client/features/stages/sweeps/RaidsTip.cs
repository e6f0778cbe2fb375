namespace Tessaly.Client.Features.Stages;

/// <summary>The lines of an offer, their prices in spar, and what buying does.</summary>
[Pending]
public sealed class RaidsTipVO
{
    public List<string> info { get; set; } = [];
    public List<int> money { get; set; } = [];
    public Action? cb { get; set; }
}

/// <summary>Offers what is missing for spar.</summary>
[Pending]
public sealed class RaidsTip : Behaviour
{
    public static void Show(SceneObject? parent, RaidsTipVO vo) { }
}
