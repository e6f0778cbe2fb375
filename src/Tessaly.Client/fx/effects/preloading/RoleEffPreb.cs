namespace Tessaly.Client.Fx;

/// <summary>Prepares the effects of a battle's roles.</summary>
[Pending]
public sealed class RoleEffPreb : BaseISingleton<RoleEffPreb>;
