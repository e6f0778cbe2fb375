/*
 * Starts with an empty list, which Load, DeleteEquipPet and Destroy leave as it is.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The port of pet equipment.</summary>
[Pending]
public sealed class Port_equippet
{
    public void DeleteEquipPet(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void Destroy() { }

    public List<User_equippet> queueNotSort { get; } = [];
}
