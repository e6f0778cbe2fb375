namespace Tessaly.Client.Features.Social;

/// <summary>A slot that shows another player's hero, or anything else an icon cell can show, without a count.</summary>
public sealed class SocialInfoRole : Behaviour
{
    CommonCellData? da;

    public CommonCell? commonCell { get; set; }

    public object? Data
    {
        get;
        set
        {
            field = value;
            da = new CommonCellData(value, 0) { num = 0 };
            commonCell ??= CommonCell.Create(Object);
            commonCell.Data = da;
        }
    }
}
