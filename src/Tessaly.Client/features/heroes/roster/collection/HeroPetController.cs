/*
 * Lists heroes as cards and acts on the tapped one: an owned hero opens the property page, one at
 * level 0 is summoned, and in guild mode the hero is offered as a mercenary instead. What the
 * opener left in UIViewPipeline decides the mode when the screen is shown, and may name a hero
 * whose page opens at once. UpdateUI rebuilds the list and the fight level together, on showing
 * and when DataPort.pet reports a change while the screen is live.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The collection of all heroes, owned or not. For the guild it serves as the picker of a mercenary.</summary>
public sealed partial class HeroPetController : GridDataListController<HeroPetCardSort>
{
    const int SendMercenaryText = 52005, AlreadyMercenaryText = 52024;
    const int SummonSeconds = 2;

    [Wired] SceneObject objCard;

    HeroPetCard? curHeroPetCard;
    HeroPetData heroPetData = new();
    /// <summary>
    /// Set on each showing and kept until after the hide, since closing and the move back to the
    /// own container both depend on it.
    /// </summary>
    bool isDespairFormat;

    /// <summary>The hero whose card was tapped last.</summary>
    public User_pet? GetUserPetData() => curHeroPetCard?.UserPet;

    [Handler]
    public void OnClickUI()
    {
        tbView.Enabled = true;
        MainController.CloseUI(UIViewName.HEROPET, isAdd: isDespairFormat);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpFightTip();
    }

    protected override void OnBeforeShow() => OnBeforeShowN();

    protected override void OnBeforeHide() => BeforeHideEnter();

    protected override void OnAfterHide()
    {
        if (isDespairFormat)
            DepartureCallBack();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DataPort.pet.onPetNewChanged -= onPetNewChanged;
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var card = cell.Require<HeroPetCard>();
        // A cell that is filled again already has its handler, so it is set just once.
        card.onClickCard ??= OnClickCard;
        card.index = i;
        card.Data = dataList[i];
    }

    void OnBeforeShowN()
    {
        // Cleared as it is read, so a later plain opening does not find the old hand-over again.
        var handed = UIViewPipeline.Get(UIViewName.HEROPET, clear: true);
        isDespairFormat = handed is GuildPanelSoldiers.TypeSoldiers;
        heroPetData = handed as HeroPetData ?? new HeroPetData();
        // Removing first keeps it to one subscription when the screen is shown again without a
        // hide between.
        DataPort.pet.onPetNewChanged -= onPetNewChanged;
        DataPort.pet.onPetNewChanged += onPetNewChanged;
        ControllerNode.onOpenUI(UIViewName.HEROPET);
        objCard.SetActive(true);
        UpdateUI(initStart: true);
        WeakTip.onClickBtnNext(Object, "HeroPetAwake");
        if (heroPetData.userPet is not null)
            OpenProperties();
    }

    void BeforeHideEnter()
    {
        curHeroPetCard = null;
        DataPort.pet.onPetNewChanged -= onPetNewChanged;
        ControllerNode.onCloseUI(UIViewName.HEROPET);
    }

    /// <summary>Goes back to its own container, from wherever the guild had put it.</summary>
    void DepartureCallBack()
    {
        isDespairFormat = false;
        if (MainController.ContainerNormal is { } home)
            Object.SetParent(home);
    }

    void onPetNewChanged()
    {
        if (IsLive)
            UpdateUI(initStart: false);
    }

    void UpdateUI(bool initStart)
    {
        // The guild's picker leaves out heroes at level 0 and entries without a record.
        dataList = DataPort.pet.GetPetSort().FindAll(entry => !isDespairFormat || entry.userPet is { lv: > 0 });
        if (initStart)
            ReloadToTop();
        else
            Reload();

        UpdateFight();
    }

    void OnClickCard(HeroPetCard card)
    {
        curHeroPetCard = card;
        if (card.UserPet is not { } hero)
        {
            UpdateUI(initStart: false);
            return;
        }

        if (isDespairFormat)
        {
            OfferAsMercenary(hero);
            return;
        }

        // A guide holds the list still while it points at a card.
        tbView.Enabled = true;
        // At level 0 the card passes the tap on only if it found the hero ready to be summoned.
        if (hero.lv > 0)
        {
            heroPetData.userPet = hero;
            OpenProperties();
        }
        else if (DataPort.timeDelay.IsTimeDelayComplete(nameof(HeroPetCard), "Upgrade", SummonSeconds))
        {
            Summon(hero);
        }
    }

    void OfferAsMercenary(User_pet hero)
    {
        if (hero.ismerc)
        {
            DataPort.tip.ViewSysText(AlreadyMercenaryText);
            return;
        }

        // Nothing is sent until the player agrees; a successful reply closes the picker through
        // OnClickUI.
        DataPort.tip.ViewAnswer(Language.Get(SendMercenaryText, hero.BasePet.name), () => SocketController.api(
            "GuildMercenary.Departure", new() { ["pid"] = hero.pid, ["fight"] = hero.FightPower }, _ => OnClickUI()));
    }

    void Summon(User_pet hero)
    {
        DataPort.titleRecevie.Close();
        CardAnimManager.setListOld();
        SocketController.api("Composite.SynthesisPet", new() { ["pid"] = hero.pid }, _ =>
        {
            // The list is refreshed before the effect starts, and again in CloseShowHero, which
            // the effect is given as its callback.
            onPetNewChanged();
            CardAnimManager.onShowHeroEff([hero], null, true, CloseShowHero, false);
        },
        (_, _) => DataPort.titleRecevie.Open());
    }

    void CloseShowHero()
    {
        ControllerScene.instance?.setShowHideScene(true, false);
        onPetNewChanged();
    }

    void OpenProperties() => MainController.OpenUI(
        UIViewName.HEROPETPROPERTY, MainController.ContainerMiddle, heroPetData, isAdd: true, callBack: page =>
        {
            objCard.SetActive(false);
            var hidden = page.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState;
            // The page may be the one opened before, so the handler is taken off first; otherwise
            // it would run once more for each opening.
            hidden.Remove(OnHeroPetPropertyHide);
            hidden.Add(OnHeroPetPropertyHide);
        });

    void OnHeroPetPropertyHide()
    {
        objCard.SetActive(true);
        Reload();
        UpdateFight();
        // The same object goes to the page at its next opening, unless the screen is shown anew in
        // between, and carries this tab with it.
        heroPetData.selectTab = 1;
    }
}
