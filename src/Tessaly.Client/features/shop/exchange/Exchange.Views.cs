using static Tessaly.Client.Features.Shop.ExchangeCellType;

namespace Tessaly.Client.Features.Shop;

// The shops that are views of their own, loaded into the exchange's containers.
public sealed partial class Exchange
{
    const int MoneyOfPoints = 20;

    [Wired] SceneObject pointShopContainer, fighterShopContainer, challengerContainer, explorerContainer, gmContainer, shopCommon;

    LoadedView[] LoadedViews => loadedViews ??=
    [
        new(Point, UIViewName.POINT_SHOP, pointShopContainer, 22011, MoneyOfPoints),
        new(CallHero, UIViewName.CARD_SHOP, pointShopContainer, 50040, 21) { DestroysOnHide = true },
        new(Fighter, UIViewName.SHOP_FIGHTER, fighterShopContainer, 275, 25) { DealtOnly = true },
        new(Challenger, UIViewName.SHOP_CHALLENGER, challengerContainer, 276, 26) { DealtOnly = true },
        new(Explorer, UIViewName.SHOP_EXPLORER, explorerContainer, 277, 27) { DealtOnly = true },
        new(GM, UIViewName.SHOP_GM, gmContainer, 305, null) { GmOnly = true },
        new(ExchangeCellType.ExchangeItem, UIViewName.EXCHANGEITEM, shopCommon, 382, null),
    ];

    LoadedView[]? loadedViews;

    LoadedView? LoadedViewOf(ExchangeCellType kind) => LoadedViews.FirstOrDefault(view => view.Kind == kind);

    void ShowLoaded(ExchangeCellType kind, bool isShown)
    {
        if (LoadedViewOf(kind) is not { } view || (view.DealtOnly && !IsDealtLayout)
            || (view.GmOnly && VersionInit.Profile.shopGmOpenType != VersionEnum.ShopGMOpenType.On))
        {
            return;
        }

        if (!isShown)
        {
            if (view.Panel is not { } loaded)
                return;

            if (view.DestroysOnHide)
                loaded.Object.Destroy();
            else if (loaded.Object.Get<IExchangeTab>() is { } tab)
                tab.OnTabHidden();
            else
                loaded.Object.SetActive(false);

            if (view.Money is { } key)
                MainTop.SetMoneyTypeDic(key, false);

            return;
        }

        var data = DataFor(kind);
        if (view.Panel is { } shown)
        {
            shown.Object.SetActive(true);
            shown.Object.Get<IExchangeTab>()?.OnTabShown(data);
            if (kind == Point)
                PointShopController.Instance?.ReloadToTop();
        }
        else
        {
            UIViewSwitcher.LoadToState(view.Container, view.Name, ViewState.Show, data, additional: true);
        }

        if (view.Money is { } counted)
            MainTop.SetMoneyTypeDic(counted, true);

        SetTitle(view.Title);
    }

    /// <summary>The draw score shop: a live one is shown again from its top, rather than loaded anew.</summary>
    public void ShowCallHero(bool isShown)
    {
        ShowLoaded(CallHero, isShown);
        if (isShown)
            CardShopController.Instance?.ReloadToTop();
    }

    object? DataFor(ExchangeCellType kind)
    {
        switch (kind)
        {
            case Fighter:
                return new FightShopVo { TimeToUpdate = RefreshHander };
            case Challenger:
                return new ChallengerShopVo { TimeToUpdate = RefreshHander };
            case Explorer:
                return new ExplorerShopVo { TimeToUpdate = RefreshHander };
            case GM:
                var vo = new GMShopVo();
                if (typeData != "")
                    (vo.openGM, typeData) = (Func.str2NumberInt(typeData), "");
                return vo;
            default:
                return null;
        }
    }

    /// <summary>On leaving, the mode shops go with the exchange, and are loaded anew next time.</summary>
    void LeaveLoadedModeShops()
    {
        foreach (var view in LoadedViews.Where(view => view.Kind is Fighter or Challenger or Explorer))
        {
            if (view.Panel is not { } loaded)
                continue;

            if (loaded.Object.IsActive && view.Money is { } key)
                MainTop.SetMoneyTypeDic(key, false);

            loaded.Object.Destroy();
        }
    }

    /// <summary>A shop that is a view of its own: where it goes, its title and the currency that the top bar shows with it.</summary>
    sealed record LoadedView(ExchangeCellType Kind, string Name, SceneObject Container, int Title, int? Money)
    {
        public bool DestroysOnHide { get; init; }

        /// <summary>Only in the layout whose common shop the server deals.</summary>
        public bool DealtOnly { get; init; }

        /// <summary>Only where the edition opens the VIP shop.</summary>
        public bool GmOnly { get; init; }

        public UIView? Panel => UIViewManager.FindPanel(Name) is { } view && view.Object.IsAlive() ? view : null;
    }
}
