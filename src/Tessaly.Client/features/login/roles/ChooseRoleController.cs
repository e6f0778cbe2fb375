/*
 * Presents the roles on a turntable and keeps the portrait, texts, arrows and panels in step with
 * the one in front. OnFirstFrame loads the roles, builds the models and starts FadeIn, which ends
 * with the first greeting. A drag or an arrow hides the panels and sets a target angle; OnFrame
 * turns the table towards it, and Arrive sets position, refreshes the display, greets and shows
 * the panels again. During an arrow's turn currentPosition is already the new stop, while position
 * is still the old role.
 */
namespace Tessaly.Client.Login;

/// <summary>The role choice on a turntable, which the player drags or turns with two arrows.</summary>
public sealed partial class ChooseRoleController : RolePicker
{
    const string TurnSound = "ScrollCity";
    const int NotOpenPosition = 2;
    const int LineLength = 12;
    const float FadeDelay = 1;
    const float FadeStep = 0.075f;

    /// <summary>By position.</summary>
    static readonly (int Career, string Entrance)[] Seats = [(1, "Leon_In"), (3, "Elsa_In"), (2, "Nina_In")];

    /// <summary>
    /// Indexed by position. A role without a table row stays as null, so that the roles after it
    /// keep their index.
    /// </summary>
    readonly List<Base_pet?> lsBasePet = [];

    [Wired] HeroModel[] models;
    [Wired] SceneObject[] portraits, objButtons;
    [Wired] Sprite[] spCareer, spCareerBg, spProps;
    [Wired] Image imgCareer, imgCareerBg, imgProp;
    [Wired] Text txtCareer, txtInfo;
    [Wired] InputField inputName;
    [Wired] SceneObject objNotOpenReminder;
    [Wired] Animator animatorCam;

    /// <summary>The top panel and the bottom panel.</summary>
    [Wired] Animator[] animatorUI;

    /// <summary>
    /// The role that is shown and would be created; it changes only in Arrive, when the table has
    /// stopped.
    /// </summary>
    int position;

    protected override int ChosenPosition => position;

    protected override HeroModel ChosenModel => models[position];

    /// <summary>Breaks a text every <paramref name="n"/> characters, unless it is English and wraps by itself.</summary>
    public static string formatInfo(string text, int n) => VersionInit.Profile.languageType is VersionEnum.LanguageType.en
        ? text
        : string.Concat(text.Chunk(n).Select(line => line.Length == n ? $"{line.AsSpan()}\n" : new string(line)));

    /// <summary>The field is for show: the role is created under its career's name.</summary>
    [Handler]
    public void OnClickBtnRandomName()
    {
        var rows = Db.All<Base_name>();
        // Three separate draws, so the parts can come from three different rows.
        inputName.Value = Dice.Pick(rows).name1 + Dice.Pick(rows).name2 + Dice.Pick(rows).name3;
    }

    [Handler] public void changeTxt(string text) => inputName.Value = string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Must be filled before the portraits, the models and UpdateUI, which read it.
        lsBasePet.AddRange(BaseIDSet.MAIN_ROLE.Select(Db.Get<Base_pet>));
        foreach (var (portrait, role) in portraits.Zip(lsBasePet))
        {
            if (portrait.Get<Image>() is { } head)
                ShowPortrait(head, role);
        }
        foreach (var (model, role) in models.Zip(lsBasePet))
        {
            if (role is not null)
                Build(model, role);
        }

        UpdateUI();
        Sounds.Play(TurnSound);
        Run(FadeIn());
    }

    protected override void PlayRoleSound()
    {
        base.PlayRoleSound();
        ShowCareer();
    }

    IEnumerable<Wait> FadeIn()
    {
        yield return Wait.Seconds(FadeDelay);
        while (canvasGroupAll.Alpha < 1)
        {
            // Capped at 1 so that the loop ends on full opacity: from 0 it takes 14 frames, the
            // last going from 0.975 to 1.
            canvasGroupAll.Alpha = Math.Min(1, canvasGroupAll.Alpha + FadeStep);
            yield return Wait.EndOfFrame;
        }

        // The camera's animator is switched off and the panels' animators on only now, when the
        // fade is complete.
        animatorCam.Enabled = false;
        Array.ForEach(animatorUI, panel => panel.Enabled = true);
        Greet(force: false);
        Sounds.Play(ShowSound);
    }

    /// <summary>Not once the role is created: the first fight waits for the end of its cheer.</summary>
    void Greet(bool force)
    {
        if (IsCommitted)
            return;

        PlayRoleSound();
        ChosenModel.Play(Salute, force);
    }

    void UpdateUI()
    {
        ShowOnly(portraits, position);
        (imgCareer.Sprite, imgCareerBg.Sprite, imgProp.Sprite) = (spCareer[position], spCareerBg[position], spProps[position]);
        imgCareer.SetNativeSize();
        ShowCareer();
        // With 12 characters to a line, a text of 30 becomes lines of 12, 12 and 6. A missing role
        // gives an empty text.
        txtInfo.Value = formatInfo(lsBasePet.ElementAtOrDefault(position)?.info ?? "", LineLength);
        SetButton(currentPosition);
    }

    void ShowCareer() => txtCareer.Value = Number2String.CAREER[Seats[position].Career];

    /// <summary>Shows the one arrow that leads somewhere.</summary>
    void SetButton(int value) => ShowOnly(objButtons, value == 1 ? 0 : 1);

    /// <summary>
    /// Runs at the start of a turn, when position is still the role being left, so that role
    /// decides whether the bottom panel is hidden.
    /// </summary>
    void OnAnimationHideUI()
    {
        animatorUI[0].Play("UIChooseRoleTopHide");
        if (ShowWhetherOpen())
            animatorUI[1].Play("UIChooseRoleBtmHide");
    }

    void OnAnimationShowUI()
    {
        // The top panel has an entrance of its own for each seat, unlike the bottom panel.
        animatorUI[0].Play(Seats[position].Entrance);
        Sounds.Play(ShowSound);
        var isOpen = ShowWhetherOpen();
        startGame.Object.SetActive(isOpen);
        if (isOpen)
            animatorUI[1].Play("UIChooseRoleBtmShow");
    }

    /// <summary>
    /// Not a mere test: it also switches the reminder and the prop's parent to match the answer.
    /// </summary>
    bool ShowWhetherOpen()
    {
        var isOpen = position != NotOpenPosition;
        objNotOpenReminder.SetActive(!isOpen);
        imgProp.Object.Parent?.SetActive(isOpen);
        return isOpen;
    }
}
