namespace Tessaly.Engine;

/// <summary>
/// A behaviour on a copy that a pool lends out. When a tree that it was placed in is destroyed, it is asked before anything in
/// that tree hears of it, and may take its object back to its pool: an object that has left the tree by then is spared.
/// </summary>
public interface ILentCopy
{
    void GoBack();
}
