namespace Tessaly.Client.Features.Shop;

/// <summary>Marks the list of shops in the exchange's template.</summary>
public sealed class Node_Shop : Behaviour;
