/*
 * Gives a new blank Property for either title query, whatever the argument; Load keeps nothing.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The port of titles.</summary>
[Pending]
public sealed class Port_Title
{
    public void Load(JsonValue value) { }

    public Property GetOwnUserProperty(int func) => new();

    public Property GetPropertyTitleFromJsonData(JsonValue titles) => new();
}
