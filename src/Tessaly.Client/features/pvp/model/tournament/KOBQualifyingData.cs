namespace Tessaly.Client.Features.Pvp;

/// <summary>The tournament while the qualifying battle is fought.</summary>
public sealed class KOBQualifyingData(JsonValue data)
{
    /// <summary>The player's rank; -1 for none.</summary>
    public int myRecord { get; } = data["myRecord"].ToInt();

    /// <summary>The <see cref="Base_fight"/> that everybody fights.</summary>
    public int fid { get; } = data["fid"].ToInt();

    public List<FSRecordVo> listRecord { get; } = data.ListOf("records", line => new FSRecordVo(line));
    public List<FSTeamVo> myTeam { get; } = data.Teams("myTeam");
}

/// <summary>How the qualifying battle has ended.</summary>
public sealed class KOBQualifyingResultData(JsonValue data)
{
    public List<FSServerVo> fsServerVo { get; } = data.ListOf("servers", server => new FSServerVo(server));
    public List<FSRecordVo> listRecord { get; } = data.ListOf("records", line => new FSRecordVo(line));

    /// <summary>The reward of the best server.</summary>
    public string firstAwards { get; } = data["firstAwards"].ToString();
}

/// <summary>A line of the qualifying ranking.</summary>
public sealed class FSRecordVo(JsonValue data)
{
    public int rank { get; } = data["rank"].ToInt();
    public string userName { get; } = data["userName"].ToString();
    public string serverName { get; } = data["serverName"].ToString();
    public float hurt { get; } = data["hurt"].ToFloat();
    public string awards { get; } = data["awards"].ToString();
}
