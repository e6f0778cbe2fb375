namespace Tessaly.Client.Data;

/// <summary>The answer to a query that counts rows.</summary>
public sealed class Base_count
{
    public int count { get; set; }
}
