/*
 * Offers the player the next function to open: updateUI takes the list from Coming, shows its
 * first row and keeps the whole list for the click, which hands it to TipFuncTrailer. OnFirstFrame
 * subscribes to the user and mission ports so that a change rebuilds the list, and OnRemoved must
 * drop both handlers, or the ports would go on calling a removed button.
 */
namespace Tessaly.Client.City;

/// <summary>Shows the next function that will open, and goes away when none is left.</summary>
public sealed class MainFuncTrailer : Behaviour
{
    const int LastLevel = 99;
    const int OpensAtText = 82;
    const int MissionDone = 1;

    [Wired] Image img;
    [Wired] Text txt_name;
    [Wired] Text txt_lv;

    List<Base_openFunc> listBaseAll = [];
    int ulv;
    int vipLV;

    /// <summary>The functions of the nearest level that announces any, and earlier ones that wait for a mission.</summary>
    public static List<Base_openFunc> Coming(User user)
    {
        var announced = OpenFunc.baseList.FindAll(row => row.tipNext == 1);
        var mission = user.mid.FirstOrDefault().ToInts('|');
        var levels = announced.Select(row => row.lv).Where(lv => lv > user.lv && lv <= LastLevel).Distinct().Order();
        // Levels are tried upwards until one gives rows. For a player at level 10 on mission 25,
        // with a level row at 12 and a mission row of lv 8 and mid 30, level 12 yields both, and
        // the sort puts the mission row first.
        var coming = levels.Select(UpTo).FirstOrDefault(rows => rows.Count > 0) ?? [];
        return [.. coming.OrderBy(row => (row.lv, row.mid, row.id))];

        List<Base_openFunc> UpTo(int lv) => mission is [var misType, var umid]
            ? announced.FindAll(row => row.lv <= lv && IsAhead(row, user.lv, misType, umid))
            : announced.FindAll(row => row.lv == lv);
    }

    public void updateUI()
    {
        listBaseAll = Coming(DataPort.user.data);
        if (listBaseAll is not [var next, ..])
        {
            Object.Destroy();
            return;
        }

        img.Sprite = MainController.GetIconFunc(next.tipico);
        txt_name.Value = next.name2;
        txt_lv.Value = Language.Get(OpensAtText, Func.Bare(next.lv));
    }

    [Handler]
    public void onClick()
    {
        if (listBaseAll.Count == 0)
            return;

        LocalRoleCreater.singleton?.stopUserRole();
        TipFuncTrailer.Show(UIController.instance?.canvasFront.Object, listBaseAll);
    }

    protected override void OnFirstFrame()
    {
        (ulv, vipLV) = (DataPort.user.data.lv, DataPort.user.data.vip);
        DataPort.user.onValueChanged += OnChangeLv;
        DataPort.mission.onValueChanged += OnChangeMission;
        updateUI();
    }

    protected override void OnRemoved()
    {
        DataPort.user.onValueChanged -= OnChangeLv;
        DataPort.mission.onValueChanged -= OnChangeMission;
    }

    /// <summary>
    /// With row.mid and umid both 30, a MissionAccepted row is no longer ahead, while a
    /// MissionCompleted one stays ahead until misType is 1. Rows of other open types are left out.
    /// </summary>
    static bool IsAhead(Base_openFunc row, int level, int misType, int umid) => row.openType switch
    {
        OpenType.Level => row.lv > level,
        OpenType.MissionAccepted => row.mid > umid,
        OpenType.MissionCompleted => row.mid > umid || (row.mid == umid && misType != MissionDone),
        _ => false,
    };

    void OnChangeLv(User user)
    {
        // Changes to the user that leave level and VIP level as they were are ignored.
        if ((ulv, vipLV) == (user.lv, user.vip))
            return;

        (ulv, vipLV) = (user.lv, user.vip);
        updateUI();
    }

    void OnChangeMission(User_mission? mission) => updateUI();
}
