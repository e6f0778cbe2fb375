namespace Tessaly.Client.Data;

/// <summary>A poster for a running activity, and the function it leads to.</summary>
public sealed class Base_noticeAct
{
    public Base_noticeAct(JsonValue data) => setData(data);

    public int id { get; set; }
    public string pic { get; set; } = "";
    public int openlv { get; set; }
    public string func { get; set; } = "";

    public void setData(JsonValue data) => data.FillAll(this, strict: true);
}
