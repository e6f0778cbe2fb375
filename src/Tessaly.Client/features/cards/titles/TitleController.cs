namespace Tessaly.Client.Features.Cards;

/// <summary>The screen of titles.</summary>
[Pending]
public sealed class TitleController : Behaviour;
