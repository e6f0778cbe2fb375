/*
 * Presents the role choice with a single figure that is rebuilt for each role. OnCreate blocks
 * input and hides the effects, and OnFirstFrame sets the portraits, the first figure and the
 * scenery. When the camera's animation ends, ChooseCameraEvent calls CameraAnimEnd, which greets
 * the player and lets the buttons work. From then on OnClickChangeRole swaps the role, and
 * currentPosition tells every step which one is meant.
 */
namespace Tessaly.Client.Login;

/// <summary>The role choice on a stage: one figure, and a button for each career.</summary>
public sealed class ChooseRoleControllerV2 : RolePicker
{
    const string ReviewPicture = "Load/Texture/loading/sdk1_xuanren";

    [Wired] HeroModel models;
    [Wired] SceneObject[] selectObj, effWinRes;
    [Wired] SceneObject effSelect, pickScene;
    [Wired] SpriteRenderer sdkImage;

    /// <summary>The portrait on each position's button.</summary>
    [Wired] Image[] heads;

    int currentPosition;
    SceneObject? currSelectEff;

    protected override int ChosenPosition => currentPosition;

    protected override HeroModel ChosenModel => models;

    public void CameraAnimEnd()
    {
        PlayRoleSound();
        models.Play(Salute);
        canvasGroupAll.BlocksPointer = true;
        AddEff();
    }

    [Handler]
    public void OnClickChangeRole(int value)
    {
        // A second tap on the same role would otherwise reload the figure and repeat its voice.
        if (IsCommitted || value == currentPosition)
            return;

        // Set before the calls below, which read it to pick the button, figure, voice and effect.
        currentPosition = value;
        UpdateUI();
        Log.Info($"The hero {BaseIDSet.MAIN_ROLE[value]} is chosen.");
        PlayRoleSound();
        models.Play(Salute, force: true);
        Sounds.Play(ShowSound);
        AddEff();
    }

    protected override void OnCreate()
    {
        // Keeps the pointer from reaching the buttons until CameraAnimEnd sets it back to true.
        canvasGroupAll.BlocksPointer = false;
        foreach (var effect in effWinRes.Append(effSelect))
            effect.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (position, head) in heads.Index())
            ShowPortrait(head, Db.Get<Base_pet>(BaseIDSet.MAIN_ROLE[position]));

        UpdateUI();
        ShowScenery(GlobalData.I.VerifyJD?.reg ?? "");
    }

    void UpdateUI()
    {
        ShowOnly(selectObj, currentPosition);
        loadRole();
    }

    void loadRole()
    {
        var bPet = Db.Require<Base_pet>(BaseIDSet.MAIN_ROLE[currentPosition]);
        // The server may name costumes by the role's urlSwf; if any link is missing, null is
        // passed and Build leaves the figure's dress alone.
        Build(models, bPet, GlobalData.I.VerifyJD?.dress?.Get(bPet.urlSwf)?.ToString());
    }

    /// <summary>While a store reviews the game, the server names a picture that stands in for the stage.</summary>
    void ShowScenery(string reg)
    {
        pickScene.SetActive(reg == "");
        sdkImage.Object.SetActive(reg != "");
        if (reg == "")
            return;

        // A reg of "3" looks for sdk3_xuanren; one that is no number, or has no such picture,
        // falls back to ReviewPicture.
        var named = int.TryParse(reg, out var number)
            ? Package.Resources.Find<Sprite>($"Load/Texture/loading/sdk{number}_xuanren")
            : null;
        sdkImage.Sprite = named ?? Package.Resources.Load<Sprite>(ReviewPicture);
    }

    void AddEff()
    {
        // Off and on again, so that the effect restarts when it is already showing.
        effSelect.SetActive(false);
        effSelect.SetActive(true);
        currSelectEff.Alive()?.Destroy();
        // The copy hangs on the figure and comes from a template hidden in OnCreate, so it must be
        // switched on itself.
        currSelectEff = effWinRes[currentPosition].Copy(models.Object);
        currSelectEff.SetActive(true);
    }
}
