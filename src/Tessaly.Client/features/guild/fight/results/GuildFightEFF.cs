namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>Holds an effect of the guild-fight screens, made from its template on the first frame.</summary>
public sealed class GuildFightEFF : Behaviour
{
    [Wired] SceneObject effRES;

    public SceneObject? eff { get; private set; }

    protected override void OnFirstFrame()
    {
        if (eff.IsAlive())
            return;

        eff = effRES.Copy(Object);
        eff.SetActive(true);
    }
}
