namespace Tessaly.Client.Guide;

/// <summary>Which of today's liveness chests were taken.</summary>
public sealed class User_mission_box : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>"1" for a taken chest, in the order of the chests' <see cref="Base_mission_lively.sort"/>.</summary>
    public string[] status { get; set; } = [];

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid").Fill(this);
        status = data["status"].ToString().ToArray();
    }
}
