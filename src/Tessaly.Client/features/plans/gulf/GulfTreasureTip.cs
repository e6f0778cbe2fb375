namespace Tessaly.Client.Features.Plans;

/// <summary>The treasure bay's help text, from its explanation.</summary>
public sealed class GulfTreasureTip : Behaviour
{
    // The tournament's betting has the explanation 5 here, so the bay's is 35.
    [Explanation] const int ExplainId = 35;

    [Wired] Text gulfTxt;

    public Base_explain? baseExplain { get; private set; }

    protected override void OnFirstFrame()
    {
        baseExplain ??= Db.First<Base_explain>($"eid = {ExplainId}");
        gulfTxt.Value = baseExplain?.content ?? "";
    }
}
