namespace Tessaly.Client.Battle;

/// <summary>The plain unit.</summary>
public class Role : RoleBase;
