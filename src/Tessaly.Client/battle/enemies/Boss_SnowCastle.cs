namespace Tessaly.Client.Battle;

/// <summary>The snow-castle boss.</summary>
[Pending]
public sealed class Boss_SnowCastle : Enmey
{
    /// <summary>The last castle created.</summary>
    public static Boss_SnowCastle? I { get; set; }

    /// <summary>Its catapult is in play.</summary>
    public static bool hasCatapult { get; set; }

    public void setHurtTrigger(bool t) => _canSelected = t;
}
