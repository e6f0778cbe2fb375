namespace Tessaly.Client.Town;

// The character's side of the tutorial's cut-scenes, which bring their own figures and cameras.
public sealed partial class LocalRoleCreater
{
    const string IntroBundle = "town/scene";

    [Wired] SceneObject? novicePos;
    [Wired] string sceneAnimationManagerUrl = "";

    SceneAnimationManager? sceneAnimationManager;
    Action? noviceCallBack;

    /// <summary>The character has flown from the first town and is yet to land in the second.</summary>
    public static bool isActiveSceneTwo { get; set; }

    public void sceneMorning(Action? _noviceCallBack)
    {
        noviceCallBack = _noviceCallBack;
        Run(WithRole(ControllerScene.curSceneType, WaitInTheWings));
    }

    /// <summary>Flies off from the first town.</summary>
    public void sceneChange() => Run(WithRole(ControllerScene.FirstTown, role =>
    {
        ShowRole(false);
        sceneAnimationManager?.GetFirstInScene().ChangeScene();
        UIController.instance?.SetUICameraActive(false);
        isActiveSceneTwo = true;
        SetShowHidePlayer(false);
    }));

    /// <summary>Lands in the second town.</summary>
    public void sceneTwo(Action? _noviceCallBack)
    {
        noviceCallBack = _noviceCallBack;
        Run(WithRole(ControllerScene.SecondTown, role =>
        {
            WaitInTheWings(role);
            sceneAnimationManager?.GetFirstInSceneTwo().InScene();
        }));
    }

    /// <summary>Hands the town back to the player after a cut-scene.</summary>
    public void setNoviceRole()
    {
        ShowRole(true);
        UIController.instance?.SetUICameraActive(true);
        var then = noviceCallBack;
        noviceCallBack = null;
        then?.Invoke();
        NPCCreater.Show();
    }

    /// <summary>The same after the landing, which leaves the character facing the other way.</summary>
    public void setNoviceRoleSceneT()
    {
        navMove?.TurnAround();
        isActiveSceneTwo = false;
        setNoviceRole();
    }

    void LoadIntros() => sceneAnimationManager =
        LoadManager.FindBundleAsset<SceneObject>(IntroBundle, sceneAnimationManagerUrl)?.Copy().Get<SceneAnimationManager>();

    IEnumerable<Wait> WithRole(string town, Action<PersonModel> act)
    {
        while (userRole is null)
            yield return Wait.NextFrame;

        if (ControllerScene.curSceneType == town)
            act(userRole);
    }

    void WaitInTheWings(PersonModel role)
    {
        var mark = novicePos ?? defaultPos.Object;
        (role.Object.Position, role.Object.Rotation) = (mark.Position, mark.Rotation);
        ShowRole(false);
        NPCCreater.Hide();
    }

    void ShowRole(bool isShown)
    {
        mainCamera.Enabled = isShown;
        userRole?.Object.SetActive(isShown);
    }
}
