/*
 * Runs the table of a hero's skills in two modes, chosen by PaysWithItems: with points, a timer
 * refreshes their bar each second; with items, the item and user events reload the list. SetData
 * hands in the hero, UpdateUI arranges the page, and Reload puts the skills into dataList, which
 * the table's delegates read. Cells report taps through onLearn and onUpgrade, and the page then
 * asks the server. Effects and sounds wait for the reply.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The skill tab of the hero screen: a list in which a hero's skills are raised, for points or for items.</summary>
public sealed class HeroSkillController : UIViewController<User_pet>
{
    const int PointsText = 13018, PointsFullText = 13019;
    const int UpgradeEffect = 0, LearnEffect = 1;
    const float PointRowHeight = 164, ItemRowHeight = 278;

    /// <summary>Without points, the list takes the room of their bar.</summary>
    const float PointListTop = 7, ItemListTop = -50;

    [Wired] Box content;
    [Wired] TableView tbView;
    [Wired] SceneObject templateSuperCell;
    [Wired] SceneObject templateCell;

    /// <summary>The cells of editions that pay with items: that of an ultimate, and the ordinary one.</summary>
    [Wired] SceneObject[] mulTemplateCells;

    [Wired] SceneObject[] preEffSkill;
    [Wired] FollowObjTarget[] transEquipedSkill = [];
    [Wired] AudioClip audioUpgradeAndStudy;
    [Wired] Text txtSkillLeastInfo;
    [Wired] SceneObject skillAdd;
    [Wired] SceneObject obj_SkillPoint;

    /// <summary>
    /// Starts empty so that the table can count its rows before a hero is set.
    /// </summary>
    List<User_skill> dataList = [];

    internal static bool PaysWithItems => VersionInit.Profile.heroSkillType is VersionEnum.HeroSkillType.SkillCostItems;

    public static string FormatSkillPoint()
    {
        var user = DataPort.user.data;
        // The countdown needs room for more points and a due time other than 0; otherwise the text
        // for full points appears. A due time already past shows as 0: due at 1000, a server time
        // of 940 leaves 60 and 1005 leaves 0.
        var wait = user.skillCount < DataPort.BaseInit.maxHeroSkill && user.skillCountET != 0
            ? Func.dateFormat("xx:xx", Math.Max(0, user.skillCountET - Singleton.Instance.curServerTime))
            : Language.Get(PointsFullText);
        return Marks.Aside($"{Language.Get(PointsText)}<color=#F37500FF>{Func.Obj2StringNumber(user.skillCount)}</color>", wait);
    }

    public void SetData(User_pet userPet, bool isShow)
    {
        Object.SetActive(isShow);
        if (isShow)
            Data = userPet;
    }

    public void UpdateUISkillPoint()
    {
        skillAdd.SetActive(DataPort.user.data.skillCount == 0);
        txtSkillLeastInfo.Value = FormatSkillPoint();
    }

    [Handler]
    public void OnClickAddSkillStudyPoint() => HeroPages.OpenInFront(UIViewName.TIP_BUY_SKILL_DIALOG,
        new TipBuySkillDialogVo(OnClickVIP: () => MainController.OpenUI(UIViewName.VIP), OnClickBuySkill: BuyPoints));

    [Handler]
    public void OnClickResetEquipedSkill() => this.Ask("Skill.ChangeSkill", SkillRequests.Emptying(transEquipedSkill), () =>
    {
        // Emptying reads the filled slots to build the request, so the icons may go only
        // afterwards, here once the reply is in.
        Array.ForEach(transEquipedSkill, SkillRequests.Empty);
        Reload();
    });

    protected override void OnCreate()
    {
        tbView.delegateNumberOfCells = _ => dataList.Count;
        tbView.delegateSizeOfIndex = (_, _) => PaysWithItems ? ItemRowHeight : PointRowHeight;
        // The name has to tell the two kinds apart, or RowAt could be handed a recycled row made
        // from the wrong template.
        tbView.delegateIdentifierOfIndex = (_, index) => IsUltimate(index) ? "SUPER" : "NORMAL";
        tbView.delegateTransformOfIndex = (_, index) => RowAt(index);
        if (WeakTip.instances?.stepGet?.name is "点击技能按钮" or "teachSkill")
            tbView.MoveCB += HoldForGuide;
    }

    protected override void OnActivated()
    {
        if (!PaysWithItems)
        {
            CallRepeating(0, 1, UpdateSkillTime);
            return;
        }

        DataPort.item.onValueChanged += OnItemsValueChanged;
        DataPort.user.OnValueChanged += OnUserValueChanged;
    }

    protected override void OnDeactivated()
    {
        // Undoes both modes without asking which one ran; removing an event handler that was not
        // added does nothing.
        CancelCall(UpdateSkillTime);
        DataPort.item.onValueChanged -= OnItemsValueChanged;
        DataPort.user.OnValueChanged -= OnUserValueChanged;
    }

    protected override void UpdateUI()
    {
        obj_SkillPoint.SetActive(!PaysWithItems);
        content.Margin = content.Margin with { Top = PaysWithItems ? ItemListTop : PointListTop };
        SkillRequests.ShutForTutorial(transEquipedSkill);
        UpdateUISkillPoint();
        // A newly set hero starts at the top, while the other calls of Reload keep the position,
        // so that raising a skill does not move the list.
        Reload(TableView.SpringToStart);
    }

    bool IsUltimate(int index) => dataList[index].Kind is SkillType.Mystery;

    SceneObject RowAt(int index)
    {
        var templates = PaysWithItems ? mulTemplateCells : [templateSuperCell, templateCell];
        // Both template pairs hold the ultimate's cell first and the ordinary one second.
        var row = tbView.DequeueReusabelCell(index) ?? templates[IsUltimate(index) ? 0 : 1].Copy(tbView.Content.Object);
        var cell = row.Require<HeroSkillCell>();
        (cell.onUpgrade, cell.onLearn) = (OnUpgradeSkill, OnLearnSkill);
        cell.Show(Data, dataList[index]);
        return row;
    }

    void Reload(int startIndex = TableView.KeepPosition)
    {
        // An event may arrive before a hero is set, hence the null check. dataList has to be
        // replaced before ReloadData, whose delegates read it.
        dataList = data?.Skills ?? [];
        tbView.ReloadData(startIndex);
    }

    void UpdateSkillTime() => UpdateUISkillPoint();

    void OnItemsValueChanged(User_item? item) => Reload();

    void OnUserValueChanged(User user, JsonValue json) => Reload();

    /// <summary>Stops the list once it has sprung to its top, so that the button stays under the guide's finger.</summary>
    void HoldForGuide(SceneObject rows)
    {
        // Waits through the list's movements until the rows are no more than 1 below zero, then
        // takes itself off, so the lock is set once. OnUpgradeSkill releases it.
        if (rows.Box.Y < -1)
            return;

        tbView.MoveCB -= HoldForGuide;
        tbView.StopMovement();
        (rows.Box.Y, tbView.Locked) = (0, true);
    }

    void OnLearnSkill(User_skill skill, Vector3 position) => this.Learn(skill, () => Celebrate(LearnEffect, position));

    void OnUpgradeSkill(User_skill skill, Vector3 position)
    {
        tbView.Locked = false;
        this.Raise(skill, () =>
        {
            Celebrate(UpgradeEffect, position);
            ShowSpending();
        });
    }

    void BuyPoints()
    {
        // Points may have come back while the dialog stood open, so the count is checked again.
        if (DataPort.user.data.skillCount < 1)
            this.Ask("Skill.BuyNum", [], ShowSpending);
    }

    void Celebrate(int effect, Vector3 position)
    {
        // The position was taken at the tap, so the effect plays there even if the rows have moved
        // since.
        PageEffect.PlayAt(preEffSkill[effect], Object, position);
        Reload();
        SoundManager.I.PlayKeySound2D(audioUpgradeAndStudy);
    }

    void ShowSpending()
    {
        UpdateUISkillPoint();
        HeroPetProperty.instance?.UpdateUIData();
    }
}
