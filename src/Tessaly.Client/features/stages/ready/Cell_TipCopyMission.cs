/*
 * Keeps one star pop-up at a time: Show refills the living copy or makes one on the front canvas,
 * and closing destroys it.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The pop-up that lists a stage's star missions.</summary>
public sealed class Cell_TipCopyMission : StageStars
{
    public static Cell_TipCopyMission? instance { get => field.Alive(); private set; }

    public static void Show(SceneObject template, Vo_CellCopy vo)
    {
        instance ??= template.Copy(UIController.instance?.canvasFront.Object).Get<Cell_TipCopyMission>();
        instance?.setData(vo);
    }

    [Handler]
    public void OnClickClose() => Object.Destroy();
}
