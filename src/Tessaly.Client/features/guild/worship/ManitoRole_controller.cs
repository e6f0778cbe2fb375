/*
 * Draws one place of the worship screen and answers clicks on its figure. Manito_controller calls
 * setData or ShowEmpty when the place is stale, and Worshipped once the server has accepted a
 * worship. A click leads to the worship panel while worships are left, otherwise to a tip and the
 * player menu.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>One place of the worship screen: the figure of the player who holds it, or an empty plinth.</summary>
public sealed class ManitoRole_controller : Behaviour
{
    const int PowerText = 23023, NoneLeftText = 23024;
    const int FirstLeftAnchoredPlace = 2;

    [Wired] Text txt_none, txt_fight, txt_name;
    [Wired] Image img_rank, img_none;
    [Wired] Sprite[] numArr = [];
    [Wired] HeroModel role;
    [Wired] SceneObject effects, leftPos, rightPos;

    /// <summary>
    /// Null marks an empty place. Manito_controller compares its uid with the list to decide on a
    /// redraw, and leaves empty places out when it hides or shows figures.
    /// </summary>
    public User_guild_manito? uData { get; private set; }
    public int rank { get; private set; }
    public Action<SceneObject, bool>? onEffectShow { get; set; }
    public HeroModel Model => role;

    public void setData(User_guild_manito record, int place)
    {
        (uData, rank) = (record, place);
        txt_name.Value = record.name;
        txt_fight.Value = Language.Get(PowerText, Func.Obj2StringNumber(record.fight_show));
        ShowPlace(place);
        txt_none.Object.SetActive(false);
        img_none.Object.SetActive(false);
        role.Object.SetActive(true);
        if (record.user_pet is { } hero)
        {
            // The dresses go onto the hero before the model receives it, so the model is handed a
            // hero already dressed.
            hero.UserDresses = record.user_dress;
            role.Data = hero;
        }
    }

    public void ShowEmpty(int place)
    {
        (uData, rank) = (null, place);
        (txt_name.Value, txt_fight.Value) = ("", "");
        ShowPlace(place);
        txt_none.Object.SetActive(true);
        img_none.Object.SetActive(true);
        role.Object.SetActive(false);
    }

    /// <summary>Plays the worship on this figure: its victory pose and the effect, lucky or plain.</summary>
    public void Worshipped(bool isLucky)
    {
        role.Play("Win");
        onEffectShow?.Invoke(effects, isLucky);
    }

    /// <summary>Opens the worship panel, or with no worships left the figure's player menu.</summary>
    [Handler]
    public void OnClickInfo()
    {
        if (uData is not { } record || Manito_controller.Instance is not { } screen)
            return;

        if ((DataPort.manito.userData?.num ?? 0) < screen.playNum)
        {
            // The figures would stand over the panel; its OnClickClose shows them again.
            screen.ShowFigures(false);
            screen.Panel.Show(record, rank);
            return;
        }

        DataPort.tip.ViewSysText(NoneLeftText);
        // The player's own figure gets the tip but no menu.
        if (record.uid != DataPort.user.data.uid)
            screen.OpenMenu(record, AnchorOf(rank), MainController.ContainerFrontTop);
    }

    /// <summary>
    /// Lets go of the delegate, which refers to Manito_controller.
    /// </summary>
    protected override void OnRemoved() => onEffectShow = null;

    /// <summary>
    /// Places 2 and 4 open the menu at leftPos; 0, 1 and 3 at rightPos.
    /// </summary>
    SceneObject AnchorOf(int place) => place >= FirstLeftAnchoredPlace && place % 2 == 0 ? leftPos : rightPos;

    void ShowPlace(int place)
    {
        if (numArr.ElementAtOrDefault(place) is { } sprite)
            img_rank.Sprite = sprite;

        img_rank.Object.SetActive(true);
    }
}
