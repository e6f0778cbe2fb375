/*
 * Shows the outcome of a dice roll from a dictionary of loosely typed values. UpdateUI reads the
 * keys, fills the texts and hands each award string to ShowList, which installs a callback for the
 * cells and then gives the list its data. The field tagged carries the extra entries, with their
 * tags still on, from UpdateUI to that callback, so it has to be set before the second list is
 * filled. The won and the lost screen share all of this and add nothing of their own.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The outcome of a roll: the side that came up, the total and what it won, with the extra awards apart.</summary>
public abstract class GameGuessResultController : UIViewController<Dictionary<string, object>>
{
    const int SideText = 55030, TotalText = 23156, TripleText = 23154, StreakText = 23155;
    const float RowHeight = 140, Padding = 130;
    public const string TripleTag = "#0", StreakTag = "#1";

    [Wired] Text txt_round, txt_target, txt_result, txt_Imgreuslt;
    [Wired] CellItemList[] listItem = [];
    [Wired] SceneObject transformBg;
    [Wired] AudioClip[] sounds = [];

    string[] tagged = [];

    /// <summary>The background's height for one list of awards or two.</summary>
    public static float BackgroundHeight(bool hasExtra) => ((hasExtra ? 2 : 1) * RowHeight) + Padding;

    [Handler]
    public void OnClickClose() => Close();

    protected override void UpdateUI()
    {
        SoundManager.I.PlayKeySound2D(sounds.FirstOrDefault());
        // Only a value that is really true shows the line; a missing key or a value of another
        // type hides it.
        txt_round.Object.SetActive(Data.GetValueOrDefault("round") is true);
        txt_target.Object.SetActive(Data.GetValueOrDefault("keep") is true);
        // The side is added to the first text id, so a result of 3 reads text 55033. The cast
        // throws unless the value is an int.
        txt_Imgreuslt.Value = Language.Get(SideText + (int)Data["result"]);
        txt_result.Value = Language.Get(TotalText, Data["total"]);
        ShowList(listItem[0], $"{Data["awards"]}", isExtra: false);
        var extra = Data.GetValueOrDefault("addAwards") as string;
        listItem[1].Object.SetActive(extra is not null);
        // The entries keep their tags here, while the list gets the same string with the tags
        // stripped. The order must stay the same in both, since the callback matches cell i with
        // entry i.
        tagged = extra?.ToArray(',') ?? [];
        if (extra is not null)
            ShowList(listItem[1], extra.Replace(StreakTag, "").Replace(TripleTag, ""), isExtra: true);

        // One list gives 140 + 130 = 270, two give 2 * 140 + 130 = 410.
        transformBg.Box.Height = BackgroundHeight(extra is not null);
    }

    void ShowList(CellItemList list, string awards, bool isExtra)
    {
        list.newObjCB = (holder, cell, i) =>
        {
            (cell.onPointerDown, cell.onPointerUp, cell.onPointerExit, cell.onPointerClick) = (_ => { }, _ => { }, _ => { }, _ => { });
            if (!isExtra)
                return;

            if (holder.Find("contParent") is { } place)
                cell.Object.SetParent(place);

            if (holder.Find("contTxt")?.Get<Text>() is { } label && tagged.ElementAtOrDefault(i) is { } entry)
            {
                if (entry.EndsWith(StreakTag, StringComparison.Ordinal))
                    label.Value = Language.Get(StreakText);
                else if (entry.EndsWith(TripleTag, StringComparison.Ordinal))
                    label.Value = Language.Get(TripleText);
            }
        };
        list.setData(awards);
    }
}

/// <summary>The outcome of a won roll.</summary>
public sealed class GameGuessSucceedController : GameGuessResultController;

/// <summary>The outcome of a lost roll.</summary>
public sealed class GameGuessLoseController : GameGuessResultController;
