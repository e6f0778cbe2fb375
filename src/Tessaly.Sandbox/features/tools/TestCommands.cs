namespace Tessaly.Sandbox;

/// <summary>
/// The commands of the developer's test screens and load test: chat as somebody else, a town walk for another user, the
/// older login and registration by a user id, and a bare call. Only a sandbox started for a developer or for tests answers.
/// </summary>
public sealed class TestCommands : Handler
{
    const string NotForPlayers = "Test commands are not answered here.";

    [Command("Chat.TestWorldChat")]
    void WorldChat(int tuid, string name, string msg)
    {
        var speaker = Speaker(tuid, name);
        ChatPushes.World(World, tuid, ChatNames.World(speaker, ChatNames.Clock(Now, World.Options.TimeZone)), msg, isHorn: false);
        Reply["msg"] = msg;
    }

    /// <summary>A private message to the caller, as if the user <paramref name="tuid"/> had written it.</summary>
    [Command("Chat.TestUserChat")]
    void UserChat(int tuid, string name, string msg)
    {
        var speaker = Speaker(tuid, name);
        Require(tuid != Player.Uid, "A message to yourself goes nowhere.");
        var line = ChatNames.Private(speaker, ChatNames.Clock(Now, World.Options.TimeZone));
        ChatCommands.Deliver(World, speaker, Player.Uid, line, msg, Now);
    }

    [Command("Chat.TestSysChat")]
    void SysChat(string msg)
    {
        RequireTests();
        Require(msg != "", "A system message needs a text.");
        ChatPushes.System(World, msg);
    }

    [Command("TestAPI.TestServerCall", Access.Anyone)]
    void ServerCall() => RequireTests();

    /// <summary>A walk of another user, as a load test sends many: it goes to that user's room as the user's own would.</summary>
    [Command("W.B2", Access.Town)]
    void TestWalk(string uid)
    {
        RequireTests();
        Require(int.TryParse(uid, out var walker) && World.Player(walker) is { HasRole: true }, "There is nobody of that id.");
        World.OnBehalfOf(walker, TownCommands.Walk, () => Route.Commands[TownCommands.Walk].Invoke(World, World.Player(walker)));
    }

    /// <summary>The older way to make a role: the user that the entered zone gave, with the name given and the first role.</summary>
    [Command("Main.register", Access.Account)]
    void Register(int uid, string name, int roleId = 0)
    {
        var player = UserOfSession(uid);
        if (player.HasRole)
            return;

        var chosen = Use<RoleNames>().FirstName(name.Trim());
        roleId = roleId == 0 ? User.MainRoles[0] : roleId;
        Require(User.MainRoles.Contains(roleId), "That role cannot be chosen.");
        player.Start(chosen, roleId);
    }

    /// <summary>The older login by user id: everything of the player comes with the reply, as with the usual login.</summary>
    [Command("Main.login", Access.Account)]
    void LogIn(int uid)
    {
        var player = UserOfSession(uid);
        Require(player.HasRole, "That user has no role yet.");
        player.CatchUp();
        player.LogIn();
        player.TellChanges(Reply);
    }

    void RequireTests() => Require(World.Options.HasTestCommands, NotForPlayers);

    /// <summary>
    /// Somebody who can speak in the chat, under the name that the test gives: a name of the tests' own, as no player's game
    /// reaches a command of the tests.
    /// </summary>
    [NamesOurOwn]
    Speaker Speaker(int uid, string name)
    {
        RequireTests();
        Require(name != "" && !name.Contains(','), "That name cannot be given.");
        var speaker = new Neighbours(World, Request.Language).Speaker(uid) ?? throw new Refusal("There is nobody of that id.");
        return speaker with { Name = PlayerName.OurOwn(name) };
    }

    /// <summary>Only the user that this session entered a zone as.</summary>
    Player UserOfSession(int uid)
    {
        RequireTests();
        Require(Request.Session is { } session && session.Uid == uid && uid != 0, "That user is not this session's.");
        return World.Player(uid);
    }
}
