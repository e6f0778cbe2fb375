namespace Tessaly.Client.City;

/// <summary>The announcement board of the cover.</summary>
[Pending]
public sealed class Notice : Behaviour
{
    public static void Open(SceneObject? parent) { }
}
