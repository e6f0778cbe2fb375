namespace Tessaly.Client.Battle;

[Pending]
public sealed class EffGobj
{
    public int id { get; set; }

    public bool hasData { get; set; }
}
