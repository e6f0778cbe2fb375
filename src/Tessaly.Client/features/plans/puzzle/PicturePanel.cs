namespace Tessaly.Client.Features.Plans;

/// <summary>
/// A picture of a hero under nine pieces. A piece whose condition is met glows and is claimed for its award, which lifts it
/// off; when every piece is off, the hero of the picture is taken. The activity's panel and the plan's share all of this.
/// </summary>
public abstract class PicturePanel : Behaviour
{
    protected const string NotMet = "0", Claimable = "1", Claimed = "2";
    const int TitleText = 17045;
    const string PreviewText = "Plans/PieceAward";
    const int HeroTakenText = 17046;
    protected const int MissingText = 17015;
    static readonly Color ClaimableColor = new(1, 0.95f, 0.43f, 1);

    [Wired] protected Text txt_title;
    [Wired] protected SceneObject btnCall;
    [Wired] protected Button[] btns = [];
    [Wired] protected Image[] imgTips = [];
    [Wired] protected Text[] txtInfos = [];
    [Wired] protected Sprite spriteNo;
    [Wired] protected Sprite spriteComplete;
    [Wired] protected Image? imgHero;

    public Base_pet? basePet { get; protected set; }

    /// <summary>The server second of the last request: one a second at most.</summary>
    public long currTime { get; protected set; }

    protected static long Now => Singleton.Instance.curServerTime;

    /// <summary>Whether there is a record to draw from; without one the panel stays as it was made.</summary>
    protected virtual bool HasRecord => true;

    protected abstract IReadOnlyList<string> States { get; }

    protected abstract bool IsHeroTaken { get; }

    protected abstract string InfoOf(int piece);

    protected abstract string AwardOf(int piece);

    protected abstract int HeroId { get; }

    protected abstract void SendPiece(int piece, Action<JsonValue> answered);

    protected abstract void SendHero(Action<JsonValue> answered);

    protected abstract void AfterClaim();

    protected override void OnCreate()
    {
        txt_title.Value = "";
        foreach (var image in imgTips)
            image.Sprite = spriteNo;
        foreach (var info in txtInfos)
            info.Value = "";
    }

    [Handler]
    public void OnClickItem(int i)
    {
        if (States.ElementAtOrDefault(i) != Claimable)
        {
            TipAwardBox.Show(AwardOf(i), $"{InfoOf(i)} {Language.Get(PreviewText)}");
            return;
        }

        if (!TakeTurn())
            return;

        SendPiece(i, reply =>
        {
            if (reply.Has("addWards"))
                DataPort.tip.ViewAwardList(reply.Text("addWards"));
            this.Alive()?.AfterClaim();
        });
    }

    [Handler]
    public void OnClickCall()
    {
        if (IsHeroTaken)
        {
            DataPort.tip.ViewSysText(HeroTakenText);
            return;
        }

        if (!TakeTurn())
            return;

        CardAnimManager.setListOld();
        SendHero(_ =>
        {
            var hero = DataPort.pet.GetUserPetPID(HeroId);
            CardAnimManager.onShowHeroEff([hero], null, true, () => ControllerScene.instance?.setShowHideScene(true, false), false);
            this.Alive()?.AfterClaim();
        });
    }

    /// <summary>Draws the title, each piece by its state, and the final award's button.</summary>
    public void updataUI()
    {
        if (!HasRecord)
            return;

        if (basePet is null && DataPort.BaseInit is not null)
            basePet = DataPort.pet.SelectFirstBase(HeroId);
        if (imgHero is not null && HeroId != 0)
            imgHero.Sprite ??= new CommonCellData($"p_{HeroId}:1", 0).LoadIcon();
        if (basePet is { } hero)
            txt_title.Value = Language.Get(TitleText, Number2String.QUALITY_CH.ElementAtOrDefault(hero.quality), hero.name);

        var states = States;
        for (var i = 0; i < states.Count && i < btns.Length; i++)
        {
            switch (states[i])
            {
                case NotMet:
                    Draw(i, spriteNo, Color.White);
                    break;
                case Claimable:
                    Draw(i, spriteComplete, ClaimableColor);
                    break;
                case Claimed:
                    btns[i].Object.SetActive(false);
                    break;
            }

            txtInfos[i].Value = InfoOf(i);
        }

        btnCall.SetActive(!states.Any(state => state is NotMet or Claimable) && !IsHeroTaken);
    }

    void Draw(int i, Sprite sprite, Color color)
    {
        btns[i].Object.SetActive(true);
        imgTips[i].Sprite = sprite;
        txtInfos[i].Color = color;
    }

    bool TakeTurn()
    {
        if (Now <= currTime)
            return false;

        currTime = Now;
        return true;
    }
}
