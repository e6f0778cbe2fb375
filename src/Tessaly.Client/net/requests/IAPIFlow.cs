namespace Tessaly.Client.Net;

/// <summary>The hook through which every reply passes before its callbacks.</summary>
public interface IAPIFlow
{
    /// <summary>A failure sends the reply to the request's error callback instead of its success callback.</summary>
    Result before(JsonValue content);

    bool after(JsonValue content);
}

/// <summary>Whether a reply succeeded, and the server's text when it did not.</summary>
public readonly record struct Result(bool success, string error = "");
