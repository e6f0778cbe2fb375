namespace Tessaly.Client.Battle;

/// <summary>A request for a floating number, at a point of the battlefield.</summary>
public sealed class HurtNumberVo(
    string hurt, Vector3 position, string roleType, GameInfo.HurtType hitType, bool recover, float hight)
{
    public string hurt { get; set; } = hurt;
    public Vector3 postion => position;
    public string roleType { get; } = roleType;
    public GameInfo.HurtType hitType { get; } = hitType;

    /// <summary>The number pulses.</summary>
    public bool recover { get; } = recover;

    public float hight { get; } = hight;

    /// <summary>The style of a miss, a heal or an immunity. That of a hit follows from its kind and its victim.</summary>
    public int index { get; set; }
}
