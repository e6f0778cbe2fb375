/*
 * Chooses which of two panels a given artifact needs, and makes that panel from a template the
 * first time it is opened. SetData decides, OpenCurUI switches and fills, and CloseOtherPanel
 * toggles the copies kept in panel. Both panels are given the same superEquipPoint graphs, so they
 * draw on shared objects.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>Panel 2 of the artifact screen: the activation of a new artifact, or once every point is active its disk.</summary>
public sealed class SuperEquipADController : Behaviour
{
    /// <summary>
    /// Activation and Disk are also indexes into panel, so they must stay 0 and 1; None lies
    /// outside it.
    /// </summary>
    const int Activation = 0, Disk = 1, None = -2;

    [Wired] SuperEquipPoint[] superEquipPoint;
    [Wired] SceneObject? pref_activity;
    [Wired] SceneObject[] prefs_activity = [];
    [Wired] SceneObject? pref_disk;
    [Wired] SceneObject[] prefs_disk = [];
    [Wired] SceneObject container;

    readonly SceneObject?[] panel = new SceneObject?[2];
    SuperEquipActivity? superEquipAct;
    SuperEquipDiskBase? superEquipDisk;

    public static SuperEquipADController? Instance { get => field.Alive(); private set; }

    static bool ByCareer => VersionInit.Profile.superEquipType == VersionEnum.SuperEquipType.Career;

    public void SetData(User_artifact? ua, bool isShow)
    {
        Object.SetActive(ua is not null && isShow);
        if (ua is null || !isShow)
            return;

        // Activation is left for level 1 with a point still inactive; level 1 with a full set, or
        // level 2, opens the disk.
        var showsDisk = ua.lv != 1 || DataPort.artifact.IsUserArtifactActivedAll(ua);
        OpenCurUI(ua, isShow, showsDisk ? Disk : Activation);
    }

    public void OpenCurUI(User_artifact ua, bool isShow, int index)
    {
        // Runs before the copy is made: a panel opened for the first time is not in the array yet,
        // and Made switches it on itself.
        CloseOtherPanel(index);
        if (index == Disk)
        {
            // The career form takes element 1 of its array. Without a template the field stays
            // null and the fill below is skipped.
            if (superEquipDisk is null && Made(ByCareer ? prefs_disk.ElementAtOrDefault(1) : pref_disk) is { } disk)
            {
                superEquipDisk = disk.Require<SuperEquipDiskBase>();
                superEquipDisk.Init(superEquipPoint);
                panel[Disk] = disk;
            }

            superEquipDisk?.SetData(ua, -1);
        }
        else if (index == Activation)
        {
            if (superEquipAct is null && Made(ByCareer ? prefs_activity.ElementAtOrDefault(1) : pref_activity) is { } activation)
            {
                superEquipAct = activation.Require<SuperEquipActivity>();
                superEquipAct.Init(superEquipPoint);
                panel[Activation] = activation;
            }

            superEquipAct?.SetData(ua, isShow);
        }
    }

    /// <summary>Shows the panel of <paramref name="index"/> only; -1 counts as 0, and -2 hides both.</summary>
    public void CloseOtherPanel(int index)
    {
        var shown = index == -1 ? Activation : index;
        for (var i = 0; i < panel.Length; i++)
            panel[i]?.SetActive(index != None && i == shown);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved() => Instance = null;

    SceneObject? Made(SceneObject? template)
    {
        if (template is null)
            return null;

        var copy = template.Copy(container);
        copy.SetActive(true);
        return copy;
    }
}
