namespace Tessaly.Client.Features.Guild;

/// <summary>The port of personal guild science.</summary>
[Pending]
public sealed class Port_SciencePerson
{
    public void Destroy() { }
}
