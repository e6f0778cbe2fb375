/*
 * Fills the inspiration part of the guild boss screen: who has inspired, the attack bonus now and
 * after one more, and the price. A server reply enters through UpdateInspire, which rebuilds the
 * list of inspirers if the reply carries one, redraws the hero slots and derives all texts from
 * the list's length. Pressing the inspire button first checks the guild's own record for the
 * player's id, then sends the request, whose reply comes back through EmbraveCallBack into the
 * same update.
 */
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Client.Features.Guild;

// The guild's inspiration against its boss: up to three members, each raising everybody's attack a step.
public sealed partial class GuildBossController
{
    const int CurrentText = 23054, TopReachedText = 23055, NextText = 23056, CountText = 23057;
    const int AlreadyText = 23059, InspiredText = 23060;
    const int MostInspirers = 3;

    [Wired] Text txtInspire, txtTipInspire, txtTipInspireNext, txtTipInspireNum, txtTipInspireSpar;
    [Wired] Text[] txtName = [];
    [Wired] SceneObject[] objRole = [];
    [Wired] HeroModel[] heroModel = [];
    [Wired] SceneObject objTipe;
    [Wired] Button btnInspire;

    /// <summary>Who has inspired the guild; none until a reply told.</summary>
    public List<InspireData>? listInspireData { get; private set; }

    public void UpdateInspire(JsonValue reply)
    {
        // A reply without this key leaves the earlier list and hero slots as they are; the texts
        // below are still refreshed from the stored list.
        if (reply.Get("inspire") is { } inspirers)
        {
            listInspireData = [.. inspirers.Rows.Select(Inspirer)];
            ShowInspirers(listInspireData);
        }

        var count = listInspireData?.Count ?? 0;
        // The row id is the number of inspirers: with two of them, row 2 gives the present bonus
        // and row 3 the next. A buff of "0.05" would read as "5".
        var (current, next) = (Db.First<Base_embrave>($"id={count}", ""), Db.First<Base_embrave>($"id={count + 1}", ""));
        var bonus = BonusText(current) ?? "0";
        var nextBonus = BonusText(next) ?? "";
        txtInspire.Value = bonus + "%";
        txtTipInspire.Value = Language.Get(CurrentText) + bonus + "%";
        txtTipInspireNext.Value = nextBonus == "" ? Language.Get(TopReachedText) : Language.Get(NextText, nextBonus);
        txtTipInspireNum.Value = Language.Get(CountText, Func.Obj2StringNumber(count));

        // Without either row there is no price to show.
        txtTipInspireSpar.Value = (next ?? current) is { } priced ? Func.Obj2StringNumber(priced.cost) : "";
        // At three the button is disabled and the tip is closed, even if the player has it open.
        var isFull = count >= MostInspirers;
        btnInspire.SetUsable(!isFull);
        if (isFull)
            OnClickCloseInspire();
    }

    [Handler]
    public void OnClickOpenInspire() => objTipe.visableScale(true);

    [Handler]
    public void OnClickCloseInspire() => objTipe.visableScale(false);

    [Handler]
    public void OnClickInspire()
    {
        if (HasInspired(DataPort.guild.userGuild?.embrave, DataPort.user.data.uid))
        {
            DataPort.tip.ViewSysText(AlreadyText);
            return;
        }

        SocketController.api("Embrave.embrave", [], EmbraveCallBack);
    }

    public void EmbraveCallBack(JsonValue reply)
    {
        DataPort.tip.ViewSysText(InspiredText);
        // The reply can arrive after the screen is gone, so only the message is shown then and no
        // widget is touched.
        if (this.Alive() is not null)
            UpdateInspire(reply);
    }

    /// <summary>Whether the player's id is one of the inspirers' ids, whole: 12 is not among "112,7".</summary>
    public static bool HasInspired(string? embrave, int uid) => embrave.ToArray().Contains($"{uid}");

    /// <summary>A row's bonus in percent as plain decimal text; none without the row.</summary>
    public static string? BonusText(Base_embrave? row) => row is null
        ? null
        : Func.Bare(decimal.Parse(row.buff, System.Globalization.CultureInfo.InvariantCulture) * 100, "0.##");

    static InspireData Inspirer(JsonValue entry)
    {
        var inspirer = new InspireData { name = entry.Text("name"), userPet = PetPort.PeerHero(entry.Get("user_pet")) };
        if (entry.Get("user_dress") is { } dresses)
            inspirer.listUserDress = PetPort.PeerCostumes(dresses);
        return inspirer;
    }

    void ShowInspirers(List<InspireData> inspirers)
    {
        // Runs over the slots, not the list, so that unfilled slots are cleared of an earlier
        // hero. The wired arrays need at least three elements each.
        for (var i = 0; i < MostInspirers; i++)
        {
            if (inspirers.ElementAtOrDefault(i) is { userPet: { } hero } inspirer)
            {
                hero.UserDresses = inspirer.listUserDress;
                heroModel[i].Data = hero;
                txtName[i].Value = inspirer.name;
                objRole[i].visableScale(false);
            }
            else
            {
                // Also reached by an inspirer without a hero, whose name still appears.
                heroModel[i].DestroyHero();
                txtName[i].Value = inspirers.ElementAtOrDefault(i)?.name ?? "";
                objRole[i].visableScale(true);
            }
        }
    }
}
