namespace Tessaly.Client.Features.Guild;

/// <summary>Names a view to open along with the guild's hub, and its data.</summary>
public sealed class GuildJumpVo
{
    public string viewName { get; set; } = "";
    public object? data { get; set; }
}
