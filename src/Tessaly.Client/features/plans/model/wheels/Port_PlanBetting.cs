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
        queue.Merge(value, board => board.id);
        OnValueChange?.Invoke(null);
    }

    public void LoadNew(JsonValue value)
    {
        queueNew.Merge(value, board => board.id);
        OnValueChangeS?.Invoke(null);
    }

    public void LoadBase(JsonValue value) => listBase.ReplaceWith([.. value.Rows.Select(row => new Base_plan_betting(row))]);

    public List<Base_plan_betting> ListBase() => listBase;

    public List<User_planBetting> GetAll() => queue;

    public User_planBetting? GetUser(int pid) => queue.Find(board => board.pid == pid);

    public User_plan_secret_turntable? GetUserSecreTurn(int pid) => queueNew.Find(board => board.pid == pid);
}
