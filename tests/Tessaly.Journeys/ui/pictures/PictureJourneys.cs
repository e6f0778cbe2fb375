namespace Tessaly.Journeys;

/// <summary>
/// A picture of every view of the game under both edition profiles, each looked over for letters too small, texts cut short
/// or run together, names of texts and foreign letters. A feature is a journey of its own, so the shares stay even.
/// </summary>
public sealed class PictureJourneys
{
    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Activities(string edition) => ViewPass.Run(edition, "activities");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Artifacts(string edition) => ViewPass.Run(edition, "artifacts");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Bag(string edition) => ViewPass.Run(edition, "bag");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Battle(string edition) => ViewPass.Run(edition, "battle");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Cards(string edition) => ViewPass.Run(edition, "cards");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void City(string edition) => ViewPass.Run(edition, "city");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Forge(string edition) => ViewPass.Run(edition, "forge");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Gacha(string edition) => ViewPass.Run(edition, "gacha");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Guide(string edition) => ViewPass.Run(edition, "guide");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Heroes(string edition) => ViewPass.Run(edition, "heroes");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Login(string edition) => ViewPass.Run(edition, "login");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Shop(string edition) => ViewPass.Run(edition, "shop");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Stages(string edition) => ViewPass.Run(edition, "stages");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Tools(string edition) => ViewPass.Run(edition, "tools");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Town(string edition) => ViewPass.Run(edition, "town");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Ui(string edition) => ViewPass.Run(edition, "ui");

    [Journey, InlineData(ViewPass.Standard), InlineData(GameOptions.SecondEdition)]
    public void Wardrobe(string edition) => ViewPass.Run(edition, "wardrobe");
}
