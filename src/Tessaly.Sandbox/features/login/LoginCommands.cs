namespace Tessaly.Sandbox;

/// <summary>The game server's door: the login, the creation of a role, and the heartbeat.</summary>
public sealed class LoginCommands : Handler
{
    /// <summary>With a <paramref name="roleId"/> it creates the role first; a second creation is just a login.</summary>
    [Command("Main.test", Access.Zone)]
    void LogIn(string name = "", int roleId = 0)
    {
        if (!Player.HasRole && roleId == 0)
        {
            // Nothing else: the client applies this reply before it has opened its tables.
            Reply["newuser"] = 1;
            return;
        }

        if (!Player.HasRole)
        {
            Require(User.MainRoles.Contains(roleId), "That role cannot be chosen.");
            Require(!string.IsNullOrWhiteSpace(name), "The role needs a name.");
            Player.Start(Use<RoleNames>().FirstName(name.Trim()), roleId);
        }

        Player.LogIn();
    }

    [Command("Main.socket_hold_link", Access.Anyone)]
    void Heartbeat() { }
}
