namespace Tessaly.Client.Battle;

/// <summary>Makes a unit's attack grow by <see cref="atkR"/> every <see cref="interval"/> seconds.</summary>
public sealed class ChangePro()
{
    public ChangePro(JsonValue data) : this() => (interval, atkR) = (data.Float("interval"), data.Float("atkR"));

    public float interval { get; set; }
    public float atkR { get; set; }

    public ChangePro Clone() => (ChangePro)MemberwiseClone();
}
