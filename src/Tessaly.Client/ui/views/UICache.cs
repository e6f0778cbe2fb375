namespace Tessaly.Client.UI;

/// <summary>Keeps closed views for their next opening.</summary>
[Pending]
public static class UICache
{
    public static void ClearCache() { }

    public static void ShowTemplate() { }
}
