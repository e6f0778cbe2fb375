namespace Tessaly.Sandbox;

/// <summary>Who may send a command.</summary>
public enum Access
{
    /// <summary>A session that has entered a zone and has a role there, on the game server.</summary>
    Player,

    /// <summary>The same, but the role need not exist yet.</summary>
    Zone,

    /// <summary>A session of the world server.</summary>
    Account,

    Anyone,

    /// <summary>A player's plain, unsigned town message, which gets no reply.</summary>
    Town,
}

/// <summary>
/// Marks the method of a <see cref="Handler"/> that carries out a command. Its parameters are the request's, by name; one
/// without a default value must be there.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class CommandAttribute(string name, Access access = Access.Player) : Attribute
{
    public string Name => name;

    public Access Access => access;

    /// <summary>
    /// The command whose pace this one keeps for what it makes the servers tell others, as a departure from the town keeps
    /// the pace of the walk; by default its own.
    /// </summary>
    public string? PacedWith { get; init; }
}

/// <summary>Marks the method that answers "?api=Module.method" of the account service, with the reply as JSON.</summary>
public sealed class WebCallAttribute(string name) : CommandAttribute(name, Access.Anyone);

/// <summary>
/// Marks the method that answers every web address whose path contains this text. It fills the reply, or returns a text, a
/// <see cref="FileInfo"/>, or null for "not found".
/// </summary>
public sealed class WebPathAttribute(string part) : CommandAttribute(part, Access.Anyone);
