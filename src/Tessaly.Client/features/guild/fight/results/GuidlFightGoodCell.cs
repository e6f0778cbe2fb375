namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A member who gave the player a thumbs-up, by name and hero.</summary>
public sealed class GuidlFightGoodCell : Behaviour
{
    [Wired] GuildFightPetCell iconParent;
    [Wired] Text txtName;

    public GuildFightPetVO? data { get; private set; }

    public void setData(GuildFightPetVO vo)
    {
        data = vo;
        updataUI();
    }

    public void updataUI()
    {
        if (data is not { } vo)
            return;

        txtName.Value = vo.name;
        iconParent.setData(vo);
    }
}
