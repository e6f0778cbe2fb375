namespace Tessaly.Client.Features.Bag;

/// <summary>The player's count of one kind of gift.</summary>
public sealed class User_gift
{
    public User_gift(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }
    public int iid { get; set; }
    public int num { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
