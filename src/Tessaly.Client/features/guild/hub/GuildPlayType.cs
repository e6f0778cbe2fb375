namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's activities, as entries of its menu.</summary>
public enum GuildPlayType
{
    Guess = 0,
    Boss = 1,
    Worship = 2,
    Fight = 3,
}
