namespace Tessaly.Client.Guide;

/// <summary>The player's progress in a mission of any kind.</summary>
public abstract class MissionProgress : IJsonRecord
{
    public const int UnderWay = 0;
    public const int Reached = 1;
    public const int Awarded = 2;

    public int id { get; set; }
    public int uid { get; set; }
    public int mid { get; set; }
    public int progress { get; set; }

    /// <summary>Every value above <see cref="Reached"/> counts as finished.</summary>
    public int status { get; set; }

    public bool HasReached(int goal) => status != UnderWay && progress >= goal;

    public abstract void SetData(JsonValue data);
}
