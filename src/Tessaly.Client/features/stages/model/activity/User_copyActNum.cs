namespace Tessaly.Client.Features.Stages;

/// <summary>The challenges left today in one activity chapter.</summary>
public sealed class User_copyActNum : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int chapter { get; set; }
    public int num { get; set; }

    public void SetData(JsonValue data) => data.Requiring("id", "uid", "chapter", "num").Fill(this, strict: true);
}
