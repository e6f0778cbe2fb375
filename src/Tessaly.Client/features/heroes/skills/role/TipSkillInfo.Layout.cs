namespace Tessaly.Client.Heroes;

// The card sizes itself to its text, and shows only when its size and place are final.
public sealed partial class TipSkillInfo
{
    const float LayoutDelay = 0.05f;
    const float FullWidth = 550, LeastWidth = 350, TitleRoom = 100, HeaderRoom = 150, PriceRoom = 250, Lift = 60;
    const int Hidden = 0, Wanted = 1;

    [Wired] WidgetGroup main;
    [Wired] Box rectBg;

    Vector3 posFrame;
    int status;

    bool IsWanted => status == Wanted;

    public void Show(TipSkillInfoVo record) => (status, Data) = (Wanted, record);

    public void Hide()
    {
        CancelCall(UpdateUIBgRect);
        (status, main.Alpha, rectBg.At) = (Hidden, 0, new(-999, 999));
        main.BlocksPointer = false;
        obj_bg.SetActive(false);
    }

    [Handler]
    public void OnClickBtnExit() => Hide();

    protected override void UpdateUI()
    {
        posFrame = Data.position;
        UpdateUIContent();
        CallLater(LayoutDelay, UpdateUIBgRect);
    }

    void UpdateUIBgRect() => Run(UpdateUIBgRect2());

    IEnumerable<Wait> UpdateUIBgRect2()
    {
        rectBg.Width = PaysWithItems ? FullWidth : Math.Max(LeastWidth, txtSkillName.Box.Width + txtLv.Box.Width + TitleRoom);
        yield return Wait.NextFrame;

        rectBg.Height = txtContent.Box.Height + HeaderRoom + (costUIset ? PriceRoom : 0);
        if (!IsWanted)
            yield break;

        rectBg.At = PaysWithItems ? Vector2.Zero : AboveIcon();

        // A card that shows only while an icon is held must not take the finger from it.
        (main.Alpha, main.BlocksPointer) = (1, PaysWithItems);
    }

    Vector2 AboveIcon() =>
        rectBg.KeptInside(main.Object.Box, main.Object.PointToLocal(posFrame).XY() + new Vector2(0, rectBg.Height / 2 + Lift));
}
