namespace Tessaly.Client.Heroes;

// The rows of the bond list.
public sealed partial class User_pet
{
    List<HeroPetFetterData>? fetterData;
    HeroPetFetterData? fetterRestraintData;

    /// <summary>None while bonds are still locked.</summary>
    public List<HeroPetFetterData>? FetterData => fetterData ??= HeroFunctions.Bonds
        ? [.. DataPort.fetter.BondsOf(BasePet).Select(row => new HeroPetFetterData(row, DataPort.fetter.GetUserFetterLv(row.id)))]
        : null;

    /// <summary>None while bonds are still locked, and for a hero who has an edge over nobody.</summary>
    public HeroPetFetterData? FetterRestraintData => fetterRestraintData ??=
        HeroFunctions.Bonds && DataPort.fetter.RestraintOf(BasePet) is { } row ? new HeroPetFetterData(row) : null;
}
