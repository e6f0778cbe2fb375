using Tessaly.Client.City;
using Tessaly.Client.Features.Equipment;

namespace Tessaly.Journeys;

/// <summary>What the journeys through the armoury share.</summary>
static class Armoury
{
    public const int RolePosition = 1;

    public static Game Veteran(string edition = "Standard", string language = "en") =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();

    public static List<User_equip> Worn => DataPort.equip.GetUserEquipList(RolePosition);

    public static User_equip WornIn(int type) => Worn.Single(piece => piece.BaseEquip.type == type);

    public static Game OpenGear(this Game game)
    {
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("BaseListFrame/Btn.Equip");
        return game.WaitFor("HeroUpEquipMainRole/EquipItem2").Wait(1);
    }

    /// <summary>Waits until a page that plays its result lets go of the screen again.</summary>
    public static Game WaitUntilUnblocked(this Game game) =>
        game.Wait(0.2f).WaitFor(() => Tip_Block.instance is not { Object.IsActive: true }).Wait(1);

    /// <summary>Scrolls the strengthen grid to the stack of a record, and taps it.</summary>
    public static Game TapFodder(this Game game, object record) => game.TapAt(game.FodderAt(record));

    /// <summary>Scrolls the strengthen grid to the stack of a record, and holds it down.</summary>
    public static Game HoldFodder(this Game game, object record, float seconds)
    {
        var point = game.FodderAt(record);
        return game.Press(point).Wait(seconds).Release(point);
    }

    /// <summary>Scrolls the strengthen grid until the stack of a record stands in its view, and gives its middle.</summary>
    static Vector2 FodderAt(this Game game, object record)
    {
        SceneObject? cell;
        for (var notches = 0; (cell = Cell()) is null; notches++)
        {
            Assert.True(notches < 100, $"The grid never showed {record}.");
            game.Wheel("EquipSelect/tableView", -1).Step(4);
        }

        game.Wait(0.5f);
        return cell.Box.ScreenRect.Center;

        // A cell below the view is there too, only cut away.
        SceneObject? Cell() => Query.All("EquipSelect/Touch").Find(touch => touch.Parent?.Get<EquipMaterialCell>()?.GetData() == record
            && game.Find("EquipSelect/tableView").Box.ScreenRect.Contains(touch.Box.ScreenRect.Center));
    }

    /// <summary>Checks that the client's gear, bag and wallet are the sandbox's.</summary>
    public static void AgreesWithServer(this Game game)
    {
        var (gear, items, gold) = game.OnServer(player => (
            player.All<Sandbox.Equip>().OrderBy(piece => piece.Id)
                .Select(piece => (piece.Id, piece.Eid, piece.Lv, piece.Exp, piece.Rank, piece.Energy, piece.Riselv, piece.Position,
                    string.Join(',', piece.Gem))).ToList(),
            player.All<Sandbox.Item>().Where(item => item.Num > 0).OrderBy(item => item.Iid).Select(item => (item.Iid, item.Num)).ToList(),
            player.User.Gold));
        var mine = DataPort.equip.GetAllUserEquip().OrderBy(piece => piece.id)
            .Select(piece => (piece.id, piece.eid, piece.lv, piece.exp, piece.rank, piece.energy, piece.riselv, piece.position,
                string.Join(',', piece.gem.ToArray(',')))).ToList();
        Assert.Equal(gear, mine);
        Assert.Equal(items, DataPort.item.GetAllUserBag().Where(item => item.num > 0 && item.id > 0).OrderBy(item => item.iid)
            .Select(item => (item.iid, item.num)).ToList());
        Assert.Equal(gold, DataPort.user.data.gold);
    }
}
