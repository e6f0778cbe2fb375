using System.Globalization;

namespace Tessaly.Client.Features.Farm;

// Caressing her by touch, and what every goodwill action shows: floating gains, critical badges and hearts.
public sealed partial class PanelMaid
{
    const string HeadArea = "head", LoveSound = "MaidLoveUp";
    const int CaressesLeftText = 31014, CaressType = 0;
    const float NumberGap = 0.1f, TipSeconds = 1.5f;
    const float TextSeconds = 0.3f, TextRise = 35;
    const int GainColumns = 5;
    const float GainStep = 44;

    static readonly Vector3 TipStart = new(0, 433, 0), TipEnd = new(0, 504, 0);

    // The stage lies far from the town, where no other camera looks.
    static readonly Vector3 StagePlace = new(0, -10000, 0);

    [Wired] SceneObject obj_love;
    [Wired] Image img_love;
    [Wired] Text txt_topTip;
    [Wired] SceneObject obj_loveEff;
    [Wired] SceneObject obj_lvUpEff;
    [Wired] MaidTweenCrit critTemplate;
    [Wired] MaidTweenTxt txtTemplate;
    [Wired] CellTalk cellTalk;

    bool candShowLove = true;
    float loveNum;
    readonly float loveCoe = 0.03f;
    int addNum, addCrit;
    bool isPlayLove, isPlayLvUp;
    Tween? tipTween;

    /// <summary>The caress gauge, from 0 to 1.</summary>
    public float LoveGauge => loveNum;

    /// <summary>Plays the heart once the floating gains are over.</summary>
    public void playLove() => isPlayLove = true;

    /// <summary>A maid's remark, at times, when she is tapped or stroked: type 0 for the head, 1 for the body.</summary>
    public void ShowTalkInfo(int touchType)
    {
        if (vo is null || Dice.Range(1, 100) > CellTalk.TalkChance)
            return;
        cellTalk.setData(vo.baseData, touchType == 1 ? vo.baseData.talk2 : vo.baseData.talk1, touchType);
    }

    /// <summary>The gains of a goodwill reply, each step's share of it floating up after the one before.</summary>
    public void showExpEff(JsonValue reply)
    {
        if (!Object.IsActive)
            return;

        Sounds.Play(LoveSound, 1);
        var multipliers = (reply.Has("cirt") ? reply.Text("cirt") : "").ToArray()
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToList();
        var gained = reply.Has("addExp") ? reply.Int("addExp") : 0;
        if (gained < 1)
            return;

        (addNum, addCrit) = (0, 0);
        if (multipliers.Count == 0)
            return;

        var sum = multipliers.Sum();
        for (var j = 0; j < multipliers.Count; j++)
        {
            var m = multipliers[j];
            var delay = j * NumberGap;
            if (m > 1)
            {
                var badge = critTemplate.Object.Copy(critTemplate.Object.Parent).Require<MaidTweenCrit>();
                addCrit++;
                badge.TweenTo(m, delay, 0, compAll);
            }

            var text = txtTemplate.Object.Copy(txtTemplate.Object.Parent).Require<MaidTweenTxt>();
            // Both the box and the pose at rest, from which the animation moves it as it starts.
            text.Object.Box.At += Spread(j);
            text.Object.LocalPosition += new Vector3(Spread(j), 0);
            addNum++;
            text.Value = "+" + Func.Obj2StringNumber((int)MathF.Round(m / sum * gained));
            text.TweenTo(delay, TextSeconds, TextRise, compAll);
        }
    }

    /// <summary>Where the gains of a long training float, so that they do not all rise on one spot.</summary>
    static Vector2 Spread(int j) => new(((j % GainColumns) - (GainColumns / 2)) * GainStep, -(j / GainColumns % 2) * GainStep);

    /// <summary>A stroke over a hit area fills the gauge, on her head only, until the day's caresses are spent.</summary>
    void OnTouchMove(string area)
    {
        var touches = vipBase?.touch ?? 0;
        var user = DataPort.user.data;
        if (area != HeadArea || vo is not { lv: >= 1 } maid || !candShowLove || loveNum >= 1 || user.touchNum >= touches)
            return;

        obj_love.SetActive(true);
        loveNum += loveCoe;
        Log.Info("loveNum " + loveNum.ToString(CultureInfo.InvariantCulture));
        if (loveNum >= 1)
        {
            loveNum = 1;
            candShowLove = false;
            if (user.touchNum < touches)
                MaidMain.instance?.onClickUnLockTrain(maid.mid, CaressType, OnCaressed);
        }

        img_love.FillAmount = loveNum;
    }

    void OnTouchEnd()
    {
        obj_love.SetActive(false);
        candShowLove = true;
        loveNum = 0;
        img_love.FillAmount = 0;
    }

    void OnCaressed(JsonValue reply)
    {
        if (!this.IsAlive())
            return;

        var touches = vipBase?.touch ?? 0;
        txt_topTip.Value = Language.Get(CaressesLeftText) + $"{Func.Obj2StringNumber(touches - DataPort.user.data.touchNum)}/{Func.Obj2StringNumber(touches)}";
        txt_topTip.Object.LocalPosition = TipStart;
        txt_topTip.Object.SetActive(true);
        tipTween?.Stop();
        tipTween = Tween.MoveLocal(txt_topTip.Object, TipEnd, TipSeconds).Then(() => txt_topTip.Object.SetActive(false));
        showExpEff(reply);
        obj_love.SetActive(false);
    }

    /// <summary>A floating gain or badge has ended; once all have, the hearts play that were waiting for them.</summary>
    void compAll()
    {
        if (addCrit > 0)
            addCrit--;
        if (addNum > 0)
            addNum--;
        if (addCrit != 0 || addNum != 0)
            return;

        if (isPlayLove)
            Replay(obj_loveEff);
        if (isPlayLvUp)
            Replay(obj_lvUpEff);
        (isPlayLove, isPlayLvUp) = (false, false);
    }

    static void Replay(SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    void HideAtStart()
    {
        txt_topTip.Object.SetActive(false);
        critTemplate.Object.SetActive(false);
        txtTemplate.Object.SetActive(false);
        obj_love.SetActive(false);
        cellTalk.Object.SetActive(false);
        headList.Object.SetActive(false);
        obj_lvUpEff.SetActive(false);
    }

    void HideHearts()
    {
        obj_loveEff.SetActive(false);
        obj_lvUpEff.SetActive(false);
        txt_topTip.Object.SetActive(false);
    }
}
