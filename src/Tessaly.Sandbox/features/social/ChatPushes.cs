namespace Tessaly.Sandbox;

/// <summary>
/// The pushes of the shared channels, to everybody online but the one who spoke. What a player wrote goes out as it stands;
/// what the servers write is worded for each hearer, in the language of the hearer's game.
/// </summary>
static class ChatPushes
{
    public static void World(World world, int from, string name, string msg, bool isHorn) =>
        World(world, from, _ => name, _ => msg, isHorn);

    public static void World(World world, int from, Func<Tongue, string> name, Func<Tongue, string> msg, bool isHorn)
    {
        foreach (var uid in world.Online.Where(uid => uid != from))
        {
            var language = world.LanguageOf(uid);
            var push = Chat("worldChat", ("name", name(language)), ("msg", msg(language)));
            if (isHorn)
                push["horn"] = 1;

            world.Player(uid).Push(push);
        }
    }

    public static void Guild(World world, int gid, int from, string name, string msg, bool isDice) =>
        Guild(world, gid, from, _ => name, _ => msg, isDice);

    public static void Guild(World world, int gid, int from, Func<Tongue, string> name, Func<Tongue, string> msg, bool isDice)
    {
        foreach (var uid in world.Online.Where(uid => uid != from && world.Player(uid).User.Gid == gid))
        {
            var language = world.LanguageOf(uid);
            world.Player(uid).Push(Chat("guildChat", ("name", name(language)), ("msg", msg(language)), ("jump", "0"),
                ("type", isDice ? "1" : "0")));
        }
    }

    /// <summary>A push of the chat. Its keys keep their capitals, which the sandbox's own records would lose.</summary>
    public static Dictionary<string, object?> Chat(string type, params (string Key, object? Value)[] entries)
    {
        var push = new Dictionary<string, object?> { ["sigType"] = "Chat", ["ChatType"] = type };
        foreach (var (key, value) in entries)
            push[key] = value;

        return push;
    }

    public static void System(World world, string msg) => System(world, _ => msg);

    public static void System(World world, Func<Tongue, string> msg)
    {
        foreach (var uid in world.Online)
        {
            world.Player(uid).Push(Chat("sysChat", ("msg", msg(world.LanguageOf(uid)))));
        }
    }

    /// <summary>
    /// Tells everybody online of a cartload of flowers. The giver is a player, named as typed; the one who got them may be a
    /// neighbour, whose name each hearer reads in the language of the hearer's game.
    /// </summary>
    public static void Bouquet(World world, string giver, Func<Tongue, string> receiver)
    {
        foreach (var uid in world.Online)
        {
            world.Player(uid).Push(new Dictionary<string, object>
            {
                ["sigType"] = "flower999",
                ["giveName"] = giver,
                ["acceptName"] = receiver(world.LanguageOf(uid)),
            });
        }
    }
}
