namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The page on which the wardrobe opens.</summary>
public enum DressUpPage { Dress, Ride }
