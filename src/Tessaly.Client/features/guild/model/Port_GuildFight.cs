namespace Tessaly.Client.Features.Guild;

/// <summary>The port of guild fights.</summary>
[Pending]
public sealed class Port_GuildFight
{
    public void LoadRadioData(JsonValue jd) { }
}
