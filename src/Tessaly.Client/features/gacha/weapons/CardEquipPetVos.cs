using static Tessaly.Client.Features.Gacha.CardEquipPetController;

namespace Tessaly.Client.Features.Gacha;

/// <summary>What a weapons draw brought, as its box hands it on.</summary>
public sealed class CardEquipPetSellOffVo
{
    public CardEquipPetType type { get; set; }
    public string awards { get; set; } = "";
    public List<User_equippet> listEquippets { get; set; } = [];
    public bool IsSkip { get; set; }
}

/// <summary>What the awards view of a weapons draw shows.</summary>
public sealed class CardEquipPetAwardsVo
{
    string awards = "";
    string[]? awardsArr;

    public string Awards
    {
        get => awards;
        set => (awards, awardsArr) = (value, null);
    }

    public string[] AwardsArr
    {
        get => awardsArr ??= awards.ToArray();
        set => awardsArr = value;
    }

    public List<User_equippet> listEquippet { get; set; } = [];
    public CardEquipPetType type { get; set; }
    public bool IsSkip { get; set; }
}

/// <summary>One cell of the awards view: an award text, or a drawn weapon.</summary>
public sealed class CardEquipPetAwardsCellVo(object awardItem, bool isSkip)
{
    public object awardItem { get; } = awardItem;
    public string award => awardItem as string ?? "";
    public bool IsSkip { get; } = isSkip;

    public int GetItype() => DataPort.equippet.GetTypeOfByObject(awardItem)[0];
}
