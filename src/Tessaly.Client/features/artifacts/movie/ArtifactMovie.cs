namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// Presents the artifact that a stage brings, when the stage is first won: a white flash, the artifact and its lines, and a
/// tap that closes it with a second flash, after which the fight's result shows.
/// </summary>
public sealed class ArtifactMovie : Behaviour
{
    const string Bundle = "fight/ui", Template = "Artifact", CacheKey = "Fight", IconBundle = "icon/artifact";
    const string Appearing = "Appear", Disappearing = "Disappear";

    [Wired] SceneObject white;
    [Wired] Text[] txts = [];
    [Wired] Image icon;
    [Wired] Sprite[] sprites = [];
    [Wired] AudioClip? acBgm;
    [Wired] AudioClip? acAppear;
    [Wired] AudioClip? acClick;
    [Wired] Animator artfactAn;
    [Wired] Animator whiteAn;

    Base_artifact? data;
    string[] listData = [];
    bool appearEnd;
    bool _click;

    /// <summary>
    /// Starts the movie of a won stage that brings an artifact while its next stage has not been reached, and answers
    /// whether it did; the movie then shows the result itself.
    /// </summary>
    public static bool JudgeArtifactMovie(bool win)
    {
        if (!win || GameInfo.fightSType is not { isCopy: true, fightStartCommon: { isAct: false } stage }
            || DataPort.copy.GetCopyBuyID(stage.nextPass) is not null
            || Db.First<Base_artifact>($"param={stage.id}") is not { } row)
            return false;

        AppLoad.LoadAsset(Bundle, CacheKey, () =>
            LoadManager.GetBundleAsset<SceneObject>(Bundle, Template)?.Copy().Get<ArtifactMovie>()?.SetData(row));
        return true;
    }

    public void SetData(Base_artifact row)
    {
        data = row;
        listData = row.listContent;
        var name = $"{row.id}_1";
        icon.Sprite = sprites.LastOrDefault(sprite => sprite.Name == name) ?? LoadManager.GetBundleAsset<Sprite>(IconBundle, name);
        for (var i = 0; i < listData.Length && i < txts.Length; i++)
            txts[i].Value = listData[i];
    }

    /// <summary>Called by the template's text animation once its last line shows.</summary>
    [Handler]
    public void TextEnd() => Run(Appear());

    [Handler]
    public void OnClick()
    {
        if (!appearEnd || _click)
            return;

        _click = true;
        Run(White(appear: false));
        if (acClick is not null)
            SoundManager.I.PlayKeySound2D(acClick);
    }

    public void End()
    {
        Object.Destroy();
        FightEndManager.Current?.AppearResult(disappearWhiteBg: true);
    }

    protected override void OnCreate()
    {
        foreach (var text in txts)
            text.Value = "";
        Run(White(appear: true));
        FightSoundManager.StopBgm();
        if (acBgm is not null)
            SoundManager.I.PlayKeyList(acBgm, isLoop: true);
    }

    /// <summary>The white pass, waited on until its state has played through.</summary>
    IEnumerable<Wait> White(bool appear)
    {
        white.SetActive(true);
        var state = appear ? Appearing : Disappearing;
        whiteAn.FadeTo(state, 0);
        while (!HasPlayedThrough(whiteAn, state))
            yield return Wait.Frames(1);

        white.SetActive(false);
        if (!appear)
            End();
    }

    IEnumerable<Wait> Appear()
    {
        artfactAn.Play(Appearing);
        if (acAppear is not null)
            SoundManager.I.PlayKeySound2D(acAppear);
        while (!HasPlayedThrough(artfactAn, Appearing))
            yield return Wait.Frames(1);

        appearEnd = true;
    }

    /// <summary>A request applies at the next update, so the state must be the one asked for before its time counts.</summary>
    static bool HasPlayedThrough(Animator animator, string state) =>
        animator.Current.Name == state && animator.Current.NormalizedTime >= 1;
}
