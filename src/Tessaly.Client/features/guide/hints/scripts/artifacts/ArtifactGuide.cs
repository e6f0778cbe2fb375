namespace Tessaly.Client.Guide;

/// <summary>A guide that begins at the town's artifact button.</summary>
public abstract class ArtifactGuide : WeakTip_Step
{
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected static WeakTip_Vo ArtifactButton() => new()
    {
        name = "打开神器界面",
        findContTrans = "FloorBtns/BtnEquip_Click",
        nextTypes = ["MainSuperEquip"],
        soundKey = "30016_01",
    };
}
