namespace Tessaly.Client.City;

/// <summary>Shows what a new level has brought.</summary>
[Pending]
public sealed class Tip_TeamLvUp : Behaviour
{
    public static bool CheckOldLvUp(Action? callback) => false;
}
