namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The tip of a mount met anywhere in the game.</summary>
public sealed class TipRide : UIViewController<Base_ride>
{
    const int OwnedText = 121, NotOwnedText = 122, SkillText = 115;
    const int EntriesInLine = 2;

    /// <summary>Closes the skill's sentence before the mount's own words, in the stop of the player's language.</summary>
    const string SentenceEnd = "Wardrobe/SentenceEnd";

    [Wired] SceneObject conComCell;
    [Wired] Text txtName;
    [Wired] Text txtProp;
    [Wired] Text txtInfo;
    [Wired] Text txtProcess;

    CommonCell? cell;

    /// <summary>
    /// Joins the entries, each followed by <paramref name="rowSplitstring"/>, with a line break after every
    /// <paramref name="num"/>-th (after each for -1, never for 0).
    /// </summary>
    public static string formatText(List<string> data, int direction, int num, string rowSplitstring)
    {
        var text = new System.Text.StringBuilder();
        for (var i = 1; i <= data.Count; i++)
        {
            text.Append(data[i - 1]).Append(rowSplitstring);
            if (num == -1 || (num > 0 && i % num == 0))
                text.Append('\n');
        }

        return text.ToString();
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TIP_RIDE);

    protected override void UpdateUI()
    {
        cell?.Clear();
        cell = CommonCell.Create(conComCell, data);
        txtName.Value = data.name;
        txtProcess.Value = Language.Get(DataPort.ride.IsContainRideId(data.id) ? OwnedText : NotOwnedText);
        txtProp.Value = formatText(Property.FromJson(data.property).ToStringArray(":"), 0, EntriesInLine, "      ");
        var skill = new User_skill(1, DataPort.user.data.roleId, data.skillId, MountStats.MountSkillSlot);
        txtInfo.Value = $"{Marks.Labelled(Language.Get(SkillText), skill.Info)}{Language.Get(SentenceEnd)}\n{data.info}";
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
