namespace Tessaly.Client.Heroes;

/// <summary>The older hero window, which turns between a hero's own page and its bonds.</summary>
public sealed class Tip_Hero : Behaviour
{
    [Wired] Button btn_AcquiringWay;
    [Wired] Button btn_HeroFetter;
    [Wired] SimpleSkillTip? simpleSkillTip;
    [Wired] fetterContent fetter;
    [Wired] SceneObject baseContent;

    // The bond button's captions on the hero's page and on the bonds, and its picture on the bonds.
    [Wired] Box rect_HeroFetterFontA;
    [Wired] Box rect_HeroFetterFontB;
    [Wired] Sprite sp_HeroFetterShow;

    Sprite? ownPicture;

    // The window does not fill itself: these are for whoever opens it.
    [Wired] public Text baseInfo { get; private set; }
    [Wired] public SceneObject skillPanel { get; private set; }
    [Wired] public Button btn_Back { get; private set; }

    public List<ItemLayer> skillList { get; } = [];

    public void setEventNData()
    {
        simpleSkillTip?.hidden();
        ShowBonds(false);
        btn_AcquiringWay.Click.Clear();
        btn_HeroFetter.Click.Clear();
        btn_HeroFetter.Click.Add(() => ShowBonds(baseContent.ActiveSelf));
    }

    public void showSkillTip(ItemLayer itemcell) => simpleSkillTip?.setInfo(itemcell.Data?.name ?? "", itemcell.Data?.info ?? "", "");

    public void Close(bool isClose)
    {
        if (!isClose)
            return;

        skillList.ForEach(cell => cell.Object.Destroy());
        skillList.Clear();
    }

    [Handler]
    public void hidden() => Close(true);

    void ShowBonds(bool areShown)
    {
        ownPicture ??= btn_HeroFetter.Image.Sprite;
        btn_HeroFetter.Image.Sprite = areShown ? sp_HeroFetterShow : ownPicture;
        rect_HeroFetterFontA.Object.SetActive(!areShown);
        rect_HeroFetterFontB.Object.SetActive(areShown);
        fetter.Object.SetActive(areShown);
        baseContent.SetActive(!areShown);
    }
}
