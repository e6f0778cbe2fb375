using Tessaly.Client.Features.Stages;

namespace Tessaly.Journeys;

/// <summary>The errands on which the journeys of a troubled link send the veteran: a stage, and a sip for a hero.</summary>
static class Errands
{
    public const int StageId = 1031;
    public const int Sorrel = 2008;

    /// <summary>Opens the stage's ready panel from the town, and presses its fight button.</summary>
    public static Game SetOutForTheStage(this Game game) =>
        game.OpenInCity("CopySelect", new Vo_CopySelect(StageId)).WaitForView("ReadyFight").Tap("btnGoFight_Goto");

    /// <summary>Gives Sorrel one small bottle, and closes the panel, which is when the level-up is sent.</summary>
    public static Game GiveSorrelABottle(this Game game) =>
        game.Open("HeroUpExp", DataPort.pet.GetUserPetPID(Sorrel)).Tap($"{Heroics.Bottle}[0]").Wait(1).Tap("HeroUpExp/btnClose");
}
