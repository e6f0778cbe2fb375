namespace Tessaly.Client.Battle;

/// <summary>A thing on the stage that does not fight, such as the way on to the next battle of a chain.</summary>
public sealed class FightThing(JsonValue data)
{
    public const string Transfer = "Transfer";

    public FightThing() : this(JsonValue.NewObject()) { }

    public string key { get; init; } = data.StrictText("key");

    /// <summary>Infinite when the thing is placed by <see cref="pos"/>.</summary>
    public float x { get; } = data.Float("x", float.PositiveInfinity);
    public float z { get; } = data.Float("z");
    public float size { get; } = data.Float("size", 1);
    public int pos { get; init; } = data.Int("pos", 8);
}
