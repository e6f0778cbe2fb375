namespace Tessaly.Client.Features.Plans;

/// <summary>The wheel's rules, with the free draws, the price of one draw and the least of the pool written in.</summary>
public sealed class TipLuckyGameExplainController : UIViewController<Base_plan>
{
    [Explanation] const int RulesId = 11;
    /// <summary>The least that the pool holds, which its rules write in bare digits as the figure that stands in for it.</summary>
    const int Least = 2000;

    [Wired] Text txt_info;

    protected override void UpdateUI()
    {
        var property = data.property.ToArray('#');
        var free = property.ElementAtOrDefault(3) ?? "";
        var price = (property.ElementAtOrDefault(4) ?? "").Split(',')[0].ToArray(':').ElementAtOrDefault(1) ?? "";
        var rules = Db.First<Base_explain>($"eid={RulesId}")?.content ?? "";
        txt_info.Value = rules.Replace("#num", free, StringComparison.Ordinal).Replace("#cost", price, StringComparison.Ordinal)
            .Replace("#least", Func.Bare(Least), StringComparison.Ordinal);
    }
}
