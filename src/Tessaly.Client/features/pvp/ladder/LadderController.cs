namespace Tessaly.Client.Features.Pvp;

/// <summary>The ladder view.</summary>
[Pending]
public sealed class LadderController : Behaviour
{
    public void UIUpdateBaseInfo() { }
}
