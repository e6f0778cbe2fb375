namespace Tessaly.Client.Guide;

/// <summary>The speech bubbles of a talk: the newest, and under it the one before.</summary>
public sealed class TalkPoPoV2 : Behaviour
{
    const int Kept = 2;
    const float PushedBackY = -64.5f;
    const float PushSeconds = 0.4f;

    [Wired] SceneObject cellRes;

    /// <summary>The oldest first.</summary>
    readonly List<TalkPoPoCellV2> list = [];

    public void addOneData(bool isLeft, string _name, string str)
    {
        if (list is [.., var last])
            last.HideMoveTo(new(last.Object.LocalPosition.X, PushedBackY), PushSeconds);

        var bubble = cellRes.Copy(Object).Require<TalkPoPoCellV2>();
        bubble.Object.SetActive(true);
        bubble.setText(_name, str, isLeft, null, cellTweenEnd);
        list.Add(bubble);
    }

    /// <summary>Whether the next line may come. If not, asking counts as a tap that completes the running text.</summary>
    public bool isCandNext()
    {
        if (list.TrueForAll(bubble => bubble.isCanNext()))
            return true;

        if (list[^1].isAlphaEnd)
            OnClickNext();

        return false;
    }

    public void OnClickNext() => list.LastOrDefault()?.OnClickNext();

    public void resetAll()
    {
        list.ForEach(bubble => bubble.Object.Destroy());
        list.Clear();
    }

    protected override void OnCreate() => cellRes.SetActive(false);

    void cellTweenEnd()
    {
        if (list.Count <= Kept)
            return;

        list[0].Object.Destroy();
        list.RemoveAt(0);
    }
}
