using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Guide;
using static Tessaly.Journeys.Armoury;

namespace Tessaly.Journeys;

public sealed class StrengthenLessonJourneys
{
    /// <summary>
    /// The lesson on strengthening comes after the last forced step, so it plays only on an overlay that is still there; the
    /// newcomer who has one strengthens the weapon with the two orbs that it points at, by its holes alone.
    /// </summary>
    [Journey]
    public void A_live_overlay_at_the_strengthening_lesson_strengthens_the_weapon()
    {
        using var game = Veteran(GameOptions.SecondEdition);
        game.Change(player =>
        {
            player.User.TeachID = TeachStepManage.ID_EquipStrong;
            player.Get<Sandbox.Equip>(piece => piece.Position == RolePosition && piece.Eid % 10 == Base_equip.TYPE_WEAPON).Lv = 40;
        });
        game.WaitFor(() => DataPort.user.data.teachID == TeachStepManage.ID_EquipStrong && WornIn(Base_equip.TYPE_WEAPON).lv == 40);
        LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, UIViewName.TEACH)?.Copy();

        var weapon = WornIn(Base_equip.TYPE_WEAPON);
        var (lv, exp) = (weapon.lv, weapon.exp);
        var pupil = new Pupil(game, "strengthen-lesson");
        pupil.PlayUntil(() => Pupil.Asked == "选材料1").Wait(0.5f).Picture("armoury-lesson-strengthen");
        Assert.Equal(weapon, game.Find<EquipsStrengthenController>("EquipsStrengthen").equipDataListController.CurUserEquip());
        pupil.PlayUntil(() => Teach.instances?.step?.name == "强化按钮" && Pupil.Asked is null || (weapon.lv, weapon.exp) != (lv, exp));
        game.WaitFor(() => (weapon.lv, weapon.exp) != (lv, exp)).WaitUntilUnblocked().AgreesWithServer();
    }
}
