using static Tessaly.Journeys.Armoury;

namespace Tessaly.Journeys;

public sealed class GearLessonJourneys
{
    /// <summary>
    /// The older tutorial has the newcomer put on the clothes and then the weapon that the first stages gave. The newcomer may
    /// have gone to the gear page by the mission's jump already, where the lesson's step of choosing the tab is passed.
    /// </summary>
    [Journey]
    public void The_long_tutorial_dresses_the_role_by_its_holes_alone()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Newcomer, Language = "en", Edition = GameOptions.SecondEdition });
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.TeachID == 13 && Pupil.Asked == "衣服按钮").Wait(0.5f).Picture("armoury-lesson-clothes");
        pupil.PlayUntil(() => Pupil.TeachID == 14 && Pupil.Asked == "武器按钮").Wait(0.5f).Picture("armoury-lesson-weapon");
        pupil.PlayUntil(() => Pupil.TeachID > 14);
        Assert.Equal([2, 3], Worn.Select(piece => piece.BaseEquip.type).Order());
        game.AgreesWithServer();
    }
}
