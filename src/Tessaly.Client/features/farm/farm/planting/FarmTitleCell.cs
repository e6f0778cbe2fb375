namespace Tessaly.Client.Features.Farm;

/// <summary>A line of the farm's visitors' log: who came, whether they watered, and how long ago.</summary>
public sealed class FarmTitleCell : UIDataController<User_social_visit>
{
    [Wired] Text infoText;

    public User_social_visit? userSocialVisit => Data;

    protected override void UpdateUI()
    {
        var deed = Language.Get(Data.type != 0 ? "Farm/Watered" : "Farm/Visited");
        var ago = Func.dateFormat("about", Singleton.Instance.curServerTime - Data.visitime);
        infoText.Value = $"{Data.name}{deed}{ago}{Language.Get("Farm/LogEnd")}";
    }
}
