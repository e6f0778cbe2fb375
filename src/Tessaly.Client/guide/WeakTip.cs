/*
 * Answers each query with a fixed null or false, which callers read as no guide to show, and keeps
 * one shared instance.
 */
namespace Tessaly.Client.Guide;

/// <summary>Points gently at what to do next.</summary>
[Pending]
public sealed class WeakTip : Behaviour
{
    /// <summary>
    /// Each read passes the stored reference through Alive, so callers must allow for null even
    /// after a set.
    /// </summary>
    public static WeakTip? instance { get => field.Alive(); set; }

    public WeakTip_Vo? stepGet => null;
    public WeakTip_Step? STEP_VO => null;
    public bool end { get; set; }

    public static void Show() { }

    public static bool setVO() => false;

    public static void setVOToStep(WeakTip_Step data, bool isFight = false) { }

    public static bool hasVOToMissionStep(User_mission? mis = null, bool isClick = false) => false;

    public static void onClickBtnNext(object? gobj, string type) { }

    public static void NextStep(string nextType, bool isClose) { }

    public void hideClear(bool isDirect) { }
}
