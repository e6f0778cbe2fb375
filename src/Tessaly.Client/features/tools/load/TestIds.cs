namespace Tessaly.Client.Tools;

/// <summary>The test users of the load test, one after another; a range starts again at its first when it runs out.</summary>
public sealed class TestIds(int first, int end)
{
    const int NoEnd = int.MaxValue;

    readonly int before = first;
    int id = first;

    /// <summary>The users of logins and town moves.</summary>
    public static TestIds Login() => new(200040, 202602);

    /// <summary>Registrations never run out.</summary>
    public static TestIds Register() => new(202744, NoEnd);

    /// <summary>The users of fights.</summary>
    public static TestIds Fight() => new(202744, 212744);

    /// <summary>The next user: one up, or back to the first when that reaches the end.</summary>
    public int Next() => id = id + 1 == end ? before : id + 1;
}
