namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The page on which the wardrobe opens.</summary>
[Pending]
public enum DressUpPage { Dress, Ride }
