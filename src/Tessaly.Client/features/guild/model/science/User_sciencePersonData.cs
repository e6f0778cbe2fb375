namespace Tessaly.Client.Features.Guild;

/// <summary>One personal science of a player.</summary>
public sealed class User_sciencePersonData
{
    public int sort { get; set; }

    /// <summary>0 until it has been raised.</summary>
    public int lv { get; set; }

    public Base_science_person? BaseData => field ??= DataPort.sciencePerson.BaseSciencePerson.Find(row => row.sort == sort);
}
