/*
 * Identifies an effect by strings fixed at creation; hasData is a separate flag, so giving a name
 * does not raise it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class EffGobj
{
    public string ab { get; init; } = "";
    public string name { get; init; } = "";
    public int id { get; set; }

    public bool hasData { get; set; }
}
