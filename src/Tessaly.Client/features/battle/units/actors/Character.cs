namespace Tessaly.Client.Battle;

/// <summary>A stage actor that keeps the layer on which players are drawn.</summary>
public class Character : StageObject
{
    [Wired] int playerLayer = 9;

    public int PlayerLayer { get => playerLayer; set => playerLayer = value; }
}
