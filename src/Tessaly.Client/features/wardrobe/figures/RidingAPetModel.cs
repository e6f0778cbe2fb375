namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The figure of a mount, under a rider or alone.</summary>
public sealed class RidingAPetModel : Behaviour
{
    public const string RUN = PersonModel.RUN, IDLE = PersonModel.IDLE;

    internal const string BundleName = AssetBundleConst.TOWN_UI;

    [Wired] public Animator animator;
    [Wired] public RigRenderer skeletonRenderer;

    /// <summary>The seat.</summary>
    [Wired] public SceneObject roleObj;

    /// <summary>
    /// Builds "Ram1", or "Ram1_snow" in the skin of that name. Hands over none if the template or the layer is gone.
    /// </summary>
    public static void CreateRidingAPet(string name, SceneObject layer, Action<RidingAPetModel?> onComplete, bool freeze = false)
    {
        var model = name.Split('_')[0];
        AppLoad.LoadAsset(BundleName, model, () =>
        {
            var template = layer.IsAlive() ? LoadManager.GetBundleAsset<SceneObject>(BundleName, model) : null;
            var mount = template?.Copy(layer).Require<RidingAPetModel>();
            mount?.SetAction(IDLE);
            if (name != model)
                mount?.skeletonRenderer.Skin = name;
            if (freeze)
                mount?.animator.Speed = 0;
            onComplete(mount);
        });
    }

    public void SetAction(string state) => animator.Play(state, 0);

    public void setGrey(bool isGrey) => skeletonRenderer.Grey = isGrey;
}
