namespace Tessaly.Client.Data;

/// <summary>The bonus of a maid's level or a card group, which goes either to the main role or to the heroes.</summary>
static class RoleOrHeroBonus
{
    const int FirstRoleLabel = 31066;
    const int FirstHeroLabel = 31072;

    /// <summary>The heroes' bonus when there is one, else the main role's, else none.</summary>
    public static Property? Read(string proRole, string proPet) =>
        (proPet.Length > 0 ? proPet : proRole) is { Length: > 0 } json ? Property.FromJson(json) : null;

    /// <summary>The attributes above 0, each with its place in a run of texts.</summary>
    public static IEnumerable<(int Index, float Value)> Raised(Property? bonus)
    {
        float[] values = bonus is null ? [] : [bonus.attack, bonus.hp, bonus.pDef, bonus.mDef, bonus.critRate, bonus.critSub];
        return values.Index().Where(stat => stat.Item > 0);
    }

    public static IEnumerable<(string Label, float Value)> Labelled(Property? bonus, bool isRole) =>
        Raised(bonus).Select(stat => (Language.Get((isRole ? FirstRoleLabel : FirstHeroLabel) + stat.Index), stat.Value));
}
