namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The pages of the dress-up views, which live inside them and are shown by name.</summary>
public static class WardrobeViews
{
    public const string CostumeList = "DressController";
    public const string RideList = "RideController";

    /// <summary>Runs, once, the jump to another feature that waited for a dress-up view to hide.</summary>
    public static void RunStoredJump()
    {
        if (CommonAPI.saveCallBack is not { } jump)
            return;

        var argument = CommonAPI.saveCallBackObj;
        CommonAPI.clesrCB();
        jump(argument);
    }
}
