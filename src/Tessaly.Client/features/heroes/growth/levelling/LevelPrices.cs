namespace Tessaly.Client.Heroes;

/// <summary>The prices at which one edition sells a hero's high levels.</summary>
static class LevelPrices
{
    public static bool AreCharged => VersionInit.Profile.heroAddExpType == VersionEnum.HeroAddExpType.Version1;

    /// <summary>What a level costs a career; none when experience alone reaches it.</summary>
    public static string? Of(Base_exp? level, int career) =>
        level?.Cost.GetValueOrDefault(career) is { } price and not "0" ? price : null;
}
