namespace Tessaly.Client.Features.Activities;

/// <summary>One day of a deposit, as the bank shows it.</summary>
public sealed class UserActivityBank
{
    public int id { get; set; }
    public int status { get; set; }
    public float earningsPercent { get; set; } = 0.1f;
    public int deposit { get; set; }
    public int award { get; set; }
}
