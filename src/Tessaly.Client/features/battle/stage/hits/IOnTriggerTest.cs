namespace Tessaly.Client.Battle;

/// <summary>Hears what the trigger parts on or below its object touch.</summary>
public interface IOnTriggerTest
{
    /// <summary>The actors inside a striking part, each with the part that reported it.</summary>
    Dictionary<IHit, OnTriggerTest> hitTargets { get; }

    Dictionary<IHit, OnTriggerTest> blockableTargets { get; }

    void OnTriggerTestEnter2D(OnTriggerTest part, Collider other);

    void OnTriggerTestStay2D(OnTriggerTest part, Collider other) { }

    void OnTriggerTestExit2D(OnTriggerTest part, Collider other);
}
