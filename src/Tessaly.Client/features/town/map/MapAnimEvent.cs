namespace Tessaly.Client.Town;

/// <summary>Passes the events of a map page's animation on to the page.</summary>
public sealed class MapAnimEvent : Behaviour
{
    [Wired] WorldMap map;

    [Handler] public void PlayEnd() => map.isPlay = false;

    [Handler] public void PlayOut() => map.PlayOutAnimEvent();
}
