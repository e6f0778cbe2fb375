using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

// The mini-games' screens: the turntables open as views or as panels of the hub, by the edition's layout.
public sealed partial class ActivityYYController
{
    const int BettingType = 13;

    partial void OpenMiniGame(Base_plan plan, ref bool opened)
    {
        opened = true;
        switch (plan.type)
        {
            case BettingType when Layout == ActivityYYType.None:
                MainController.OpenUI(UIViewName.ACTIV_DISC, data: new ActivTurnDiscVo(plan, Back));
                break;
            case BettingType when Layout == ActivityYYType.TabH:
                PlaceLoaded(UIViewName.ACTIV_DISC, panel => panel.Require<ActivTurnDisc>().SetData(new ActivTurnDiscVo(plan, Back)));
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
