namespace Tessaly.Client.Heroes;

/// <summary>A card in the team view's list. That of a hero who stands in the team is flagged, and cannot be dragged.</summary>
public sealed class HeroCardPitch : UIDataController<User_pet>
{
    [Wired] SceneObject objFlagOnBoard;

    [Wired] public HeroCard card { get; private set; }

    protected override void UpdateUI()
    {
        var isOnBoard = Data.position != 0;
        card.UserPet = Data;
        card.SetGrey(isOnBoard);
        objFlagOnBoard.SetActive(isOnBoard);
        Object.Get<FollowObjDrag>()?.dragEnable = !isOnBoard;
    }
}
