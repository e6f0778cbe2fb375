namespace Tessaly.Client.Features.Cards;

/// <summary>Where a group of monster cards stands.</summary>
public enum MonsterGroupStatus { Locked, Active, CanActivate, CanLevelUp, AtTop }
