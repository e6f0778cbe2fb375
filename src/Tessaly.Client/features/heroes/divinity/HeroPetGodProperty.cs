namespace Tessaly.Client.Heroes;

/// <summary>The card of a grade step, in the edition where each career pays with an item of its own.</summary>
public sealed class HeroPetGodProperty : Behaviour
{
    /// <summary>The kinds of attribute, in the order of the pictures and names. Those after the first four are chances.</summary>
    static readonly string[] Kinds =
        ["hp", "attack", "pDef", "mDef", "hitRate", "missRate", "critRate", "critDamageRate", "critReductionRate"];

    [Wired] CommonCellContainer UpGradeObjNeedItem;
    [Wired] UISliderController UpGradeObjSlider;
    [Wired] Text UpGradeObjSliderTxt;
    [Wired] Text UpGradeObjNeedItemNum;
    [Wired] Image[] imgIcon;
    [Wired] Text[] txt_sprName;
    [Wired] Text[] txtPro;
    [Wired] Sprite[] sprIcon;
    [Wired] string[] sSprName;

    Action? callBack;

    [Handler]
    public void OnClickUpgrade() => callBack?.Invoke();

    /// <returns>The step that the card offers.</returns>
    internal GradeStep SetContent(User_pet hero, Base_god_grade baseGodGrade, Base_god_grade baseGodGradeAdd, int slot, Action onUpgrade)
    {
        callBack = onUpgrade;
        var upGradeItem = baseGodGrade.upGradeItem.ToArray().ElementAtOrDefault(hero.BasePet.career - 1) ?? "";
        var step = new GradeStep(hero, slot, baseGodGrade, upGradeItem);
        step.Show(UpGradeObjNeedItem, UpGradeObjNeedItemNum, UpGradeObjSlider, UpGradeObjSliderTxt);
        ShowAttributes(Cells.Json(GradeStep.SlotJson(baseGodGrade, slot)), Cells.Json(GradeStep.SlotJson(baseGodGradeAdd, slot)));
        return step;
    }

    void ShowAttributes(JsonValue now, JsonValue next)
    {
        var keys = now.Members.Select(member => member.Key).Where(Kinds.Contains).Take(txtPro.Length).ToList();
        txtPro.Select(label => label.Object.Parent).OfType<SceneObject>().ShowFirst(keys.Count);
        foreach (var (row, key) in keys.Index())
        {
            var (kind, increase) = (Array.IndexOf(Kinds, key), next.Float(key) - now.Float(key));
            string Write(float value) => kind < HeroFigures.Main.Length ? Func.Obj2StringNumber(value) : StatText.Percent(value, 1);

            txtPro[row].Value = Write(now.Float(key)) + (increase > 0 ? $"<color=#0DFD18FF>+{Write(increase)}</color>" : "");
            (imgIcon[row].Sprite, txt_sprName[row].Value) = (sprIcon[kind], Language.Get(sSprName[kind]));
        }
    }
}
