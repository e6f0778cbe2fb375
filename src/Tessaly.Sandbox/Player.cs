namespace Tessaly.Sandbox;

/// <summary>One player's records, for the length of one transaction.</summary>
public sealed class Player : Records
{
    internal const int FirstUid = 100000;

    readonly World world;

    internal Player(World world, int uid) : base(world.Store, world.Kept, uid) => this.world = world;

    public int Uid => Owner;

    public bool HasRole => IsStored<User>() && User.RoleId != 0;

    public User User => One<User>();

    /// <summary>Creates the role, with every feature's part of the start.</summary>
    public void Start(PlayerName name, int roleId, bool asVeteran = false)
    {
        (User.Name, User.RoleId, User.Day) = (name, roleId, world.DayZero);
        Each(handler => handler.StartNewcomer());
        if (asVeteran)
        {
            Each(handler => handler.StartVeteran());
        }

        Save();
    }

    /// <summary>A handler that acts for this player.</summary>
    public T Use<T>() where T : Handler => (T)Handler.Create(typeof(T), world, this);

    /// <summary>Tells every handler that is an <see cref="IListener{T}"/>.</summary>
    public void Raise<T>(T happening)
    {
        foreach (var listener in Handlers<IListener<T>>())
        {
            listener.On(happening);
        }
    }

    /// <summary>Gives awards such as "gold:500,i_1001:2".</summary>
    public void Grant(string awards, int times = 1)
    {
        foreach (var award in Award.ParseList(awards, times))
        {
            KindOf(award).Grant(award);
            Raise(new Granted(award));
        }
    }

    /// <summary>Takes a price such as "spar:50", or refuses the command when the player cannot pay it.</summary>
    public void Charge(string price, int times = 1)
    {
        foreach (var award in Award.ParseList(price, times))
        {
            // What no kind covers, such as a gem of an id that no table row has, is nothing that anybody holds.
            var kind = CoveringKind(award) ?? throw new Refusal("You do not have that.");
            if (kind.Held(award) < award.Count)
            {
                throw new Refusal(Words.Format("Not enough {0}.", world.Request.Language, kind.NameOf(award)));
            }

            kind.Take(award);
            Raise(new Charged(award));
        }
    }

    public bool CanPay(string price, int times = 1) =>
        Award.ParseList(price, times).All(award => CoveringKind(award)?.Held(award) >= award.Count);

    /// <summary>Sends a user push: <c>new { sigType = "msg", info = "..." }</c>.</summary>
    public void Push(object content) => world.Push(Uid, "sig_boUser", content);

    /// <summary>Makes the reply the login reply: every record, and what each feature adds.</summary>
    public void LogIn()
    {
        Each(handler => handler.OnLogin());
        ResendAll();
    }

    /// <summary>
    /// Tells every record again with the next answer. A client that comes back on a new link may have lost answers with the
    /// old one, and which of them reached it no server can tell.
    /// </summary>
    public void Rejoin() => RetellAll();

    /// <summary>Runs the daily reset if a midnight has passed since the last command.</summary>
    internal void CatchUp()
    {
        if (User.Day != world.DayZero)
        {
            Each(handler => handler.OnNewDay());
            User.Day = world.DayZero;
        }
    }

    AwardKind KindOf(Award award) => CoveringKind(award) ?? throw new NotSupportedException($"No award kind covers \"{award}\".");

    AwardKind? CoveringKind(Award award) => Handlers<AwardKind>().FirstOrDefault(kind => kind.Covers(award));

    IEnumerable<T> Handlers<T>() =>
        Handler.Types.Where(typeof(T).IsAssignableFrom).Select(type => Handler.Create(type, world, this)).Cast<T>();

    void Each(Action<Handler> hook)
    {
        foreach (var handler in Handlers<Handler>())
        {
            hook(handler);
        }
    }
}
