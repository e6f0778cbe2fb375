namespace Tessaly.Client.Guide;

/// <summary>Leads to the gems of the main role's gear and puts one in, while no worn piece holds a gem.</summary>
public sealed class WeakTip_StepRoleEquipStone : MainRoleGuide
{
    public override bool isCanStep(Base_openFunc _data) => !AnyWorn(equip => equip.GetGemNum() > 0);

    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        GearTab(),
        GearButton("宝石按钮", "BtnStone", "RoleStone", sound: "2106_03"),
        new WeakTip_Vo
        {
            name = "宝石界面",
            findContTrans = "f",
            findContFunc = findStone,
            nextTypes = ["OpenPutStone"],
            delayShow = 0.1f,
            msg = Language.Get(49028),
            msgPos = new(0, -248),
        },
        new WeakTip_Vo
        {
            name = "镶嵌按钮", findContTrans = "ButtonContainer/镶嵌", nextTypes = ["f"], delayShow = 0.2f, soundKey = "2106_05",
        },
    ]);

    /// <summary>The gem at the top left of the bag: of rows as high, and of gems as far left, the first listed.</summary>
    static void findStone(Action<SceneObject?> found)
    {
        if (Scenes.Find("StoneBag/tableView/Content") is not { } content
            || FirstBy(content.Children, row => -row.Box.At.Y) is not { } top
            || FirstBy(top.Children, gem => gem.Box.At.X) is not { } left)
        {
            return;
        }

        found(left);
    }

    /// <summary>The first of the objects with the least key.</summary>
    static SceneObject? FirstBy(IEnumerable<SceneObject> objects, Func<SceneObject, float> key) =>
        objects.Aggregate((SceneObject?)null, (best, next) => best is null || key(next) < key(best) ? next : best);
}
