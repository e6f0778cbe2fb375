using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

// Opening the panel of a plan, by its type and the edition's layout.
public sealed partial class ActivityYYController
{
    /// <summary>The plan types whose games the special panel frames.</summary>
    static readonly int[] SpecialTypes = [4, 5, 6, 8, 11];

    const int NoticeType = 26;

    public void OnClickPanel(Base_plan plan)
    {
        curPanel?.Destroy();
        curPanel = null;
        if (SpecialTypes.Contains(plan.type))
            OpenSpecial(plan);
        else if (plan.type == NoticeType)
            Place(_activityYYPanelNotice)?.Require<ActivityYYPanelNotice>().SetData(plan);
        else if (!OpensMiniGame(plan))
            OpenSum(plan);

        SetContent(false);
    }

    void OpenSpecial(Base_plan plan)
    {
        if (Layout == ActivityYYType.TabH)
        {
            Place(_activityYYPancelSpecial)?.Require<ActivityYYSpecialPanelController>().SetData(plan, null);
            return;
        }

        activityYYPanelSum?.Object.SetActive(false);
        activityYYPancelSpecial?.Object.SetActive(true);
        activityYYPancelSpecial?.SetData(plan, GetData);
    }

    void OpenSum(Base_plan plan)
    {
        if (Layout == ActivityYYType.TabH)
        {
            Place(_activityYYPanelSum)?.Require<ActivityYYPanelSum>().SetContent(plan, null);
            return;
        }

        activityYYPancelSpecial?.Object.SetActive(false);
        activityYYPanelSum?.SetContent(plan, GetData);
    }

    /// <summary>A new panel in the panel area, which the next plan replaces.</summary>
    SceneObject? Place(SceneObject? template)
    {
        if (template is null)
            return null;

        curPanel = template.Copy(ObjPanel);
        curPanel.SetActive(true);
        return curPanel;
    }

    /// <summary>
    /// The mini-games' plans (eggs 12, the turntables 13 and 19, the puzzle 17) open their own screens. Their dispatch is the
    /// games' part of this hub; until it is there, such a plan falls to the sum panel like any other goal plan.
    /// </summary>
    bool OpensMiniGame(Base_plan plan)
    {
        var opened = false;
        OpenMiniGame(plan, ref opened);
        return opened;
    }

    partial void OpenMiniGame(Base_plan plan, ref bool opened);
}
