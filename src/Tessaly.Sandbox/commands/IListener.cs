namespace Tessaly.Sandbox;

/// <summary>A handler that hears what <see cref="Player.Raise"/> announces, so that features need not know each other.</summary>
public interface IListener<in T>
{
    void On(T happening);
}

/// <summary>A command of the player went through; what listeners change still joins its reply.</summary>
public sealed record CommandDone(string Name);

/// <summary>The player's last link has closed.</summary>
public sealed record WentOffline;

/// <summary>About a second has passed. It is heard once, by handlers that act for no player.</summary>
public sealed record Tick;
