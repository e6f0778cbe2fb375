namespace Tessaly.Client.Core;

/// <summary>
/// Adds up the frames' time for a screen that shows a countdown or checks a deadline, and comes due each time more than a
/// second has gone by since it last came due.
/// </summary>
/// <param name="isDue">Comes due at the first frame that takes any time, rather than after a second.</param>
public sealed class SecondTicks(bool isDue = false)
{
    [Endless] float elapsed = isDue ? 1 : 0;

    /// <summary>Comes due at the next frame that takes any time.</summary>
    public void Hurry() => elapsed = 1;

    /// <summary>Adds this frame's time; true, and counts again from nothing, once more than a second has gone by.</summary>
    public bool Tick()
    {
        elapsed += Time.Delta;
        if (elapsed <= 1)
            return false;

        elapsed = 0;
        return true;
    }
}
