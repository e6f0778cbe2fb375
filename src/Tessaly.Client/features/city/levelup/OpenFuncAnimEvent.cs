namespace Tessaly.Client.City;

/// <summary>Tells the tip of a new function that its entrance has been played.</summary>
public sealed class OpenFuncAnimEvent : Behaviour
{
    [Wired] TipOpenFunc tipOpenFunc;

    [Handler]
    public void animPnayComp() => tipOpenFunc.animPlayComp();
}
