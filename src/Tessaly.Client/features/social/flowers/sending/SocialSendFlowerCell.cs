/*
 * Shows one kind of flower for one friend and sends it. SetContent works out from the player's
 * social data whether the flower is free, priced or barred, and draws price, gains and button to
 * match. OnClickSend checks the price again against the spar held at that moment, then asks the
 * server, and runs updateData after the reply so that the owner can redraw. socialFriendInfo must
 * be set before SetContent, because the daisy's state depends on the friend.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// One kind of flower: its price, or that it is free, what it brings the giver, and why it cannot be sent if it cannot.
/// The daisy is free for three players a day; the first bouquet of each size is free every day.
/// </summary>
public sealed class SocialSendFlowerCell : Behaviour
{
    const int Daisy = 1, Rose = 2, Bouquet = 3, Cartload = 4;
    const int NoGainText = 34044, VipText = 34045, DaisyText = 34046, UsedText = 34047, PricedText = 34048, FreeText = 34049;
    const int NotEnoughSparText = 8, TopUpText = 4, SentText = 34021;

    [Wired] Sprite[] imgSprite = [];
    [Wired] Image imgHead;
    [Wired] Text txtUp;
    [Wired] SceneObject imgUpSpar;
    [Wired] Text txtUpSparNum, txtDown;
    [Wired] SceneObject objDown1;
    [Wired] Text txtDownAction, txtDownSocial;
    [Wired] SceneObject objDown2;
    [Wired] Text txtDown2, txtDownSocial2;
    [Wired] SceneObject objDown;
    [Wired] Text txtInfo;
    [Wired] Button btnGive;

    public Base_flower? baseFlower { get; private set; }

    public SocialFriendInfo? socialFriendInfo { get; set; }

    public Action? updateData { get; set; }

    public void SetContent(Base_flower? row)
    {
        // Without a flower the cell keeps what it has.
        if (row is null)
            return;

        baseFlower = row;
        var social = DataPort.social.uSocial;
        var friend = socialFriendInfo?.uid ?? 0;
        // Puts back the plain state first, since a reused cell may carry the price mark, hidden
        // button or notice of another flower; the steps below only change what differs.
        imgUpSpar.SetActive(false);
        btnGive.Object.SetActive(true);
        txtInfo.Value = "";
        txtDown.Value = Language.Get(NoGainText);
        // Pictures count from 0 and flower ids from 1, so flower 1 takes picture 0. An id without
        // a picture leaves the image as it is.
        if (imgSprite.ElementAtOrDefault(row.id - 1) is { } picture)
            imgHead.Sprite = picture;

        ShowGains(row.gain);
        // Too low a VIP level hides the button, and nothing further down shows it again, so the
        // bar holds for a free flower too.
        if (DataPort.user.data.vip < row.openVip)
        {
            txtInfo.Value = Language.Get(VipText, Func.Bare(row.openVip));
            btnGive.Object.SetActive(false);
        }

        // The free mark stands only on a flower that the next send gets for nothing.
        var hasFreeDaisy = social.send_flower > 0 && !social.HasSentFreeFlowerTo(friend);
        // A daisy needs both a free one left and a friend who has not had one. For the two
        // bouquets a count of 0 means the free one is still there; the rose has no free one.
        objDown.SetActive(row.id switch
        {
            Daisy => hasFreeDaisy,
            Bouquet => social.flowerNum == 0,
            Cartload => social.flowerNum9 == 0,
            _ => false,
        });
        switch (row.id)
        {
            case Daisy:
                txtUpSparNum.Value = "";
                txtUp.Value = row.name + Language.Get(DaisyText);
                // Either reason is enough to bar the daisy: none left, or this friend has had one.
                // The notice replaces one about VIP.
                if (social.HasSentFreeFlowerTo(friend) || social.send_flower == 0)
                {
                    txtInfo.Value = Language.Get(UsedText);
                    btnGive.Object.SetActive(false);
                }

                break;
            case Rose:
                Priced(row);
                break;
            case Bouquet:
                ShowPrice(row, isFree: social.flowerNum == 0);
                break;
            case Cartload:
                ShowPrice(row, isFree: social.flowerNum9 == 0);
                break;
        }
    }

    [Handler]
    public void OnClickSend()
    {
        if (baseFlower is not { } row || socialFriendInfo is not { } friend)
            return;

        var social = DataPort.social.uSocial;
        var isShort = DataPort.user.data.spar < row.price;
        // Being short of spar does not matter while a bouquet is free. With a price of 50 and 30
        // spar, a bouquet goes out at flowerNum 0, but at 1 the player is offered the top-up
        // instead.
        var lacksSpar = row.id switch
        {
            Daisy or Rose => isShort,
            Bouquet => isShort && social.flowerNum != 0,
            Cartload => isShort && social.flowerNum9 != 0,
            _ => false,
        };
        if (lacksSpar)
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NotEnoughSparText), Language.Get(TopUpText), () => MainController.OpenUI("Charge"));
            return;
        }

        SocketController.api("Social.giveFlower", new() { ["fid"] = friend.uid, ["id"] = row.id }, reply =>
        {
            // The friend's count is stored before updateData runs, so a redraw finds the new
            // number.
            friend.flower = reply.Int("num");
            DataPort.tip.ViewSysText(SentText);
            if (reply.Get("addWards") is { } gains)
                DataPort.tip.ViewAwardList(gains.ToString());

            updateData?.Invoke();
        });
    }

    void ShowGains(string gain)
    {
        var entries = gain.ToArray();
        // This must be known before the loop, because it decides which of the two layouts receives
        // the social amount.
        var givesStamina = entries.Any(entry => entry.Contains("action"));
        objDown1.SetActive(givesStamina);
        objDown2.SetActive(!givesStamina);
        if (!givesStamina)
            txtDown2.Value = Language.Get(NoGainText);

        // With "action:5" and "social:10" the first layout shows 5 and 10; with "social:10" alone
        // the second layout shows 10. An entry without a second part gives an empty amount, and
        // other kinds are passed over.
        foreach (var entry in entries)
        {
            var amount = entry.ToArray(':').ElementAtOrDefault(1) ?? "";
            if (entry.Contains("action"))
                txtDownAction.Value = amount;
            else if (entry.Contains("social"))
                (givesStamina ? txtDownSocial : txtDownSocial2).Value = amount;
        }
    }

    /// <summary>
    /// A free flower gets no number; its price mark is already hidden by SetContent, and Priced
    /// turns it on again.
    /// </summary>
    void ShowPrice(Base_flower row, bool isFree)
    {
        if (isFree)
        {
            txtUp.Value = row.name + Language.Get(FreeText);
            txtUpSparNum.Value = "";
        }
        else
        {
            Priced(row);
        }
    }

    void Priced(Base_flower row)
    {
        imgUpSpar.SetActive(true);
        txtUp.Value = row.name + Language.Get(PricedText);
        txtUpSparNum.Value = Func.Obj2StringNumber(row.price) + Marks.Local(")");
    }
}
