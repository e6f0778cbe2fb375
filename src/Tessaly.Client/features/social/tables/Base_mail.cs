namespace Tessaly.Client.Data;

/// <summary>A system mail's template, which the server sends with the mail list.</summary>
public sealed class Base_mail : MailTemplate
{
    public Base_mail(JsonValue json) => Init_mail(json);
}
