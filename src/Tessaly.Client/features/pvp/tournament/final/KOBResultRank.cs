/*
 * Reads the end data from the port and fills the champions' models, their names, the worship
 * buttons and the ranking list. Worshipping goes to the server, and the reply marks the place in
 * the port's data, from which the buttons are redrawn. SetContent copies the pets and names into
 * listPet and listName before LoadHero uses them, while the worship state is read from the port
 * each time.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>
/// The final result: the champions standing with their names and a worship button each, the ranking with its prizes, and
/// the ways to the tournament's shop and to how the bet went.
/// </summary>
public sealed class KOBResultRank : DataListController<FSUserVo>
{
    const int NoBetText = 54050;
    const string Worshipped = "1";

    [Wired] HeroModel[] heroModel = [];
    [Wired] Text[] txtName = [];
    [Wired] SceneObject[] btnManito = [];

    public List<User_pet> listPet { get; private set; } = [];
    public List<string> listName { get; private set; } = [];

    static KOBEndData? End => DataPort.kingOfBattle.KOBEndData;

    public void SetContent()
    {
        if (End is not { } end)
            return;

        (listPet, listName) = (end.listUserPet, end.listName);
        dataList = end.listUsers;
        Reload();
        LoadHero();
        UpdateManitoStatus();
    }

    public void LoadHero()
    {
        for (var i = 0; i < heroModel.Length; i++)
        {
            if (i < listPet.Count)
            {
                heroModel[i].Data = listPet[i];
                // The pet and the name of a champion share an index, so listName must reach as far
                // as listPet wherever a text is wired. Where there is no text, the name isn't
                // read.
                txtName.ElementAtOrDefault(i)?.Value = listName[i];
                continue;
            }

            // Places beyond the champions are cleared, so that nothing stays from an earlier fill.
            txtName.ElementAtOrDefault(i)?.Value = "";
            heroModel[i].Data = null;
        }
    }

    public void UpdateManitoStatus()
    {
        // A place missing from listManito counts as not yet worshipped, so its button isn't
        // greyed.
        for (var i = 0; i < btnManito.Length; i++)
            Func.SetGrey(btnManito[i], End?.listManito.ElementAtOrDefault(i) == Worshipped);
    }

    /// <summary>Pays respects to a place of the podium, counted from 1, once.</summary>
    [Handler]
    public void OnClickManito(int pos)
    {
        // Places count from 1 and the list from 0: place 2 is listManito[1]. A place already
        // marked sends no request.
        if (End is not { } end || pos < 1 || end.listManito.ElementAtOrDefault(pos - 1) == Worshipped)
            return;

        SocketController.api("FightServers.Worship", new() { ["rank"] = pos }, reply =>
        {
            if (reply.Text("addWards") is { Length: > 0 } awards)
                DataPort.tip.ViewAwardList(awards);
            // The end data is read again, as the reply comes later than the click, and the mark is
            // set only if the list has that place. This happens even when the view has gone; only
            // the redraw below depends on it.
            if (DataPort.kingOfBattle.KOBEndData is { } latest && pos - 1 < latest.listManito.Count)
                latest.listManito[pos - 1] = Worshipped;

            this.Alive()?.UpdateManitoStatus();
        });
    }

    [Handler]
    public void OnClickShop() => MainController.OpenUI(UIViewName.EXCHANGE, UIController.instance?.canvasFront.Object,
        new ExchangeOpenVO { typeOpen = Exchange.TYPE_KINGOFBATTLE, typeCloseToMain = false, typeData = "" });

    [Handler]
    public void OnClickGuessResult()
    {
        // Missing end data compares as false, so it gives the same message as an empty bet.
        if (End?.listUsersBet.Count > 0)
            MainController.OpenUI(UIViewName.KOB_TIP_GUESS_RESULT, MainController.ContainerFrontTop);
        else
            DataPort.tip.ViewSysText(NoBetText);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBResultRankCell>()?.SetContent(dataList[i], i);
}
