namespace Tessaly.Client.Tools.DebugTools;

/// <summary>A made-up user id for trying things out.</summary>
public static class UIDMaker
{
    const int Least = 1000, Beyond = 9999;

    public static int GetUID() => Dice.Range(Least, Beyond);
}
