namespace Tessaly.Client.Battle;

/// <summary>The tags by which a fight knows its sides and its ground.</summary>
public static class BattleTags
{
    public const string Player = "Player", Friend = "Friend", Enemy = "Enemy", Ground = "Ground";
}
