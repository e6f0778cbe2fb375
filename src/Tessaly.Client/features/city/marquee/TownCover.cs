namespace Tessaly.Client.City;

/// <summary>Marks the backdrop of a screen that hides the town while it is shown, so that the marquee over every scene stands aside.</summary>
public sealed class TownCover : Behaviour
{
    /// <summary>Whether a screen that hides the town is shown now.</summary>
    public static bool IsAnyShown => Scenes.FindAll<TownCover>().Exists(cover => cover.Object.IsActive);
}
