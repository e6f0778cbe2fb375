/*
 * Draws the chosen slot of one hero: its level, the one panel that fits its next step, its gems
 * and the red dots. SetData takes the hero and picks a slot, OnValueChange changes the slot, and
 * both lead to UpdateUI. Data and curToggleIndex are the shared state, from which Level, baseGod
 * and baseGodGrade are worked out at each read, so both must be set before these are used.
 * UpdateUIGod also leaves gradeStep behind, which the raising code checks before it sends a
 * request.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The divinity tab of the hero screen: four slots that rise for gold and, now and then, for an item and luck.</summary>
public sealed partial class HeroPetGodController : UIViewController<User_pet>
{
    const int LevelText = 213;

    /// <summary>The level of the first grade step, which a guide points out.</summary>
    const string FirstGradeLevel = "10";

    /// <summary>
    /// Indexed by slot, so the order must stay that of the slots: slot 0 is attack, slot 1 health.
    /// </summary>
    static readonly PropertyField[] SlotAttributes = [PropertyField.Attack, PropertyField.Hp, PropertyField.PDef, PropertyField.MDef];

    [Wired] HeroModel model;
    [Wired] SceneObject heroPetGod;
    [Wired] SceneObject godCells;
    [Wired] SceneObject[] godObjs;
    [Wired] SceneObject[] godObjsEffectSelect;
    [Wired] Text[] lvTxts;
    [Wired] SceneObject[] redGodArr;

    /// <summary>The dots of the buttons that raise the slot.</summary>
    [Wired] SceneObject[] redGrade;

    // A step for gold.
    [Wired] SceneObject UpLvObj;
    [Wired] Text UpLvObjName;
    [Wired] Text UpLvObjLv;
    [Wired] Text UpLvObjProperty;
    [Wired] Text UpLvObjPropertyAdd;
    [Wired] Text UpLvObjNeedGold;
    [Wired] Text UpLvObjOneKey;

    // A grade step, in the view or on the card that the edition has for it.
    [Wired] SceneObject UpGradeObj;
    [Wired] Text UpGradeObjProperty;
    [Wired] Text UpGradeObjPropertyAdd;
    [Wired] CommonCellContainer UpGradeObjNeedItem;
    [Wired] UISliderController UpGradeObjSlider;
    [Wired] Text UpGradeObjSliderTxt;
    [Wired] Text UpGradeObjNeedItemNum;
    [Wired] HeroPetGodProperty heroPetGodProperty;

    // The top level.
    [Wired] SceneObject UpMaxObj;
    [Wired] Text UpMaxObjName;
    [Wired] Text UpMaxObjLv;
    [Wired] Text UpMaxObjProperty;

    int curToggleIndex;

    /// <summary>None unless the next step is a grade step.</summary>
    GradeStep? gradeStep;

    /// <summary>
    /// The top level, provided that the list has one row for each level from 0: 101 rows give 100.
    /// </summary>
    static int godMax => DataPort.pet.ListGodGrade.Count - 1;

    /// <summary>
    /// Levels are kept as text in Data.god, so an entry that is not a whole number throws here.
    /// </summary>
    int Level => int.Parse(Data.god[curToggleIndex]);

    /// <summary>
    /// Row ids count from 1 and slots from 0, so slot 0 reads the row with id 1. First throws if
    /// there is no such row.
    /// </summary>
    Base_god baseGod => DataPort.pet.ListBaseGod.First(row => row.id == curToggleIndex + 1);

    Base_god_grade baseGodGrade => DataPort.pet.ListGodGrade.First(row => row.lv == Level);

    public void SetData(User_pet hero, bool isShow)
    {
        Object.SetActive(isShow);
        // A hidden tab does not take the hero over, so Data stays that of the last showing.
        if (!isShow)
            return;

        OnClickReturn();
        model.Data = Data = hero;
        // During that guide step the first slot at level 10 is chosen: levels 12, 10, 3, 0 give
        // slot 1. IndexOf gives -1 when no slot is at 10, and Max turns that into slot 0.
        OnValueChange(WeakTip.instances?.STEP_VO is WeakTip_StMisHeroGodsUp ? Math.Max(0, Array.IndexOf(hero.god, FirstGradeLevel)) : 0);
        ShowGemsHeading();
    }

    [Handler]
    public void OnValueChange(int slot)
    {
        curToggleIndex = slot;
        UpdateUI();
    }

    [Handler]
    public void OnBeforeHidePropertyController()
    {
        model.Object.SetActive(false);
        godCells.SetActive(false);
    }

    /// <summary>The gold steps from here to the next grade step, or to the top.</summary>
    public int CanUpLvNum() => (DataPort.pet.ListGodGrade.Find(row => row.lv > Level && row.isUpdate == 1)?.lv ?? godMax) - Level;

    protected override void OnCreate() => heroPetGodWearGem.onClickCell = OnClickBagStoneCell;

    protected override void UpdateUI()
    {
        // The labels set the count, so Data.god and godObjsEffectSelect need at least as many
        // entries as lvTxts.
        for (var slot = 0; slot < lvTxts.Length; slot++)
        {
            lvTxts[slot].Value = Language.Get(LevelText, Data.god[slot]);
            godObjsEffectSelect[slot].SetActive(slot == curToggleIndex);
        }

        UpdateUIGod();
        UpdateUIGodGem();
        UpdateRedMessage();
    }

    Property SlotSet(Base_god_grade row) => Property.FromJson(GradeStep.SlotJson(row, curToggleIndex));

    string CurrentLines(char joint) => string.Join(joint, SlotSet(baseGodGrade).ToStringArray());

    void UpdateUIGod()
    {
        // Cleared first because ShowGoldStep and ShowTop do not set it; a step left from another
        // slot or level would otherwise hold up the raise for an item that is not needed.
        gradeStep = null;
        heroPetGodWearGemInfo.Value = baseGod.info;
        // The arms are tried in order. No row for the next level means the top; then the current
        // row, not the next, decides by isUpdate between gold and grade step; the edition only
        // chooses how a grade step looks.
        var shown = DataPort.pet.FindGodGrade(Level + 1) switch
        {
            null => ShowTop(),
            { } next when baseGodGrade.isUpdate == 0 => ShowGoldStep(next),
            { } next when VersionInit.Profile.godType is VersionEnum.GodType.AmberNewGod => ShowGradeCard(next),
            { } next => ShowGradeStep(next),
        };
        // One panel matches and the other three are turned off, so a new panel has to be added to
        // this list as well as to the switch.
        foreach (var panel in (SceneObject[])[UpLvObj, UpGradeObj, heroPetGodProperty.Object, UpMaxObj])
            panel.SetActive(panel == shown);
    }

    SceneObject ShowGoldStep(Base_god_grade next)
    {
        (UpLvObjName.Value, UpLvObjLv.Value) = (baseGod.name, Language.Get(LevelText, Func.Bare(Level)));
        // At level 0 the line is built from the slot's attribute name and a 0, without reading the
        // current row's set.
        UpLvObjProperty.Value = Level == 0 ? Marks.Labelled(Property.GetFieldName(SlotAttributes[curToggleIndex]), 0) : CurrentLines(':');
        UpLvObjPropertyAdd.Value = SlotSet(next).ToStringArrayValueOnly();
        UpLvObjNeedGold.Value = Func.Obj2StringNumber(baseGodGrade.needGold);
        // At level 3, with the next isUpdate row at 10, this reads "x 7". With no such row ahead
        // it counts up to godMax.
        UpLvObjOneKey.Value = $"x {Func.Obj2StringNumber(CanUpLvNum())}";
        return UpLvObj;
    }

    SceneObject ShowGradeStep(Base_god_grade next)
    {
        (UpGradeObjProperty.Value, UpGradeObjPropertyAdd.Value) = (CurrentLines(':'), SlotSet(next).ToStringArrayValueOnly());
        // Takes the first item whatever the hero's career, whereas the card in ShowGradeCard picks
        // the item by career.
        gradeStep = new GradeStep(Data, curToggleIndex, baseGodGrade, baseGodGrade.upGradeItem.ToArray()[0]);
        gradeStep.Show(UpGradeObjNeedItem, UpGradeObjNeedItemNum, UpGradeObjSlider, UpGradeObjSliderTxt);
        return UpGradeObj;
    }

    SceneObject ShowGradeCard(Base_god_grade next)
    {
        // The card's own button gets the same handler as the single raise, so it passes through
        // the same checks.
        gradeStep = heroPetGodProperty.SetContent(Data, baseGodGrade, next, curToggleIndex, OnClickUpLvGrade);
        return heroPetGodProperty.Object;
    }

    SceneObject ShowTop()
    {
        (UpMaxObjName.Value, UpMaxObjLv.Value) = (baseGod.name, Language.Get(LevelText, Func.Bare(Level)));
        UpMaxObjProperty.Value = CurrentLines('\n');
        return UpMaxObj;
    }

    void UpdateRedMessage()
    {
        var (areGodsOpen, areGemsOpen) = (OpenFunc.IsOpen(BtnFuncCellType.y英雄神灵), OpenFunc.IsOpen(BtnFuncCellType.y英雄宝石));
        // A slot's dot lights for its gems even while the divinity feature is closed; only the
        // part about raising waits for that feature.
        foreach (var (slot, dot) in redGodArr.Index())
            dot.SetActive(HeroDots.CheckForHeroGemRedMessage(Data, slot) || (areGodsOpen && CanRise(slot)));
        // These dots belong to the chosen slot alone, so they have to be worked out again whenever
        // curToggleIndex changes.
        foreach (var (position, dot) in redGemArr.Index())
            dot.SetActive(areGemsOpen && PetPort.IsCanGemUpLv(Data, curToggleIndex, position));
        foreach (var dot in redGrade)
            dot.SetActive(areGemsOpen && CanRise(curToggleIndex));
        HeroPetProperty.instance?.UpdateRedMessage();

        bool CanRise(int slot) => DataPort.pet.IsGodCanUpgrade(Data, slot) || DataPort.pet.IsPetGodCanUpgrade(Data, slot);
    }
}
