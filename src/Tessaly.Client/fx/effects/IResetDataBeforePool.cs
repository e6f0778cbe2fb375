namespace Tessaly.Client.Fx;

/// <summary>A part of an effect that has state of its own to drop when the effect goes back to its pool.</summary>
public interface IResetDataBeforePool
{
    void ResetDataBeforePool();
}
