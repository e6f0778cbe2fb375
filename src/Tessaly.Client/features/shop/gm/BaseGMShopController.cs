namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP shop's view, which knows its one live instance.</summary>
public abstract class BaseGMShopController : UIViewController<GMShopVo>
{
    public static BaseGMShopController? Instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnRemoved() => Instance = null;

    public virtual void OnUIClose() { }
}
