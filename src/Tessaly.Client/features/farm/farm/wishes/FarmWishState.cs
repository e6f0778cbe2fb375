namespace Tessaly.Client.Features.Farm;

/// <summary>Where the player's wish stands, and what finishing it early costs.</summary>
public enum FarmWishState { None, Running, Complete }

public static class FarmWishes
{
    extension(FarmWishState)
    {
        /// <summary>A record that has not come yet means that no wish was ever made.</summary>
        public static FarmWishState Of(User_wish? wish) => wish switch
        {
            null or { wid: 0, wishET: 0 } => FarmWishState.None,
            { wishET: not 0 } when Singleton.Instance.curServerTime < wish.wishET => FarmWishState.Running,
            _ => FarmWishState.Complete,
        };
    }

    /// <summary>The spar for the minutes left, each begun minute counting whole, cut to a whole amount.</summary>
    public static int FinishFee(long secondsLeft, string speedup) =>
        (int)(MathF.Ceiling(secondsLeft / 60f) * Func.str2NumberDouble(speedup));
}
