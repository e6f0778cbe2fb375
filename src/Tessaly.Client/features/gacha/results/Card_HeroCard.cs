namespace Tessaly.Client.Features.Gacha;

/// <summary>One hero of a draw's summary: its card, its quality, and whether it is new or came as shards.</summary>
public sealed class Card_HeroCard : Behaviour
{
    /// <summary>Below this quality a card has no sparkle.</summary>
    const int SparkleFrom = 3;

    [Wired] SceneObject img_stone;
    [Wired] SceneObject img_new;
    [Wired] HeroCard heroCard;
    [Wired] SceneObject? alphaImg;
    [Wired] List<SceneObject> particles;
    [Wired] QualityImage quality;

    public CardPetVO? pet { get; private set; }

    public void setData(CardPetVO hero)
    {
        pet = hero;
        updataUI();
    }

    public void updataUI()
    {
        img_new.SetActive(false);
        img_stone.SetActive(false);
        if (pet is null)
            return;

        alphaImg?.SetActive(false);
        (pet.isNew ? img_new : img_stone).SetActive(true);
        var row = pet.BasePet;
        heroCard.BasePet = row;
        quality.Quality = row.quality;
        for (var i = 0; i < particles.Count; i++)
            particles[i].SetActive(row.quality >= SparkleFrom && i == row.quality - 1);
    }

    protected override void OnCreate()
    {
        particles.ForEach(sparkle => sparkle.SetActive(false));
        img_new.SetActive(false);
        img_stone.SetActive(false);
    }
}
