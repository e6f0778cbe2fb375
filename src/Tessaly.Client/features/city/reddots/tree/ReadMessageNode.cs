namespace Tessaly.Client.City;

/// <summary>A node that is told its state, where a <see cref="Node_Red"/> works it out.</summary>
public sealed class ReadMessageNode(string name) : Node(name)
{
    public int hasRed { get; set; } = Port_RedMessage.NoValue;

    protected override Node GetNewNode(string name) => new ReadMessageNode(name);
}
