/*
 * Names two positions, of which Left, being 0, is what an unset field holds.
 */
namespace Tessaly.Client.Battle;

public enum RoleAppearPos { Left, Middle }
