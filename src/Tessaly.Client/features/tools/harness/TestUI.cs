namespace Tessaly.Client.Tools;

/// <summary>What the test harness's start screen offers to choose from.</summary>
public static class TestUI
{
    /// <summary>The mount ids of the mount picker, filled once.</summary>
    public static List<int> _rideId { get; } = [];
}

/// <summary>What the test harness's start screen has chosen.</summary>
public static class TextData
{
    public static int RideNum { get; set; } = 4051;
}
