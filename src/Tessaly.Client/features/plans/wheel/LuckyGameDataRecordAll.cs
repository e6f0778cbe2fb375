namespace Tessaly.Client.Features.Plans;

/// <summary>A row of the notable draws of all players: who won what.</summary>
public sealed class LuckyGameDataRecordAll : UIDataController<User_wheel_log>
{
    const int RowText = 48054;

    [Wired] Text txt_info;

    protected override void UpdateUI() => txt_info.Value = Language.Get(RowText, data.name, data.content);
}
