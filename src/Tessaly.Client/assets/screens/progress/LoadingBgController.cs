/*
 * Gives the shared run of ProgressScreen a prefab of its own, which Instance loads on first use
 * and again once the old one is gone. OnCreate hides the content and starts the pictures; callers
 * then add shares with AddHandle and start a run, which shows the content.
 */
namespace Tessaly.Client.Assets;

/// <summary>The cover's own loading screen, for the time before the loader exists. It goes with the cover.</summary>
public sealed class LoadingBgController : ProgressScreen
{
    /// <summary>
    /// Handed to Rotate as its countdown: the calls at 5, 4, 3 and 2 return early, and the fifth,
    /// at 1, changes the picture.
    /// </summary>
    const int FirstPictureCount = 5;

    [Wired] SceneObject content;
    [Wired] string[] imgUrl = LoadingPictures.Usual;

    public static LoadingBgController Instance =>
        field = field.Alive() ?? GameRes.Require<LoadingBgController>("Load/Prefabs/LoadingBg");

    protected override SceneObject Shown => content;

    /// <summary>
    /// Hiding the content leaves this object active, so the run goes on.
    /// </summary>
    protected override Behaviour Runner => this;

    public LoadingBgControllerInfo AddHandle(
        Action<ProgressScreen, LoadingProgressInfo>? onUpdate = null,
        Action<ProgressScreen, LoadingProgressInfo>? onCompleted = null, float maxProgress = 1) =>
        Add(new LoadingBgControllerInfo { onUpdate = onUpdate, onCompleted = onCompleted, maxProgress = maxProgress });

    /// <summary>Names the scene that is loading, where no bar is shown.</summary>
    public void SetLoadInfo(float progress, string loadScene)
    {
        if (PacketInitData.ShowsBars)
            return;

        if (progress > 0)
            SetFill(progress);
        txtPro?.Value = LanguageCoverData.GetCover(NamedLoadText, loadScene);
    }

    protected override void OnCreate()
    {
        content.SetActive(false);
        if (LoadingPictures.ForReview is { } picture)
            showIcon?.Sprite = picture;
        else
            LoadingPictures.Rotate(this, showIcon, imgUrl, FirstPictureCount);
        SetCurLoadStatus();
    }
}
