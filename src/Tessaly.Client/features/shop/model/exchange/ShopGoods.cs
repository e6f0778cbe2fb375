namespace Tessaly.Client.Features.Shop;

/// <summary>Questions about the award that a shop sells.</summary>
static class ShopGoods
{
    const int AnyCareer = 0;

    /// <summary>The 7 of "d_7" or "d_7:1".</summary>
    public static int IdOf(string award) => int.Parse(award.Split('_', ':')[1]);

    /// <summary>
    /// A costume is sold only to a career that can wear it, which a costume of career 0 every career can; anything else to
    /// everybody.
    /// </summary>
    public static bool SuitsMainRole(string award) =>
        !award.StartsWith("d_", StringComparison.Ordinal)
        || DataPort.dress.ListBaseDress.Exists(row => row.id == IdOf(award)
            && (row.career == AnyCareer || row.career == DataPort.pet.GetRoleMain()?.BasePet.career));

}
