/*
 * Stores the loaded record before raising OnValueChange, so listeners already find it in
 * userGuess.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>Holds the player's record of the guild's dice game.</summary>
public sealed class Port_GuessGame : IPort
{
    public event Action<User_gameGuess>? OnValueChange;

    public User_gameGuess? userGuess { get; private set; }

    public void Load(JsonValue value)
    {
        userGuess = value.Into(userGuess);
        OnValueChange?.Invoke(userGuess);
    }

    /// <summary>
    /// Before the first Load the count is null, and null &gt; 0 is false.
    /// </summary>
    public bool IsHasTimes() => userGuess?.GetLeastCount() > 0;

    /// <summary>
    /// Drops the listeners but keeps userGuess.
    /// </summary>
    public void Destroy() => OnValueChange = null;
}
