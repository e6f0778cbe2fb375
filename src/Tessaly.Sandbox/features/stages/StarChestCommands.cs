/*
 * Pays out a chapter's star chest once, if the stars summed over the player's stages of that
 * chapter and type reach the chest's price, and marks it opened in StarChests.
 */
namespace Tessaly.Sandbox;

/// <summary>Opens the chests that a chapter's stars have earned.</summary>
public sealed class StarChestCommands : Handler
{
    /// <param name="index">Counted from 1.</param>
    [Command("Copy.GetBoxPrize")]
    void Open(int index, int chapter, int copyType)
    {
        var chests = Player.Get<StarChests>(one => one.Chapter == chapter && one.CopyType == copyType);
        // An index of 0 or past the last chest gives null, which is refused below before OpenBox
        // is indexed.
        var row = Tables.All<StarChestRow>().Where(one => one.Chapter == chapter && one.CopyType == copyType)
            .ElementAtOrDefault(index - 1);
        // Stars are flags of 0 or 1, so stages with 1,1,0 and 1,1,1 give 5.
        var stars = Player.All<Stage>().Where(stage => stage.Chapter == chapter && stage.CopyType == copyType)
            .Sum(stage => stage.StarMissionStatus.Sum());
        Require(row is not null && stars >= row.Star, "That chest needs more stars.");
        Require(chests.OpenBox[index - 1] == 0, "That chest is empty already.");

        chests.OpenBox[index - 1] = 1;
        Player.Grant(row.Prizes);
        (Reply["ok"], Reply["award"]) = (1, row.Prizes);
    }
}
