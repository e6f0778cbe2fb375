namespace Tessaly.Client.UI;

/// <summary>What a brief tip says, and the point of the world that it belongs to.</summary>
public sealed record TipBriefVO(string title, string content, Vector3 position);

/// <summary>A small box above something that the player is holding a finger on.</summary>
public sealed class TipBrief : Behaviour
{
    const float Lift = 44;
    const float HeightAroundText = 84;
    const float ShowDelay = 0.05f;

    static readonly BundledOverlay<TipBrief> Overlay = new("TipBrief");

    [Wired] Text txtTitle;
    [Wired] Text txtContent;
    [Wired] Box rectBg;
    [Wired] WidgetGroup main;

    public static TipBrief? instance => Overlay.Instance;

    /// <summary>Shows the box. One that is up already keeps what it says.</summary>
    public static void Show(SceneObject? parent, TipBriefVO vo) => Overlay.Show(parent, box => box.UpdateUI(vo));

    public static void Hide() => Overlay.Hide();

    void UpdateUI(TipBriefVO vo)
    {
        (txtTitle.Value, txtContent.Value) = (vo.title, vo.content);
        rectBg.Object.Position = vo.position with { Z = Object.Position.Z };
        rectBg.Y += Lift;
        mainView(0);
        CallLater(ShowDelay, UpdateUIBgRect);
    }

    /// <summary>Fits the box to its text, and pushes it back onto the screen.</summary>
    void UpdateUIBgRect()
    {
        rectBg.Height = txtContent.PreferredHeight + HeightAroundText;
        var (screen, own) = (Object.Box.Rect, rectBg.Rect);
        rectBg.At = Vector2.Max(Vector2.Min(rectBg.At, screen.Max - own.Max), screen.Min - own.Min);
        mainView(1);
    }

    void mainView(float alpha) => main.Alpha = alpha;
}
