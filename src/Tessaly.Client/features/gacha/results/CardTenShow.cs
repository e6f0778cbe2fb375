namespace Tessaly.Client.Features.Gacha;

/// <summary>The summary of a draw of several heroes: the best on a card of its own, the others in a row below.</summary>
public sealed class CardTenShow : Behaviour
{
    [Wired] SceneObject container;
    [Wired] Card_HeroCard heroCardTop;
    [Wired] SceneObject heroCardNormalRes;

    List<CardPetVO> list = [];
    List<SceneObject> listCard = [];

    public IReadOnlyList<CardPetVO> Shown => list;

    public void setData(List<CardPetVO> heroes)
    {
        list = [.. heroes];
        softPass(list);
        if (list.Count == 0)
            return;

        heroCardTop.setData(list[0]);
        clearCard();
        foreach (var hero in list.Skip(1))
        {
            var card = heroCardNormalRes.Copy(container);
            card.SetActive(true);
            card.Require<Card_HeroCard>().setData(hero);
            listCard.Add(card);
        }
    }

    /// <summary>Takes away the cards of the last summary, and the summary with them.</summary>
    public void clearCard()
    {
        if (listCard.Count == 0)
            return;

        listCard.ForEach(card => card.Destroy());
        listCard = [];
        Object.SetActive(false);
    }

    /// <summary>Highest quality first, equals in the order given: passes from the back, lifting a better hero forwards.</summary>
    public static void softPass(List<CardPetVO> heroes)
    {
        for (var i = 0; i < heroes.Count - 1; i++)
        {
            for (var j = heroes.Count - 1; j > i; j--)
            {
                if (heroes[j - 1].BasePet.quality < heroes[j].BasePet.quality)
                    (heroes[j - 1], heroes[j]) = (heroes[j], heroes[j - 1]);
            }
        }
    }

    protected override void OnCreate() => heroCardNormalRes.SetActive(false);

    protected override void OnRemoved() => clearCard();
}
