/*
 * Fills the rune slots with what the hero's next grade asks for, and sends the requests to wear
 * runes and to rise. ShowRunes sets the grade, hands each slot its rune and picks the button; a
 * click checks the slots, asks the server, and the reply takes the latest hero into Data and plays
 * the effects. Two grades are kept on purpose: baseRuneUpgrade follows the hero, while
 * baseRuneUpgradeAni holds the former one until its rise has been shown.
 */
namespace Tessaly.Client.Heroes;

// The six rune slots, and the rise in grade that filling them earns.
public sealed partial class HeroPetPropertyController
{
    const int NothingToWearText = 13014, TopGradeText = 13015, WearAllFirstText = 13016;
    const float ResultDelay = 0.8f;

    [Wired] Button btnWearRune;
    [Wired] Button btnRiseRune;
    [Wired] Button btnRiseRuneComplete;
    [Wired] RunePropertyCell[] runePropertyCell;
    [Wired] Sprite[] addSprites;
    [Wired] HeroPetRuneAni heroPetRuneAni;
    [Wired] HeroPetRuneTextAni heroPetRuneTextAni;

    /// <summary>The grade that the slots are being filled for.</summary>
    Base_runeUpgrade? baseRuneUpgrade;

    /// <summary>The grade whose runes the next rise shows. It lags, since the reply redraws the tab before its callback runs.</summary>
    Base_runeUpgrade? baseRuneUpgradeAni;

    /// <summary>The last grade of the table is only shown, never reached.</summary>
    int runeNumMax => listRuneUpgrade.Count - 1;

    /// <summary>Every ladder of grades is as long as the first.</summary>
    List<Base_runeUpgrade> listRuneUpgrade => field ??= DataPort.rune.ListBaseRuneUpgrade.FindAll(row => row.type == FirstLadder);

    /// <summary>
    /// For one rune type the ladder is named by the id of the first hero row whose lead is 0, and
    /// such a row must exist, since First throws without one.
    /// </summary>
    static int FirstLadder => VersionInit.Profile.runeType is VersionEnum.RuneType.AmberNewRune
        ? DataPort.pet.ListBase.First(row => row.lead == 0).id
        : 1;

    bool CanWearAnyRune => runePropertyCell.Any(slot => slot.isCanWearRune());

    public void ChangeBtnStatus()
    {
        // Exactly one of the three buttons shows. The negated comparison also counts a missing
        // grade as the top, since comparing null gives false. With 13 rows runeNumMax is 12, so a
        // grade whose grow is 12 can still be reached and one of 13 cannot.
        var (isFull, isTop) = (DataPort.rune.isCheckWearRuneEnough(Data), !(baseRuneUpgrade?.grow <= runeNumMax));
        btnWearRune.Object.SetActive(!isFull);
        btnRiseRune.Object.SetActive(isFull && !isTop);
        btnRiseRuneComplete.Object.SetActive(isFull && isTop);
    }

    [Handler]
    public void OnClickWearRune()
    {
        RaidsBase.awardNeed = "";
        if (!CanWearAnyRune)
        {
            DataPort.tip.ViewSysText(NothingToWearText);
            return;
        }

        // ToList fixes the empty slots now. A lazy query would run only after the reply, when the
        // newly filled slots no longer count as empty.
        var emptySlots = runePropertyCell.Where(slot => !slot.IsWorn).ToList();
        SocketController.api("Rune.EquipRune", new() { ["pid"] = Data.pid }, _ => this.Alive()?.callBackWearRune(emptySlots));
    }

    [Handler]
    public void OnClickRiseRune()
    {
        RaidsBase.awardNeed = "";
        if (CanWearAnyRune)
        {
            DataPort.tip.ViewSysText(WearAllFirstText);
            return;
        }

        // Made before the request, from the attributes and the hero as they stand; once the reply
        // has come, only userPet is replaced.
        var hprud = new HeroPetRuneUpData(Data.Property, Data);
        SocketController.api("Rune.RiseRune", new() { ["pid"] = Data.pid }, _ => this.Alive()?.callBackRiseRune(hprud));
    }

    [Handler]
    public void OnClickWearRuneComplete() => DataPort.tip.ViewSysText(TopGradeText);

    static void ShowHeroUpSucceed(HeroPetRuneUpData hprud) => HeroPages.OpenInFront(UIViewName.HEROPETRUNEUPSUCCEED, hprud);

    void ShowRunes()
    {
        baseRuneUpgrade = DataPort.rune.NextGrade(Data);
        // An earlier grade is kept, so a redraw that moves baseRuneUpgrade on does not lose the
        // runes just used.
        baseRuneUpgradeAni ??= baseRuneUpgrade;
        OnValueChangedN();
        ChangeBtnStatus();
    }

    /// <summary>
    /// Also runs alone when the rune data changes, and then works with the grade that ShowRunes
    /// last set.
    /// </summary>
    void OnValueChangedN()
    {
        foreach (var (index, slot) in runePropertyCell.Index())
        {
            (slot.addSprites, slot.heroPetPropertyController, slot.UserPet) = (addSprites, this, Data);
            slot.callBackRefresh ??= WearOneRuneCB;
            slot.BaseRune = RuneSlot.RuneOf(baseRuneUpgrade, index);
        }
    }

    void WearOneRuneCB() => UpdateUI();

    void callBackWearRune(List<RunePropertyCell> wereEmpty)
    {
        Data = Data.Latest();
        // Of the slots that were empty, only those now worn sparkle; one that found no rune stays
        // still.
        foreach (var slot in wereEmpty.Where(slot => slot.IsWorn))
            slot.Sparkle();
        Sounds.Play("wearRune");
    }

    void callBackRiseRune(HeroPetRuneUpData hprud)
    {
        var used = baseRuneUpgradeAni?.runeIdList ?? [];
        // Both animations take the former grade's runes, so they must start before the field moves
        // on to the new grade.
        heroPetRuneAni.StarPlay(used);
        heroPetRuneTextAni.StarPlay(used);
        baseRuneUpgradeAni = baseRuneUpgrade;
        Data = Data.Latest();

        if (HeroPetProperty.instance is { } screen)
            PageEffect.Play(screen.preEff[HeroPetProperty.RunesRisenEffect], model.Object);
        Sounds.Play("ChouCardShow");
        // Data is read when the delay is over, not now, so the result view gets the hero as it is
        // by then.
        CallLater(ResultDelay, () => ShowHeroUpSucceed(hprud with { userPet = Data }));
    }
}
