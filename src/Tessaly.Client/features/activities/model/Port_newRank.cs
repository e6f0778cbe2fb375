/*
 * Folds each reply into the one record held, then passes that record to the listeners.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the player's likes of the rankings.</summary>
public sealed class Port_newRank : IPort
{
    public event Action<User_newRank>? OnValueChange;

    public User_newRank? userNewRank { get; private set; }

    public void Load(JsonValue value)
    {
        userNewRank = value.Into(userNewRank);
        OnValueChange?.Invoke(userNewRank);
    }

    /// <summary>
    /// Clears the listeners too, so whoever still wants changes must subscribe again.
    /// </summary>
    public void Destroy() => (userNewRank, OnValueChange) = (null, null);
}
