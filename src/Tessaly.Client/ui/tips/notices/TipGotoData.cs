namespace Tessaly.Client.UI;

/// <summary>What a notice is about: the treasure game, or a great gift of flowers.</summary>
public enum TipGotoType { GulfTreasure, Flower999 }

/// <summary>News of something that happens elsewhere.</summary>
public sealed class TipGotoData
{
    public string info { get; set; } = "";

    /// <summary>The seconds for which it stays.</summary>
    public int closeTime { get; set; } = 2;

    /// <summary>Takes the place of the template's icon.</summary>
    public Sprite? sprIcon { get; set; }

    public bool isShowBtn { get; set; } = true;
    public TipGotoType tipGotoType { get; set; }
}
