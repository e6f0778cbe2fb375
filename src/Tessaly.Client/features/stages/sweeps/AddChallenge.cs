namespace Tessaly.Client.Features.Stages;

/// <summary>Offers another set of challenges for a stage.</summary>
[Pending]
public sealed class AddChallenge
{
    public AddChallenge(int section, int copyType, User_copy userCopy, object? raidsUi) { }
}
