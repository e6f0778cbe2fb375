namespace Tessaly.Client.Features.Tower;

/// <summary>An open layer of the despair tower, with the formation saved for it.</summary>
public sealed class User_copyactivity_despair : IJsonRecord
{
    Base_copyactivity_despair? row;

    public int id { get; set; }
    public int uid { get; set; }
    public int cid { get; set; }
    public int chapter { get; set; }
    public bool isPass { get; set; }

    /// <summary>The challenges left.</summary>
    public int num { get; set; }

    public List<FormationDespairVo> formation { get; private set; } = [];

    /// <summary>The member who belongs to another player, or an empty one.</summary>
    public FormationDespairVo formationMercenary =>
        formation.FindLast(member => member.uid != $"{DataPort.user.data.uid}") ?? new();

    /// <summary>The formation's mount.</summary>
    public int rid { get; set; }

    public string[] oldformation { get; private set; } = [];
    public int oldrid { get; set; }

    public Base_copyactivity_despair baseData => row ??= Db.Require<Base_copyactivity_despair>(cid);

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "cid", "chapter", "num").Fill(this);
        isPass = data["ispass"].AsBool();
        oldformation = data.Get("oldformation")?.ToString().ToArray() ?? oldformation;
        if (data.Get("formation") is { } text)
            formation = [.. ReadFormation(text.ToString())];
    }

    public void clearBaseData() => row = null;

    public FormationDespairVo? SavedPlaceOf(User_pet hero) =>
        formation.Find(member => member.uid == $"{hero.uid}" && member.pid == $"{hero.pid}");

    /// <summary>Reads "owner_hero_lead" for each position from the first; "0" is an empty one.</summary>
    static IEnumerable<FormationDespairVo> ReadFormation(string text)
    {
        foreach (var (index, piece) in text.ToArray().Index())
        {
            if (piece.ToArray('_') is [var owner, var hero, var lead])
                yield return new() { uid = owner, pid = hero, leader = lead == "1", pos = index + 1 };
        }
    }
}
