/*
 * Holds one opponent read from JSON. The level sent goes into lv, apart from the properties, so
 * that level can give the player's own instead for a weak opponent.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>An opponent on the ladder.</summary>
public sealed class LadderPlayerChallengeVo : IJsonRecord
{
    const int NoHeroesText = 25026;

    int lv;

    public string uid { get; set; } = "";
    public string name { get; set; } = "";
    public int rank { get; set; }
    public int fight { get; set; }
    public List<User_pet> pets { get; private set; } = [];

    /// <summary>The weak opponent whom VIP players may sweep. It shows the player's own level.</summary>
    public bool isLowChallenge { get; set; }

    public int level => isLowChallenge ? DataPort.user.data.lv : lv;

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        lv = data.Int("lv", lv);
        // Without a "pets" key the heroes read earlier stay; an empty list replaces them and shows
        // a tip.
        if (data.Get("pets") is not { } heroes)
            return;

        pets = heroes.ToRecords<User_pet>();
        if (pets.Count == 0)
            DataPort.tip.ViewDialogTop(Language.Get(NoHeroesText));
    }

    public void SetData(JsonValue data, bool isLowChallenge)
    {
        SetData(data);
        // Set after the fill, so the caller's value stands.
        this.isLowChallenge = isLowChallenge;
    }

    public void remove() => pets.Clear();
}
