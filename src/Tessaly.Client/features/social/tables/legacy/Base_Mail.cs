namespace Tessaly.Client.Data;

/// <summary>The older form of <see cref="Base_mail"/>, made empty and then filled.</summary>
public sealed class Base_Mail : MailTemplate;
