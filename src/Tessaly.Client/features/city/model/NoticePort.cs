/*
 * Keeps the last announcement received; a message without one leaves the earlier one standing.
 */
namespace Tessaly.Client.City;

/// <summary>The announcement for the login screen.</summary>
public sealed class NoticePort
{
    public Base_notice? baseNotice { get; private set; }

    public void Load(JsonValue value)
    {
        if (value.Get("baseNotice") is { } notice)
            baseNotice = new Base_notice(notice);
    }
}
