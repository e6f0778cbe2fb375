using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

// The mini-games' screens: the eggs and the turntables open as views or as panels of the hub, by the edition's layout;
// the picture puzzle and the secret turntable are panels of the hub in either.
public sealed partial class ActivityYYController
{
    const int EggType = 12, BettingType = 13, PictureType = 17;
    const string PictureAsset = "ActivityYYPanelPicture";

    /// <summary>The picture panel's template, as last taken from its bundle.</summary>
    public SceneObject? _activityYYPanelPicture { get; private set; }

    partial void OpenMiniGame(Base_plan plan, ref bool opened)
    {
        opened = true;
        switch (plan.type)
        {
            case EggType when Layout == ActivityYYType.None:
                MainController.OpenUI(UIViewName.ACTIVITYYY_EGG_GAME, UIController.instance?.canvasFront.Object, new EggGameVo(plan, Back));
                break;
            case EggType when Layout == ActivityYYType.TabH:
                PlaceLoaded(UIViewName.ACTIVITYYY_EGG_GAME, panel => Unframed(panel).Require<EggGameController>().SetData(new EggGameVo(plan, Back)));
                break;
            case BettingType when Layout == ActivityYYType.None:
                MainController.OpenUI(UIViewName.ACTIV_DISC, data: new ActivTurnDiscVo(plan, Back));
                break;
            case BettingType when Layout == ActivityYYType.TabH:
                PlaceLoaded(UIViewName.ACTIV_DISC, panel => Unframed(panel).Require<ActivTurnDisc>().SetData(new ActivTurnDiscVo(plan, Back)));
                break;
            case PictureType:
                PlaceLoaded(PictureAsset, panel => _activityYYPanelPicture = LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, PictureAsset));
                break;
            case Port_ActivityYY.TURNNEWTYPE:
                PlaceLoaded(UIViewName.ACTIV_DISC_NEW, panel => panel.Require<ActivTurnDiscNew>().SetData(new ActivTurnDiscVoNew(plan, () => { })));
                break;
            default:
                opened = false;
                break;
        }
    }

    /// <summary>Back from a game's own view: the hub's list again, asked afresh.</summary>
    void Back()
    {
        if (this.Alive() is null)
            return;

        SetContent(true);
        GetData();
    }

    /// <summary>A game's own screen placed as a panel of the hub: its page fills the panel area, without a second frame.</summary>
    static SceneObject Unframed(SceneObject panel)
    {
        if (panel.Find("Window") is not { } window)
            return panel;

        window.Box.Anchor = Anchor.Fill;
        window.Box.ClearOffsets();
        foreach (var part in FrameParts)
            window.Find(part)?.SetActive(false);
        window.Find("Page")?.Box.ClearOffsets();
        return panel;
    }

    static readonly string[] FrameParts = ["Backdrop", "BaseFrame", "Ribbon", "btnClose"];

    /// <summary>A game's panel from the hub's bundle, placed once the bundle is in.</summary>
    void PlaceLoaded(string asset, Action<SceneObject> give)
    {
        if (LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, asset) is { } template)
        {
            if (Place(template) is { } placed)
                give(placed);
            return;
        }

        AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, asset, () =>
        {
            if (this.Alive() is { } hub && LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, asset) is { } loaded
                && hub.Place(loaded) is { } panel)
                give(panel);
        });
    }
}
