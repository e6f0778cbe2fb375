/*
 * Sends the request to join fragments into a hero or a piece of equipment, and shows the result
 * and refreshes the open screens only once the reply arrives.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>What the bag makes in place: a hero from its fragments, a piece of equipment from its own.</summary>
public static class BagSynthesis
{
    public static void SummonHero(User_pet hero)
    {
        DataPort.titleRecevie.Close();
        CardAnimManager.setListOld();
        SocketController.api("Composite.SynthesisPet", new() { ["pid"] = hero.pid }, _ =>
        {
            // Looked up again by pid after the reply; if none is found, the animation is still
            // called, with an empty list.
            List<User_pet> summoned = DataPort.pet.GetUserPetPID(hero.pid) is { } joined ? [joined] : [];
            CardAnimManager.onShowHeroEff(summoned, null, true, () => ControllerScene.instance?.setShowHideScene(true, false), false);
            HeroController.Instance?.ReLoadCardReturn();
            Panel_Bag.instance?.funcBag(BagPages.Stones, false);
        });
    }

    public static void SynthesiseEquip(User_item fragment) =>
        SocketController.api("Composite.SynthesisEquip", new() { ["iid"] = fragment.iid }, reply =>
        {
            // The awards shown come from the reply, so the key must match the server's spelling.
            DataPort.tip.ViewAwardList(reply.Text("addWards"));
            HeroController.Instance?.UpdateUIEquipOnCurrentPosition();
        });
}
