namespace Tessaly.Client.Features.Guild;

/// <summary>Today's ranking at the dice table.</summary>
public sealed class GameGuessListController : DataListController<GameGuessListCellVo>;
