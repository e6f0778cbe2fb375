namespace Tessaly.Client.Features.Plans;

/// <summary>The player's boards on the betting and the secret turntables, and the prices of bets.</summary>
public sealed class Port_PlanBetting
{
    readonly List<User_planBetting> queue = [];
    readonly List<User_plan_secret_turntable> queueNew = [];
    readonly List<Base_plan_betting> listBase = [];

    // Both are raised, without a board, once for each load.
    public event Action<User_planBetting?>? OnValueChange;
    public event Action<User_plan_secret_turntable?>? OnValueChangeS;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUser(row);

        OnValueChange?.Invoke(null);
    }

    public void LoadNew(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserNew(row);

        OnValueChangeS?.Invoke(null);
    }

    /// <summary>Updates the board of the row's id, or adds it. The id must be a JSON integer.</summary>
    public void AddUser(JsonValue row) => Add(queue, row, board => board.id);

    public void AddUserNew(JsonValue row) => Add(queueNew, row, board => board.id);

    public void LoadBase(JsonValue value) => listBase.ReplaceWith([.. value.Rows.Select(row => new Base_plan_betting(row))]);

    public List<Base_plan_betting> ListBase() => listBase;

    public List<User_planBetting> GetAll() => queue;

    /// <summary>The first board, whatever its plan: a player has one betting turntable at a time.</summary>
    public User_planBetting? GetUser() => queue.FirstOrDefault();

    /// <summary>The first secret board, whatever its plan.</summary>
    public User_plan_secret_turntable? GetUserSecreTurn() => queueNew.FirstOrDefault();

    /// <summary>Nothing to let go: the port is dropped with the others at the next login.</summary>
    public void Destroy() { }

    static void Add<T>(List<T> boards, JsonValue row, Func<T, int> idOf) where T : class, IJsonRecord, new()
    {
        var id = row["id"].AsInt();
        boards.Merge(row, (board, _) => idOf(board) == id);
    }
}
