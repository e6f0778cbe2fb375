/*
 * Answers each bonus query with a new, empty result whatever the arguments, so a caller may change
 * what it gets without affecting later calls; only UserSciencePerson is kept between calls.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The port of personal guild science.</summary>
[Pending]
public sealed class Port_SciencePerson
{
    public void Destroy() { }

    public User_sciencePerson UserSciencePerson { get; } = new();

    public Property GetProperty(List<User_sciencePersonData> data, int addOrMul, bool isPlayer) => new();

    public Dictionary<int, Property> GetPropertyCareer(List<User_sciencePersonData> data, int addOrMul, bool isPlayer) => [];

    public Property GetPropertyByCareer(Dictionary<int, Property> propData, bool isRole, int career) => new();
}
