using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Journeys;

public sealed class SpriteFigureJourneys
{
    const string Figure = """
        <BodyPart name="Figure" scale="3">
          <Repeat each="Head icon_shield head; Head2 icon_heart head2; Body icon_bag body; LegL icon_potion leg_left;
                        LegR icon_potion leg_right; ArmL icon_flame arm_left; ArmR icon_flame arm_right; HandL icon_gold hand_left;
                        HandR icon_gold hand_right; WingR icon_star wingR; WingL icon_star wingL; WeaponR icon_sword weaponR"
                  as="piece sprite field">
            <SpriteRenderer name="$piece" sprite="$sprite" bind="$field"/>
          </Repeat>
        </BodyPart>
        """;

    [Journey]
    public void A_figure_of_sprites_swaps_the_pieces_of_each_part_over_its_own_or_its_phase()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup(Figure);
        var figure = game.Find<BodyPart>();
        SpriteRenderer Piece(string name) => game.Find(name).Require<SpriteRenderer>();
        static Sprite Costume(string look, string piece) =>
            Assert.IsType<Sprite>(LoadManager.FindBundleAsset<Sprite>($"icon/dressrole/{look}", piece));
        var (ownHead, ownHead2, ownLeg) = (Piece("Head").Sprite, Piece("Head2").Sprite, Piece("LegL").Sprite);

        // Of two coats the later wins, and a piece that the costume has no picture for is put out.
        figure.changeDress(PartMap.Of([Db.Require<Base_dress>(102), Db.Require<Base_dress>(202)]));
        game.Wait(0.5f);
        Assert.Same(Costume("starlight", "body"), Piece("Body").Sprite);
        Assert.Equal((ownHead, false), (Piece("Head").Sprite, Piece("LegL").Enabled));

        // Trying wings on leaves the coat on; both wings take the one picture.
        figure.changeDress(PartMap.Of([Db.Require<Base_dress>(103)]), isDressShop: true);
        game.Wait(0.5f);
        Assert.Equal((Costume("harvest", "wings"), Costume("harvest", "wings")), (Piece("WingR").Sprite, Piece("WingL").Sprite));
        Assert.Same(Costume("starlight", "body"), Piece("Body").Sprite);

        // Under a phase's look a bare head wears the phase's, and keeps the template's second piece.
        figure.InitEquipUrl = "Starlight";
        figure.RevertDressOne(PartMap.Head);
        game.Wait(0.5f);
        Assert.Equal((Costume("starlight", "head"), ownHead2), (Piece("Head").Sprite, Piece("Head2").Sprite));

        figure.InitEquipUrl = "";
        figure.revertDressAll();
        game.Wait(0.5f);
        Assert.Equal((ownHead, ownLeg, true), (Piece("Head").Sprite, Piece("LegL").Sprite, Piece("LegL").Enabled));
    }
}
