/*
 * Lists the heroes that may be reset, without the main role, highest level first and then by
 * quality. A tap on a cell runs selectPet, which only remembers the hero and moves the highlight;
 * OnClickEnter hands the choice to ResetHero and closes.
 */
namespace Tessaly.Client.Heroes;

/// <summary>Lets the player pick the hero to reset.</summary>
public sealed class TipSelectHero : GridDataListController<User_pet>
{
    [Wired] Box selectEff;

    User_pet? currSelectPet;

    public void selectPet(User_pet up, SceneObject cont)
    {
        currSelectPet = up;
        // One highlight object serves the whole list: it becomes a child of the chosen cell, and
        // its position is reset to sit at that cell's origin.
        selectEff.Object.SetParent(cont);
        selectEff.At = default;
        selectEff.Object.SetActive(true);
    }

    [Handler]
    public void OnClickEnter()
    {
        if (currSelectPet is not null)
            ResetHero.Instance?.updataPetModle(currSelectPet);

        OnClickClose();
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TIPSELECTHERO, isAdd: true);

    protected override void OnBeforeShow()
    {
        var minLv = ResetHero.reLv;
        dataList =
        [
            .. from hero in DataPort.pet.GetAllUserPet()
               where hero.lv >= minLv && !hero.IsRole()
               orderby hero.lv descending, hero.BasePet.quality descending
               select hero,
        ];
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.Require<ResetHeroCell>().setData(dataList[i], selectPet);

        // Cells are reused while the list scrolls, and the highlight has to stay with its hero.
        if (dataList[i] == currSelectPet)
            selectPet(dataList[i], cell);
        else if (selectEff.Object.Parent == cell)
            selectEff.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Runs after a cancel as well as a choice, since the reset view hid its figure to open
        // this picker. It is skipped when that view is itself being removed.
        if (ResetHero.Instance is { Object.IsBeingRemoved: false } panel)
            panel.showHideModel(true);
    }
}
