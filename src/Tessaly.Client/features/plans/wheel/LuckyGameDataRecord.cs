namespace Tessaly.Client.Features.Plans;

/// <summary>A row of the player's own draws: how long ago, in red brackets, and what was won.</summary>
public sealed class LuckyGameDataRecord : UIDataController<User_wheel_log>
{
    const int RowText = 48053;

    [Wired] Text txt_info;

    protected override void UpdateUI() => txt_info.Value = FormatString();

    public string FormatString()
    {
        var age = Func.dateFormat("about", Singleton.Instance.curServerTime - data.time, showBefor: true);
        return Language.Get(RowText, Marks.Tagged($"<color=\"#ff0000\">{age}</color>"), data.content);
    }
}
