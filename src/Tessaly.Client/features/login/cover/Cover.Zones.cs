namespace Tessaly.Client.Login;

// The list of zones, and the choice of one.
public sealed partial class Cover
{
    /// <summary>Told when there is no zone to enter: the zone list was broken.</summary>
    const int NoZoneText = 70;

    [Wired] CellServers cellServer;
    [Wired] SceneObject conServerCells;
    [Wired] CellServer lastServerCell, startServerCell;

    /// <summary>The player's role on each zone that has one.</summary>
    readonly Dictionary<int, JsonValue> accounts = [];

    public void ViewServers(JsonValue servers)
    {
        btnNote.SetActive(true);
        conServerCells.Clear();
        foreach (var pair in servers.Rows.Chunk(cellServer.cell.Length))
            AddRow(pair);

        lastServerCell.delegateOnSelect = OnSelectServer;
        var last = servers.Rows.FirstOrDefault(server => server.Text("id") == UserVO.zoneid);
        lastServerCell.SetData(last, null);
        startServerCell.SetData(last, null);
        ShowView(last is null ? CoverView.Servers : CoverView.Start);
        bgPressed.SetActive(false);
    }

    public void OnSelectServer(JsonValue data)
    {
        startServerCell.SetData(data, null);
        ShowView(CoverView.Start);
    }

    [Handler]
    public void OnClickCloseZones()
    {
        if (startServerCell.data is null)
            ChangeAccount();
        else
            ShowView(CoverView.Start);
    }

    [Handler]
    public void OnClickEnterCurrentZone()
    {
        if (hasHandOverFailed)
        {
            EnterFirstScene();
            return;
        }

        // Once the login has gone through, the cover only waits to be left.
        if (isStart)
            return;

        if (startServerCell.data is { } server)
        {
            curServer = server;
            EnterZone(server.Text("id"));
        }
        else
        {
            DataPort.tip.ViewSys(LanguageCoverData.GetCover(NoZoneText));
            App.Quit();
        }
    }

    void AddRow(JsonValue[] servers)
    {
        var row = cellServer.Object.Copy(conServerCells);
        row.SetActive(true);
        foreach (var (i, cell) in row.Require<CellServers>().cell.Index())
        {
            cell.SetData(servers.ElementAtOrDefault(i), accounts);
            cell.delegateOnSelect = OnSelectServer;
        }
    }
}
