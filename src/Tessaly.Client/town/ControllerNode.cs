namespace Tessaly.Client.Town;

/// <summary>Tells the town of a screen that covers it.</summary>
[Pending]
public sealed class ControllerNode : Behaviour
{
    public static void onOpenUI(string key) { }

    public static void onCloseUI(string key) { }
}
