namespace Tessaly.Client.Features.Social;

/// <summary>Whose info tip to show, and what to show while the server knows nothing of them.</summary>
public sealed class TipUserInfoVo
{
    public string uid { get; set; } = "";

    /// <summary>The name to show when the server has no such player.</summary>
    public string name { get; set; } = "";

    /// <summary>The head to show for a player without heroes; empty for the tadpole.</summary>
    public string urlPic { get; set; } = "";

    /// <summary>The power to show; -1 takes the server's.</summary>
    public int fight { get; set; } = -1;

    /// <summary>The player's data when the opener has it already; none asks the server.</summary>
    public JsonValue? data { get; set; }
}
