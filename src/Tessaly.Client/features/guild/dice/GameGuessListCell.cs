namespace Tessaly.Client.Features.Guild;

/// <summary>A row of the ranking: the place, the player, how often they rolled and what they won.</summary>
public sealed class GameGuessListCell : UIDataController<GameGuessListCellVo>
{
    const int RollsText = 23153;

    [Wired] Text txt_No, txt_name, txt_time, txt_award;

    protected override void UpdateUI()
    {
        txt_No.Value = $"{Func.Obj2StringNumber(Data.playerNo)}.";
        txt_name.Value = Data.name;
        txt_time.Value = Language.Get(RollsText, Func.Obj2StringNumber(Data.time));
        txt_award.Value = "X" + Func.Obj2StringNumber(Data.awards);
    }
}
