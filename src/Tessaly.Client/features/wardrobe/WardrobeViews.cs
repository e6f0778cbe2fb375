namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The pages of the dress-up views, which live inside them and are shown by name.</summary>
public static class WardrobeViews
{
    public const string CostumeList = "DressController";
    public const string RideList = "RideController";
}
