namespace Tessaly.Journeys;

/// <summary>Every page of the titles, in both editions: the second has no roses, and asks the server before it shows.</summary>
public sealed class TitlePictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_title_page_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        var asked = game.Server.CarriedOut.Count(command => command == "Title.init");
        game.Tap("BtnMenu_Click").Tap("btnTitle_Click").WaitForView("title").Wait(1).Portray($"titles-{edition}-normal");
        Assert.Equal(isSecondEdition ? asked + 1 : asked, game.Server.CarriedOut.Count(command => command == "Title.init"));
        Assert.Equal(!isSecondEdition, game.Sees("title/BtnFlower"));

        game.Tap("title/BtnSpecial").Wait(1).Portray($"titles-{edition}-special");
        game.Press(game.Find("title/btnTotals").Box.ScreenRect.Center).Wait(3).Picture($"titles-{edition}-totals");
        game.Release(game.Find("title/btnTotals").Box.ScreenRect.Center).Wait(1);
        game.Back().WaitUntilGone("title");

        // The page for roses opens from elsewhere by name, even where the tab is hidden.
        game.Open("title", "flower").WaitForView("title").Wait(1).Portray($"titles-{edition}-flower");
    }
}
