namespace Tessaly.Client.UI;

/// <summary>Knows the loaded views by name.</summary>
[Pending]
public static class UIViewManager
{
    public static Behaviour? FindPanel(string name) => null;
}
