namespace Tessaly.Client.Features.Shop;

/// <summary>The exchange shops, a tab each.</summary>
[Pending]
public sealed class Exchange : Behaviour
{
    public const string TYPE_NORMAL = "common";
    public const string TYPE_LADDER = "ladder";
    public const string TYPE_Guild = "guild";
    public const string TYPE_FIGHTER = "fighter";
    public const string TYPE_CHALLENGER = "challenger";
    public const string TYPE_EXPLORER = "explorer";
    public const string TYPE_KINGOFBATTLE = "kingOfBattle";

    public static Exchange? instance { get => field.Alive(); set; }
}
