namespace Tessaly.Client.Battle;

/// <summary>A plain enemy unit; the common ground of bosses that change only a little of it.</summary>
public class Enmey : RoleBase
{
}
