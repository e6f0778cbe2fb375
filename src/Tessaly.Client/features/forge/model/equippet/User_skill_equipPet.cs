namespace Tessaly.Client.Features.Forge;

/// <summary>The skills that a weapon gives its wielder come from the weapon itself, so this record holds nothing.</summary>
public sealed class User_skill_equipPet;
