namespace Tessaly.Client.Features.Social;

/// <summary>The port of mail.</summary>
[Pending]
public sealed class MailBLL
{
    public void GetMails_cb(JsonValue j, Action? _cb) { }
}
