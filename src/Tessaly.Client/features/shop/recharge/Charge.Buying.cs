namespace Tessaly.Client.Features.Shop;

// Paying, crediting, and the layout of the card area, which follows what the player owns.
public sealed partial class Charge
{
    const int ExtremeBoughtText = 40005, MonthBoughtText = 40006;
    const float NoCardsList = 830, OneCardArea = 160, OneCardList = 660, TwoCardsArea = 310, TwoCardsList = 500;
    const float DuneListHeight = 630;

    /// <summary>Hides the cards that are not on offer, and gives the list the room that is left.</summary>
    public void setOtherCard()
    {
        if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
        {
            middleGbj.SetActive(false);
            return;
        }

        var (isMonth, isExtreme) = (cardMonthC is not null && IsMonthShown(), cardExtremeC is not null && IsExtremeShown());
        switch (isMonth, isExtreme)
        {
            case (false, false):
                middleGbj.SetActive(false);
                middleGbj.Box.SetHeight(TwoCardsArea);
                bottomGbj.Box.SetHeight(NoCardsList);
                break;
            case (false, true):
                cardMonth.SetActive(false);
                (middleGbj.Box.Height, bottomGbj.Box.Height) = (OneCardArea, OneCardList);
                break;
            case (true, false):
                cardExtreme.SetActive(false);
                (middleGbj.Box.Height, bottomGbj.Box.Height) = (OneCardArea, OneCardList);
                break;
            default:
                (middleGbj.Box.Height, bottomGbj.Box.Height) = (TwoCardsArea, TwoCardsList);
                break;
        }

        _vipLvView.UpdateVipLv();
    }

    /// <summary>The store's answer, or the order check's, or the close's: "Recharge.execute" credits what was paid.</summary>
    public void buy_t(bool success, string message)
    {
        DataPort.titleRecevie.Close();
        if (!success)
            return;

        SocketController.api("Recharge.execute", [], reply =>
        {
            var view = this.Alive();
            view?.tbView.ReloadData(0);
            if (!reply.Has("ok"))
                return;

            // The purchase is reported with its price even when the view closed before the store answered.
            BrisvaneSDK.Instance.submitLogin(QuillExtendDataInfo.Type_Purchase, curBc is { } bought ? ChargeOffers.PaymentPrice(bought) : "");
            if (view is null || view.isClose)
                return;

            view.AfterPurchase(reply);
        });
    }

    /// <summary>Where no store is, the server is asked for the offer straight away.</summary>
    public void buy_t2(bool handled, int id)
    {
        DataPort.titleRecevie.Close();
        if (handled)
            return;

        var command = id == cardExtremeC?.id ? "Recharge.RechargeExtremeCard"
            : id == cardMonthC?.id ? "Recharge.RechargeMonthCard"
            : "Recharge.RechargeRMB";
        ChargeOffers.Buy(command, new() { ["id"] = id }, reply =>
        {
            if (this.Alive() is not { } view)
                return;

            if (command == "Recharge.RechargeRMB")
            {
                view.tbView.ReloadData(0);
                view._vipLvView.UpdateVipLv();
                if (reply.Text("addWards") is not "" and var awards)
                    ChargeOffers.ShowChargeAwards(awards, ref view.vipOri);
            }
            else
            {
                view.setOtherCard();
                view.ConfirmCard(command == "Recharge.RechargeExtremeCard" ? ExtremeBoughtText : MonthBoughtText);
            }
        });
    }

    void OnClickBuy(Base_charge offer) => Pay(offer);

    void Pay(Base_charge offer)
    {
        curBc = offer;
        BrisvaneSDK.Instance.pay(
            offer.id, offer.fpid, ChargeOffers.PaymentPrice(offer), offer.info, offer.name, offer.property, buy_t, buy_t2);
    }

    void AfterPurchase(JsonValue reply)
    {
        setOtherCard();
        if (curBc is { } card && card.id == cardExtremeC?.id)
        {
            ConfirmCard(ExtremeBoughtText);
        }
        else if (curBc is { } month && month.id == cardMonthC?.id)
        {
            ConfirmCard(MonthBoughtText);
        }
        else
        {
            if (reply.Text("addWards") is not "" and var awards)
                ChargeOffers.ShowChargeAwards(awards, ref vipOri);

            tbView.ReloadData(0);
        }
    }

    /// <summary>A card's purchase leads to the daily missions, where its spar waits each day.</summary>
    void ConfirmCard(int text) => DataPort.tip.ViewAnswer(Language.Get(text), () =>
    {
        CloseUI();
        MainController.OpenUI(UIViewName.MISSION, data: MissionController.Type_Day);
    });

    // A card record that has not come yet counts as no card owned.
    bool IsMonthShown() => DataPort.chargeCard.userChargeCard is not { } cards
        || (cards.viewMonth != 0 && (cards.viewMonth == 1 || cards.daysNum < 1));

    bool IsExtremeShown() => DataPort.chargeCard.userChargeCard is not { } cards
        || (cards.viewExtreme != 0 && (cards.viewExtreme == 1 || !cards.isBuyExtreme));
}
