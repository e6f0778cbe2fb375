namespace Tessaly.Client.Features.Stages;

/// <summary>How far the player has come in one stage of a chapter or of an activity.</summary>
public abstract class StageProgress<TRow>(bool isStrict) : IJsonRecord where TRow : StageRow, new()
{
    TRow? row;

    public int id { get; set; }
    public int uid { get; set; }
    public int copyID { get; set; }
    public int chapter { get; set; }
    public int copyType { get; set; }
    public int isPass { get; set; }
    public int isFirst { get; set; }
    public string share { get; set; } = "";

    /// <summary>The challenges left today.</summary>
    public int num { get; set; }

    /// <summary>The refills of challenges bought today.</summary>
    public int resetNum { get; set; }

    /// <summary>"1" for each star mission that was achieved.</summary>
    public string[] starMissionStatus { get; set; } = [];

    public int starNum => starMissionStatus.Count(status => status == "1");
    public string[] shareArr => share.Split(',');
    public TRow baseData => row ??= Db.Require<TRow>(copyID);

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "copyID", "chapter", "copyType", "share", "isPass", "isFirst", "num", "resetNum")
            .Fill(this, isStrict);
        starMissionStatus = data["starMissionStatus"].ToString().ToArray();
    }

    public void clearBaseData() => row = null;
}
