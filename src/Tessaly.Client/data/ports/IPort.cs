namespace Tessaly.Client.Data;

/// <summary>A port that has listeners or caches to let go of.</summary>
public interface IPort
{
    void Destroy();
}
