/*
 * Draws one hero of the collection and decides what a tap on it does. UpdateUI sorts the hero into
 * owned (level above 0), ready to be summoned, or neither, and its helpers draw from that. The
 * outcome is kept in isGrey, which OnClickCard later reads to choose between a tip and the
 * onClickCard callback that the collection screen sets. The red dot is worked out separately, from
 * the hero's growth checks.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A card of the collection: a hero who is owned, ready to be summoned, or still short of cards.</summary>
public sealed class HeroPetCard : UIDataController<HeroPetCardSort>
{
    const int NotYetObtainableText = 206;
    /// <summary>
    /// Indexes into statusIconSpr, whose sprites must stand in this order.
    /// </summary>
    const int PlacedMark = 0, SummonMark = 1;
    const string NoSource = "none";

    [Wired] RuneCell[] runeCells;
    [Wired] Sprite[] statusIconSpr;
    [Wired] SceneObject rune;
    [Wired] StarImageV2? starImage;
    [Wired] Image cardIcon;
    [Wired] Image statusIcon;
    [Wired] SceneObject cardNumProgress;
    [Wired] UISliderController progress;
    [Wired] Text nameTxt;
    [Wired] Text progressTxt;
    [Wired] Image outLine;
    [Wired] SceneObject getSourceObj;
    [Wired] Text getSource;
    [Wired] QualityImage qualityImage;
    [Wired] SceneObject soldiers;
    [Wired] SceneObject animationObj;
    [Wired] Image animationOutLine;
    [Wired] SceneObject red;

    public Action<HeroPetCard>? onClickCard { get; set; }
    public int index { get; set; }
    public bool isGrey { get; private set; }
    public User_pet? UserPet => Data?.userPet;
    public Base_pet basePet => Data.basePet;

    /// <summary>Whether a rune slot of an owned hero bears this mark: 0 for a rune in hand, 1 for one that can be won.</summary>
    public bool CanEquipRuneIndex(int type) => UserPet is { lv: > 0 } && runeCells.Any(cell => cell.GetColorIndex() == type);

    /// <summary>Goes to the first of the listed sources that is open; false when none is.</summary>
    public bool SourceJump(string sourceJumpIndex) => sourceJumpIndex.ToInts().Any(source => HeroSources.Open(source, basePet));

    [Handler]
    public void OnClickCard()
    {
        // Comes first, because a hero without a record is grey as well and would otherwise get the
        // ordinary tip.
        if (UserPet is null && CheckSource())
            DataPort.tip.ViewSysText(NotYetObtainableText);
        else if (isGrey)
            DataPort.tip.ViewData(basePet);
        else
            onClickCard?.Invoke(this);
    }

    protected override void UpdateUI()
    {
        // A record at level 0 counts as not owned, though it can already hold cards.
        var owned = UserPet is { lv: > 0 } ? UserPet : null;
        var canBeCalled = UserPet is not null && PetPort.IsPetCanCallUp(UserPet);
        var petColor = Func.getPetColor()[basePet.quality];
        nameTxt.Value = owned is { upgrade: > 0 } ? $"{basePet.name}+{Func.Obj2StringNumber(owned.upgrade)}" : basePet.name;
        cardIcon.Sprite = IconName.Load(IconName.HERO, basePet.urlPic);
        outLine.Color = animationOutLine.Color = petColor;
        // Sets isGrey, which SetSource and the quality mark below read, so it has to run before
        // them.
        SetGray(owned is null && !canBeCalled);
        SetSource();

        qualityImage.Quality = isGrey ? basePet.quality : QualityImage.None;
        animationObj.SetActive(canBeCalled);
        soldiers.SetActive(owned is { ismerc: true });
        statusIcon.Object.SetActive(canBeCalled || owned is { position: > 0 });
        // When both hold, the summon mark wins over the placed one.
        statusIcon.Sprite = statusIconSpr[canBeCalled ? SummonMark : PlacedMark];
        cardNumProgress.SetActive(!canBeCalled);
        // An owned hero counts towards its next star step, any other towards the need in its base
        // row.
        ShowCards(UserPet?.card ?? 0, owned is null ? basePet.need : GetCurUpStarNeedNum(owned));
        ShowGrowth(owned);
        UpdateRedMessage();
    }

    /// <summary>The cards that the next star step which takes any will cost; 0 when there is none.</summary>
    static int GetCurUpStarNeedNum(User_pet hero) => DataPort.pet.ListBaseGrow
        .Where(step => step.grow > hero.grow)
        .OrderBy(step => step.grow)
        .SelectMany(step => CostEntry.ParseList(step.material))
        .FirstOrDefault(part => part.Name.Contains("pf")).Count;

    /// <summary>
    /// A single way to grow is enough; those behind a function button count only while that
    /// function is open.
    /// </summary>
    static bool CanGrow(User_pet hero) =>
        DataPort.pet.IsPetCanRiseUp(hero)
        || (DataPort.pet.IsCanEquipRune(hero) && HeroFunctions.Runes)
        || (OpenFunc.IsOpen(BtnFuncCellType.y英雄神灵) && CanGrowInDivinity(hero))
        || (OpenFunc.IsOpen(BtnFuncCellType.y英雄升级) && DataPort.pet.IsHeroCanAddExp(hero))
        || HeroDots.CheckHeroSkillRedMessage(hero);

    static bool CanGrowInDivinity(User_pet hero) =>
        DataPort.pet.IsGodCanUpgrade(hero)
        || DataPort.pet.IsPetGodCanUpgrade(hero)
        || (OpenFunc.IsOpen(BtnFuncCellType.y英雄宝石) && CanBetterGems(hero));

    static bool CanBetterGems(User_pet hero) =>
        (DataPort.pet.IsPetCanEquipGem(hero) && HeroDots.CheckForHeroGemRedMessage(hero))
        || DataPort.pet.IsPetGemUpLv(hero);

    bool CheckSource() => basePet.sourceJump.ToInts().Contains(HeroSources.NotYetObtainable);

    void SetGray(bool grey)
    {
        isGrey = cardIcon.Grey = grey;
        outLine.Enabled = !grey;
    }

    void SetSource()
    {
        getSourceObj.SetActive(isGrey && basePet.source != NoSource);
        getSource.Value = basePet.source;
    }

    void ShowCards(int held, int need)
    {
        // A need of 0 gives a full bar and avoids the division. The cast keeps the fraction: 30 of
        // 80 cards fill 0.375, where whole numbers would give 0, and 90 of 80 stop at 1.
        progress.fillAmount = need == 0 ? 1 : Math.Min((float)held / need, 1);
        progressTxt.Value = Func.Obj2StringNumber(held) + (need == 0 ? "" : $"/{Func.Obj2StringNumber(need)}");
    }

    void ShowGrowth(User_pet? owned)
    {
        // For a hero who is not owned the cells keep what an earlier hero left in them, so
        // CanEquipRuneIndex tests the level before it reads them.
        rune.SetActive(owned is not null);
        if (owned is null)
        {
            starImage?.Star = 0;
            return;
        }

        starImage?.Grow = owned.grow;
        // Take stops at the shorter of the two, so cells beyond the hero's runes are left as they
        // were.
        foreach (var (slot, cell) in runeCells.Take(owned.rune.Length).Index())
        {
            (cell.userPet, cell.index, cell.quailtyIndex) = (owned, slot, basePet.quality);
            cell.UpdateUI();
        }
    }

    /// <summary>
    /// Heroes off the team get no dot, however much they could grow.
    /// </summary>
    void UpdateRedMessage() => red.SetActive(UserPet is { lv: > 0, position: > 0 } hero && CanGrow(hero));
}
