namespace Tessaly.Client.Town;

/// <summary>Puts the player's character into the town.</summary>
[Pending]
public sealed class LocalRoleCreater : Behaviour
{
    public static LocalRoleCreater? singleton { get => field.Alive(); set; }

    public static bool isActiveSceneTwo { get; set; }

    public void stopUserRole() { }

    public void sceneChange() { }
}
