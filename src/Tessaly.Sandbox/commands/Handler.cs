using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// A piece of a feature's server side: its commands, its rules and its part in a player's life. Handlers are found by
/// reflection and made anew for each use, so they keep no state.
/// </summary>
public abstract class Handler
{
    World? world;
    Player? player;

    /// <summary>Every handler, in the order in which hooks and listeners run.</summary>
    internal static IReadOnlyList<Type> Types { get; } =
    [
        .. typeof(Handler).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Handler)) && !type.IsAbstract)
            .OrderBy(type => Create(type, null, null).Order)
            .ThenBy(type => type.FullName, StringComparer.Ordinal),
    ];

    /// <summary>Lower runs first. Lower it for what others build on, such as the heroes that equipment is put on.</summary>
    protected virtual int Order => 0;

    protected World World => world ?? throw new InvalidOperationException("Get a handler through Use<T>(), not with new.");

    protected Player Player => player ?? throw Refusal.LogOut();

    protected User User => Player.User;

    protected Request Request => World.Request;

    protected Reply Reply => Request.Reply;

    protected Tables Tables => World.Tables;

    protected Random Dice => World.Dice;

    /// <summary>The server time, in seconds since 1970.</summary>
    protected long Now => World.Now;

    /// <summary>Gives a role that was just created this feature's starting records.</summary>
    protected internal virtual void StartNewcomer() { }

    /// <summary>Raises a newcomer to the ready-made veteran: past the tutorial, of high level, with everything open.</summary>
    protected internal virtual void StartVeteran() { }

    /// <summary>Resets daily counts, before the player's first command of a day.</summary>
    protected internal virtual void OnNewDay() { }

    /// <summary>Adds to the login reply what is not a record of the player.</summary>
    protected internal virtual void OnLogin() { }

    internal static Handler Create(Type type, World? world, Player? player)
    {
        var handler = Activator.CreateInstance(type) as Handler ?? throw new ArgumentException($"{type} is no handler.");
        (handler.world, handler.player) = (world, player);
        return handler;
    }

    /// <summary>A text of the servers, written in English, in the language of the game that asks.</summary>
    protected string Say(string english) => Words.In(english, Request.Language);

    /// <summary>A character's name as the asking player reads it: the servers' own put into the language, a player's as given.</summary>
    protected string NameOf(Player who) => NameOf(who.Uid, who.User.Name);

    /// <inheritdoc cref="NameOf(Player)"/>
    protected string NameOf(int uid, string name) => CharacterNames.Shown(World, uid, name, Request.Language);

    /// <inheritdoc cref="NameOf(Player)"/>
    protected string NameOf(string name, bool isOurs) => CharacterNames.Shown(name, isOurs, Request.Language);

    /// <summary>Refuses the command with this text unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, string refusal)
    {
        if (!condition)
        {
            throw new Refusal(refusal);
        }
    }

    /// <summary>Whether the pace allows one more of the player's acts, which it then counts.</summary>
    protected bool InPace(Pace pace) => InPace(pace, $"{Player.Uid}");

    /// <summary>Whether the pace allows one more act of whoever the text names, which it then counts.</summary>
    protected bool InPace(Pace pace, string who) => World.Memory<Paces>().Allows(pace, who, World.Options.Clock.GetUtcNow());

    /// <summary>
    /// A whole number that a request writes inside a text of its own, such as an entry of a list: digits with an optional
    /// sign, as the game writes them. Anything else is refused as no amount can be.
    /// </summary>
    protected static int WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new Refusal(Refusal.ImpossibleAmount);

    /// <summary>The entries of an award text that a request brings, such as what is to be taken apart, added up.</summary>
    protected static List<Award> AwardsAsked(string text) => Asked(() => Award.ParseList(text));

    /// <summary>One entry of an award text that a request brings.</summary>
    protected static Award AwardAsked(string text) => Asked(() => Award.Parse(text));

    static T Asked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new Refusal(Refusal.ImpossibleAmount);
        }
    }

    /// <summary>Another handler, for the same player.</summary>
    protected T Use<T>() where T : Handler => (T)Create(typeof(T), World, player);
}
