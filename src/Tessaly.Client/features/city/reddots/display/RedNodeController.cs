/*
 * Draws one dot for a named node and keeps it registered with RedNodeEventManager from creation to
 * removal. GetEventData brings a new state: UpdateUI finds or takes the picture and places it,
 * then SetRed shows it if _curOpen allows. The picture is either wired in the template or taken
 * from DotPool, and isLoad records which, since only a pooled one may be handed back.
 */
namespace Tessaly.Client.City;

/// <summary>The looks of a dot of the tree. Only the first two have a picture.</summary>
public enum RedNodeImgType { Small, Big, Custom, New }

/// <summary>Shows the red dot of a node of the tree on its button.</summary>
public sealed class RedNodeController : Behaviour
{
    /// <summary>
    /// Both arrays are indexed by RedNodeImgType, so their order must follow the enum: Big is 1,
    /// giving "red_big" and 5 preloaded.
    /// </summary>
    static readonly string[] RED_TYPE = ["red_small", "red_big"];
    static readonly int[] CAHE_NUM = [10, 5];

    [Wired] string nodeName = "";
    [Wired] Vector2 pos = new(50, 50);
    [Wired] bool postionSet = true;
    [Wired] Vector3 redScale = Vector3.One;
    [Wired] RedNodeImgType imgType;
    [Wired] SceneObject? addParent;
    [Wired] RedNodeImage? img;

    /// <summary>Whether the dot came from the pool, and not with the template.</summary>
    bool isLoad;
    bool _curOpen = true;

    SceneObject Holder => addParent.Alive() ?? Object;

    public void SetNodeName(string name)
    {
        // The old name must be unregistered before it is overwritten, or the node would stay
        // listed under it.
        RedNodeEventManager.RemoveEventList(nodeName, this);
        nodeName = name;
        AddEvent();
    }

    public void SetPostion(Vector2 position)
    {
        pos = position;
        UpdateUI();
    }

    public void SetPosition(int x, int y) => SetPostion(new(x, y));

    public void SetScale(Vector2 scale)
    {
        redScale = new(scale, 0);
        img?.SetScale(redScale);
    }

    public void SetParent(SceneObject? parent)
    {
        // With null, Holder falls back to the button's own object.
        addParent = parent;
        img?.Object.SetParent(Holder);
    }

    public void SetNodeType(RedNodeImgType type)
    {
        // The old picture goes first, because UpdateUI takes a new one only when none is alive.
        RemoveImg();
        imgType = type;
        UpdateUI();
    }

    public void GetEventData(bool isRed)
    {
        UpdateUI();
        SetRed(isRed);
    }

    public void SetRed(bool visible)
    {
        // Not after destruction, when a newly taken dot would have no owner to return it.
        if (img is null && !IsDestroyed)
            UpdateUI();

        img?.SetActive(visible && _curOpen);
    }

    /// <summary>Allows or forbids this dot, whatever the tree says.</summary>
    public void UpdateNew(bool value, bool NeedUpdate)
    {
        // Without NeedUpdate a visible dot stays as it is until the next SetRed.
        _curOpen = value;
        if (NeedUpdate)
            DataPort.redV2.UpdateAllNode(nodeName);
    }

    public void ClearImg() => RemoveImg();

    protected override void OnCreate() => AddEvent();

    protected override void OnRemoved()
    {
        RedNodeEventManager.RemoveEventList(nodeName, this);
        RemoveImg();
    }

    void AddEvent() => RedNodeEventManager.AddEventListener(nodeName, this);

    void RemoveImg()
    {
        if (isLoad && img.Alive() is { } dot)
        {
            // Scale and grey are undone before the return, or the next user of the pooled dot
            // would inherit them.
            dot.SetNativeScale();
            Func.SetGrey(dot.Object, grey: false);
            ObjectPoolManager.Unspawn(dot.Object);
        }

        (img, isLoad) = (null, false);
    }

    void UpdateUI()
    {
        // Custom and New never draw on the pool; they show only a picture wired in the template.
        if (!img.IsAlive() && imgType is RedNodeImgType.Small or RedNodeImgType.Big)
            TakeDot();

        img?.SetScale(redScale);
        if (postionSet)
            img?.Object.Box.At = pos;
    }

    void TakeDot()
    {
        img = DotPool.Take(RED_TYPE[(int)imgType], CAHE_NUM[(int)imgType], Holder)?.Get<RedNodeImage>();
        isLoad = img is not null;
        if (isLoad)
            return;

        // Without a picture the failure is logged and this behaviour removes itself.
        Log.Error($"RedNodeController:{nodeName}");
        DestroyBehaviourNow();
    }
}
