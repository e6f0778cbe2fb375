namespace Tessaly.Client.UI;

/// <summary>Rewards to be thrown as drops, and how they are thrown.</summary>
public sealed class TipAwardsDropVO
{
    public string awards { get; set; } = "";

    /// <summary>Where the drops burst out.</summary>
    public SceneObject? transSpawn { get; set; }

    /// <summary>Where the line lies on which they land.</summary>
    public SceneObject? transGround { get; set; }

    // Speeds: upwards at the start, sideways at the most, and of the last flight.
    public float heighSpawnMax { get; set; } = 50;
    public float heighSpawnMin { get; set; } = 42;
    public float velocitySpawn { get; set; } = 15;
    public float flyingSpeed { get; set; } = 40;

    public float gravityScale { get; set; } = 20;

    /// <summary>The seconds from the throw until a drop flies off to its counter.</summary>
    public float flyingDelay { get; set; } = 2;

    /// <summary>0 for the counters above a feature's screen, 1 for those of the main screen.</summary>
    public int dropPosType { get; set; }
}
