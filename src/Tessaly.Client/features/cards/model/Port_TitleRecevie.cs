namespace Tessaly.Client.Features.Cards;

/// <summary>The port of queue of title pop-ups.</summary>
[Pending]
public sealed class Port_TitleRecevie;
