namespace Tessaly.Client.Net;

/// <summary>A request that is kept until its reply comes, so that it can be sent again under the same signature.</summary>
sealed record APICMD(string api, JsonValue args, Action<JsonValue>? callback, string sig);
