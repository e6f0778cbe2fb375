namespace Tessaly.Client.Login;

/// <summary>A purchase, as the publisher is told of it.</summary>
public sealed record QuillPayInfo
{
    /// <summary>The game's own id of the order.</summary>
    public string? cporderid { get; init; }

    public string? price { get; init; }

    /// <summary>The product's id in the store.</summary>
    public string? fpid { get; init; }

    public string? openid { get; init; }
    public string? productName { get; init; }
    public string? productInfo { get; init; }
    public string? paytype { get; init; }
    public string? userId { get; init; }
    public string? userName { get; init; }
    public string? userLv { get; init; }
    public string? userVipLv { get; init; }
    public string? userPartyName { get; init; }
    public string? userSpar { get; init; }
    public string userServerId { get; init; } = "0";
    public string userServerName { get; init; } = "";
    public string extra { get; init; } = "";
    public string sparName { get; init; } = "钻石";
    public string property { get; init; } = "";
    public int isTestServer { get; init; }
}
