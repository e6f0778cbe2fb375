namespace Tessaly.Client.Features.Stages;

/// <summary>The hub's cell of an activity with stages.</summary>
[Pending]
public sealed class Cell_ActivNormal : Behaviour
{
    public static Action? OnValueChange { get; set; }
}
