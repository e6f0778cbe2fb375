namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the picture puzzle of the activity hub.</summary>
public sealed class PuzzlePort
{
    public event Action<User_puzzle>? onValueChanged;

    public User_puzzle? UserPuzzle { get; private set; }

    public List<Base_puzzle> ListBase => field ??= Db.All<Base_puzzle>();

    /// <summary>Whether a piece, or the hero of the finished picture, waits to be claimed.</summary>
    public bool IsRedTip =>
        UserPuzzle is { } puzzle && (puzzle.status.Contains("1") || (!puzzle.status.Contains("0") && puzzle.isGet == 0));

    /// <summary>Takes the player's puzzle; a list is not one.</summary>
    public void Load(JsonValue value)
    {
        if (value.IsObject)
            AddUserAchieve(value);
    }

    public void AddUserAchieve(JsonValue value)
    {
        UserPuzzle = value.Into(UserPuzzle);
        onValueChanged?.Invoke(UserPuzzle);
    }

    /// <summary>The row of a piece, counted from 0.</summary>
    public Base_puzzle? GetBaseBuyIndex(int index) => ListBase.Find(piece => piece.sort == index + 1);
}
