namespace Tessaly.Sandbox;

/// <summary>What the end requests of all kinds of fight have in common.</summary>
public sealed class FightReports : Handler
{
    /// <summary>Call it from every end request. A first real defeat turns the advice on.</summary>
    public void Book(int realLost) => User.LostTips |= realLost == 1 ? 1 : 0;

    /// <summary>Grants a won fight's awards and names them in the reply, for the result view.</summary>
    public void Reward(IEnumerable<string> awards)
    {
        var text = string.Join(',', Award.ParseList(string.Join(',', awards)));
        Player.Grant(text);
        Reply["addWards"] = text;
    }

    /// <summary>The client makes sure of the link before it reports a fight.</summary>
    [Command("W.CL")]
    void CheckLink() => Reply["ok"] = 1;
}
