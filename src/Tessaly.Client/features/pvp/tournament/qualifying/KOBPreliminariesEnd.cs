/*
 * Fills the results panel: up to serversMax realms with their damage, one shared marker moved to
 * the best of them, and the ranking through the base list. One index runs through the realm
 * arrays, so objServers needs serversMax entries and the others one for each realm shown.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The qualifying's results: the realms' total damage with the best one marked and its prize, and the final ranking.</summary>
public sealed class KOBPreliminariesEnd : DataListController<FSRecordVo>
{
    const int NobodyText = 54061;

    [Wired] SceneObject[] objServers = [];
    [Wired] Text[] txtName = [], txtAllHurt = [];
    [Wired] SceneObject[] objTipSprite = [];
    [Wired] SceneObject objTip;
    [Wired] Text txtSpar, txtInfo;

    public int serversMax { get; } = 4;
    public List<FSRecordVo> listData { get; private set; } = [];

    public void SetContent()
    {
        var results = DataPort.kingOfBattle.KOBQualifyingResultData;
        listData = results?.listRecord ?? [];
        var servers = results?.fsServerVo ?? [];
        float best = 0;
        for (var i = 0; i < serversMax; i++)
        {
            objServers[i].SetActive(i < servers.Count);
            // Goes on instead of stopping, so that the remaining unused places are hidden too.
            if (i >= servers.Count)
                continue;

            txtName[i].Value = servers[i].name;
            txtAllHurt[i].Value = TournamentCells.Amount(servers[i].hurt);
            // The first realm takes the marker whatever its damage, and a later one only with
            // strictly more: 300, 500, 500 leaves it on the second.
            if (i == 0 || servers[i].hurt > best)
            {
                objTip.SetParent(objTipSprite[i], keepWorldPose: false);
                best = servers[i].hurt;
            }
        }

        objTip.SetActive(best > 0);
        txtInfo.Value = listData.Count == 0 ? Language.Get(NobodyText) : "";
        txtSpar.Value = results?.firstAwards ?? "";
        dataList = listData;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBPreliminariesEndCell>()?.SetContent(dataList[i]);
}
