namespace Tessaly.Client.City;

/// <summary>What opens a function: the values of <see cref="Base_openFunc.openType"/>.</summary>
public static class OpenType
{
    public const int Level = 1;
    public const int MissionAccepted = 2;
    public const int MissionCompleted = 3;
}
