namespace Tessaly.Client.Features.Guild;

/// <summary>Names a view to open along with the guild's hub, and its data.</summary>
public sealed class GuildJumpVo(string viewName = "", object? data = null)
{
    public string viewName { get; set; } = viewName;
    public object? data { get; set; } = data;
}
