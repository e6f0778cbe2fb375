namespace Tessaly.Client.Town;

/// <summary>Marks the burrow from which a warren's rabbits look out; the warren itself does the work.</summary>
public sealed class RabbitBox : Behaviour;
