namespace Tessaly.Client.City;

/// <summary>The player's setting for the board of activities.</summary>
public sealed class User_noticeAct : IJsonRecord
{
    public int uid { get; set; }

    /// <summary>1 if the board is not to open by itself.</summary>
    public int isAuto { get; set; }

    public long datetime { get; set; }

    public void SetData(JsonValue data) => data.Fill(this);
}
