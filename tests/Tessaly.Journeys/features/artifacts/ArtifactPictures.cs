/*
 * Opens the artifact screens in either edition and takes a portrait of each under a name that
 * carries the edition. The tabs of SuperEquip come first, and the views that lie over it follow
 * through ShowOver, with three more for the second edition. The steps share one game, so each must
 * leave SuperEquip in front for the next.
 */
using Tessaly.Client.Features.Artifacts;

namespace Tessaly.Journeys;

/// <summary>Every view of the artifacts, in both editions.</summary>
public sealed class ArtifactPictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_artifact_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Wait(1).Portray($"artifacts-{edition}-soul");
        game.Tap("SuperEquip/BtnInfo").Wait(0.5f).Portray($"artifacts-{edition}-info");
        game.Tap("SuperEquip/BtnActivation").Wait(0.5f).Portray($"artifacts-{edition}-disk");
        game.Tap("SuperEquip/BtnWish").Wait(0.5f).Portray($"artifacts-{edition}-wishes");
        game.Tap("SuperEquip/btnRight").Tap("SuperEquip/BtnActivation").Wait(1).Portray($"artifacts-{edition}-awakening");
        game.Tap("SuperEquip/btnRight").Wait(1).Portray($"artifacts-{edition}-unowned");

        var lantern = DataPort.artifact.GetUserAritfact(1);
        ShowOver(game, "SuperEquipUpgradeSucceed", lantern, edition);
        if (isSecondEdition)
        {
            ShowOver(game, "SuperEquipUpgradeSucceedCareer", lantern, edition);
            ShowOver(game, "TipSuperEquipEvo", new TipSuperEquipEvoVo { aid = 1 }, edition);
            ShowOver(game, "TipSuperEquipEvoFail", new TipSuperEquipEvoFailVo { aid = 1, itemback = "i_1102:1" }, edition);

            // The rest ends 1000 beyond the server's present time, so it is still running when the
            // picture is taken.
            var restsUntil = (int)(Singleton.Instance.curServerTime + 1000);
            game.Change(player => player.Get<Sandbox.Artifact>(artifact => artifact.Aid == 1).EvoCd = restsUntil);
            // Two steps left undo the two steps right taken earlier and bring back artifact 1,
            // whose rest was just set.
            game.Tap("SuperEquip/btnLeft").Tap("SuperEquip/btnLeft").Tap("SuperEquip/BtnActivation").Wait(1.5f)
                .Portray("artifacts-second-resting");
        }

        TipSuperEquip.Show(30019);
        game.WaitFor(() => TipSuperEquip.instance is not null).Wait(1).Picture($"artifacts-{edition}-egg");
        game.Tap("TipSuperEquip/Dimmer").Wait(3);
        Assert.Null(TipSuperEquip.instance);
    }

    /// <summary>
    /// Waiting until the view is gone keeps it out of the next picture.
    /// </summary>
    static void ShowOver(Game game, string view, object data, string edition) =>
        game.Open(view, data, additional: true).WaitForView(view).Portray($"artifacts-{edition}-{view.ToLowerInvariant()}").Back()
            .WaitUntilGone(view);
}
