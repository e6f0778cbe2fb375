namespace Tessaly.Client.UI;

/// <summary>Shows what a chest holds.</summary>
[Pending]
public static class TipAwardBox
{
    public static void Show(string award, string info) { }
}
