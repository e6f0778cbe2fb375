namespace Tessaly.Client.Features.Farm;

/// <summary>The outing under way: the current leg's progress and time, the legs done, and collecting or hurrying.</summary>
public sealed class CellMaidOutIng : Behaviour
{
    const int LegsText = 31029, LegEndsText = 278, LegEndsFixedText = 31030;

    [Wired] Text txt_travel;
    [Wired] Text txt_timer;
    [Wired] Slider slide;
    [Wired] SceneObject btnGet;
    [Wired] SceneObject btnSpeedGet;

    public User_maid? vo { get; private set; }

    public void setData(User_maid? maid, List<User_maidTravel> rows) => vo = maid;

    /// <summary>Shows the leg's share done, the seconds left in it and the legs done, and what may be done about them.</summary>
    public void setSlide(float slideNum, int timer, int outNum)
    {
        if (vo is null)
            return;

        var isFixedLegs = VersionInit.Profile.maidOpenType == VersionEnum.MaidOpenType.LvFirst;
        slide.Value = slideNum;
        txt_travel.Value = Language.Get(LegsText, Func.Obj2StringNumber(outNum), Func.Obj2StringNumber(DataPort.maid.travelMaxNum));
        txt_timer.Value = Language.Get(isFixedLegs ? LegEndsFixedText : LegEndsText) + Func.dateFormat("xx:xx:xx", timer);
        var isReady = DataPort.maid.getNumTravelOver(outNum) >= 1;
        btnGet.SetActive(isReady);
        btnSpeedGet.SetActive(!isReady && isFixedLegs);
    }
}
