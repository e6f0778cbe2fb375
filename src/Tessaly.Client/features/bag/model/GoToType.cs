namespace Tessaly.Client.Features.Bag;

/// <summary>The kinds of item source.</summary>
[Pending]
public enum GoToType { Shop = 1, Vip, Copy }
