namespace Tessaly.Client.Features.Activities;

/// <summary>
/// The step and the ceiling of one kind of deposit for a player's VIP level. Where the edition has tiers, each term is a list
/// with an entry for each tier.
/// </summary>
public readonly record struct BankTerms(int Step, int Max, int OpenVip)
{
    public static BankTerms Of(JsonValue terms, int vip)
    {
        var steps = terms.Text("minSpar", "").ToArray();
        var maxima = terms.Text("maxSpar", "").ToArray();
        var vips = terms.Text("openVip", "").ToArray();
        if (VersionInit.Profile.doubleBankType == VersionEnum.DoubleBankType.Off)
            return new(Number(steps, 0), Number(maxima, 0), Number(vips, 0));

        var tier = 0;
        for (var i = 0; i < steps.Length; i++)
        {
            if (Number(vips, i) > vip)
                break;
            tier = i;
        }

        return new(Number(steps, tier), Number(maxima, tier), Number(vips, 0));
    }

    static int Number(string[] values, int index) =>
        int.TryParse(values.ElementAtOrDefault(index), out var number) ? number : 0;
}
