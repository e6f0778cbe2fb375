namespace Tessaly.Client.Features.Plans;

/// <summary>One cell of the wheel's marquee.</summary>
public sealed class LuckyGameRunningMessageCell : Behaviour
{
    [Wired] Text txt_info;

    public string Shown => txt_info.Value;

    public void SetData(string content) => txt_info.Value = content;
}
