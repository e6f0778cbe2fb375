namespace Tessaly.Client.Features.Cards;

/// <summary>A title record in the form that says itself whether it is worn, and needs no port.</summary>
public sealed class User_Title_Data
{
    public int id { get; set; }
    public int uid { get; set; }
    public int tid { get; set; }
    public int status { get; set; }
    public int progress { get; set; }
    public int timeType { get; set; }
    public int equip { get; set; }

    public Base_title? BaseTitle { get => field ??= Db.Get<Base_title>(tid); set; }

    public void setData(JsonValue data) => data.Fill(this, strict: true);
}
