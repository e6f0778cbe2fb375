/*
 * Draws an artifact's points and lines and keeps which point is selected. SetData paints
 * activation states below level 2 and star steps from level 2 on, then ends in SelectPoint, which
 * passes the index to callBack. A cell's toggle enters at SelectPoint too, so the owning panel
 * hears of both kinds of choice the same way.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>The graph of one artifact's points and the lines between them; the disk panels also show star steps on it.</summary>
public sealed class SuperEquipPoint : Behaviour
{
    static readonly Color alphaColor = new(1, 1, 1, 75 / 255f);
    static readonly Color alphaColorC = new(1, 1, 1, 1);

    [Wired] SuperEquipPointCell[] points;
    [Wired] Image[] lines = [];
    [Wired] Sprite[] pointsSpr;
    [Wired] SceneObject? objEff;
    [Wired] Sprite[] pointLvSpr = [];

    User_artifact? userArtifact;

    /// <summary>Told the selected point; the panel that last drew the graph owns it.</summary>
    public Action<int>? callBack { get; set; }

    public int curSelectPoint { get; private set; }

    /// <param name="curSelectPoint">The point to select; -1 keeps the selection.</param>
    public void SetData(User_artifact ua, int curSelectPoint)
    {
        userArtifact = ua;
        // An index past the last point leaves the drawing alone; -1 passes this test.
        if (curSelectPoint >= points.Length)
            return;

        if (curSelectPoint != -1)
            this.curSelectPoint = curSelectPoint;

        if (ua.lv < 2)
            DrawActivation(ua, curSelectPoint != -1);
        else
            DrawStars(ua, curSelectPoint != -1);
        SelectPoint(this.curSelectPoint);
    }

    public void SelectPoint(int index)
    {
        curSelectPoint = index;
        callBack?.Invoke(index);
    }

    public SceneObject? PointObj() => PointObject(curSelectPoint);

    public SceneObject? PointObject(int index) => index >= 0 && index < points.Length ? points[index].Object : null;

    protected override void OnRemoved() => callBack = null;

    void DrawActivation(User_artifact ua, bool selects)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var state = ua.spec.ElementAtOrDefault(i);
            // Ready and locked share picture 0 and differ by the effect; another or missing state
            // gets picture 1.
            var (sprite, effect) = state switch
            {
                User_artifact.PointReady => (pointsSpr[0], objEff),
                User_artifact.PointLocked => (pointsSpr[0], null),
                _ => (pointsSpr[1], null),
            };
            points[i].SetContent(sprite, effect);
        }

        if (selects)
            points[curSelectPoint].Toggle.IsOn = true;

        // Entries pair with lines by position and number points from 1, so "1_3" looks at states 0
        // and 2. The line is opaque when both are active; an entry that does not parse leaves it
        // faint.
        foreach (var (line, pair) in lines.Zip(ua.BaseArtifact.line.ToArray(',')))
        {
            var ends = pair.Split('_');
            var bothActive = ends.Length == 2 && ends.All(end =>
                int.TryParse(end, out var point) && ua.spec.ElementAtOrDefault(point - 1) == User_artifact.PointActive);
            line.Color = bothActive ? alphaColorC : alphaColor;
        }
    }

    void DrawStars(User_artifact ua, bool selects)
    {
        foreach (var line in lines)
            line.Color = alphaColorC;

        for (var i = 0; i < points.Length; i++)
        {
            // At level 3 with sort 2, points 0 and 1 take picture 2 and the others picture 1; the
            // clamp below keeps this inside the array.
            var level = i < ua.sort ? ua.lv - 1 : ua.lv - 2;
            points[i].SetContent(pointLvSpr.ElementAtOrDefault(Math.Clamp(level, 0, Math.Max(0, pointLvSpr.Length - 1))), null);
            if (selects)
                points[i].Toggle.SetSilently(i == curSelectPoint);
        }
    }
}
