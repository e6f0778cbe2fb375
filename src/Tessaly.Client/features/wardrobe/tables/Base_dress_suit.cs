/*
 * Ties a suit to its costumes, which Dresses looks up by suitId on first read and then keeps.
 */
namespace Tessaly.Client.Data;

/// <summary>A suit of costumes.</summary>
[Table(TableName.base_dress_suit)]
public sealed class Base_dress_suit
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string career { get; set; } = "";
    public float upRate { get; set; }

    public List<Base_dress> Dresses { get => field ??= Db.All<Base_dress>($"suitId={id}"); set; }
}
