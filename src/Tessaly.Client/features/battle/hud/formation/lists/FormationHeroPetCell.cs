/*
 * Draws one hero of the grid in one of two states: above level 0 with its power, below level 1
 * with a summon button. A click on the card or its icon passes the hero and its index to the grid.
 * Summoning waits for the server, then updates both the grid's entry and this card.
 */
namespace Tessaly.Client.Battle;

/// <summary>A waiting hero with its power, or with the offer to summon it.</summary>
public sealed class FormationHeroPetCell : UIDataController<User_pet>
{
    const int PowerText = 106;

    [Wired] CommonCellContainer icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_power;
    [Wired] SceneObject PowerObj;
    [Wired] SceneObject BtnGetHeroPet;

    public int index { get; set; }
    public Action<User_pet, int>? callBack { get; set; }
    public Action<User_pet, int>? callBackGetHeroPet { get; set; }

    [Handler]
    public void OnClickFomation()
    {
        Sounds.Play("Click2");
        if (callBack is null)
            return;

        Teach.StepNext(-1, -1);
        callBack(data, index);
    }

    [Handler]
    public void OnClickGetHeroPet()
    {
        // Copied before the request, because the card may show another hero by the time the reply
        // comes.
        var (pid, place) = (data.pid, index);
        DataPort.titleRecevie.Close();
        CardAnimManager.setListOld();
        SocketController.api("Composite.SynthesisPet", new() { ["pid"] = pid }, _ =>
        {
            // If the player does not have the hero after the reply, the card and the grid stay as
            // they are.
            if (DataPort.pet.GetUserPetPID(pid) is not { } hero)
                return;

            CardAnimManager.onShowHeroEff([hero], null, true, null, false);
            // Puts the summoned hero into the grid's list, so that later redraws of the cell show
            // it too.
            callBackGetHeroPet?.Invoke(hero, place);
            this.Alive()?.Data = hero;
        });
    }

    protected override void UpdateUI()
    {
        txt_name.Value = data.upgrade > 0 ? $"{data.BasePet.name} +{Func.Obj2StringNumber(data.upgrade)}" : data.BasePet.name;
        txt_power.Value = Language.Get(PowerText) + Func.Obj2StringNumber(data.FightPower);
        PowerObj.SetActive(data.lv > 0);
        BtnGetHeroPet.SetActive(data.lv < 1);
        icoCont.SetContent(new(data));
        icoCont.commonCell.onPointerClick = _ => OnClickFomation();
    }
}
