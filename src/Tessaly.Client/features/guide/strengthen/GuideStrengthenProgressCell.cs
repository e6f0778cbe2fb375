namespace Tessaly.Client.Guide;

/// <summary>How far the player has come in one way to grow stronger: a bar to what is recommended, a grade, and a way there.</summary>
public sealed class GuideStrengthenProgressCell : GuideNode
{
    const int NotOpenText = 9;

    /// <summary>The colours of grades 0 to 3. The overall power has a fifth grade, which takes the top colour.</summary>
    public static readonly string[] GRADE_TEXT_COLOR = ["#ff8484ff", "#ffba5fff", "#81e25bff", "#fff09cff"];

    [Wired] Text txt_name;
    [Wired] Text txt_progress;
    [Wired] Image img_icon;
    [Wired] Image img_progress;
    [Wired] Sprite[] spr_progress = [];
    [Wired] UISliderController slider;

    public Action<Base_guide_node>? OnClickGoTo { get; set; }

    [Handler]
    public void OnClickBtnGoTo()
    {
        if (Data.openid != (int)BtnFuncCellType.None && !OpenFunc.IsOpen((BtnFuncCellType)Data.openid))
        {
            DataPort.tip.ViewSysText(NotOpenText);
            return;
        }

        OnClickGoTo?.Invoke(Data);
    }

    public void SetGradeText(int grade)
    {
        grade = Shown(grade);
        txt_progress.Value = $"<color={GRADE_TEXT_COLOR[grade]}>{DataPort.guideStrengthen.GRADE_TEXT[grade]}</color>";
    }

    protected override void UpdateUI()
    {
        txt_name.Value = Data.name;
        var key = GuideStrengthenController.KeyOf(Data);
        var grade = DataPort.guideStrengthen.GetGrade(key, DataPort.user.data.lv);
        SetGradeText(grade);
        img_progress.Sprite = spr_progress[Shown(grade)];
        GuideStrengthenController.ShowIcon(img_icon, Data);
        slider.fillAmount = MathF.Min(GuideStrengthenController.GetPer(Data), 1);
    }

    protected override void OnRemoveNode()
    {
        OnClickGoTo = null;
        img_icon.Sprite = null;
    }

    /// <summary>A grade past the last colour shows as the last.</summary>
    static int Shown(int grade) => Math.Clamp(grade, 0, GRADE_TEXT_COLOR.Length - 1);
}
