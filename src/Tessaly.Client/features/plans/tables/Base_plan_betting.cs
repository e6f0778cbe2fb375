namespace Tessaly.Client.Data;

/// <summary>A betting step of the turntable, as the server sends it.</summary>
public sealed class Base_plan_betting(JsonValue data)
{
    public int num { get; set; } = data.Int("num");
    public int cost { get; set; } = data.Text("cost").ToArray(':') switch
    {
        [] => 0,
        [var amount] => int.Parse(amount),
        [_, var amount, ..] => int.Parse(amount),
    };
}
