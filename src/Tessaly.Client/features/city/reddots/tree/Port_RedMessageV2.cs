/*
 * Owns the tree from Init to Destroy: Init restores the shops' statuses, builds the nodes, and
 * only then starts the event and the timer that update them. An update finds a node by its path,
 * works it out with UpdateAllNode and sends the results to RedNodeEventManager through
 * UpdateAllRed. Before Init and after Destroy there is no root, so updates do nothing and GetRed
 * answers false.
 */
namespace Tessaly.Client.City;

/// <summary>The tree of red dots, which serves the restocked shops. It shares nothing with the dots kept by path.</summary>
public sealed partial class Port_RedMessageV2
{
    const string RootPath = "root";

    Node_Red? topRoot;
    bool _isInit;

    /// <summary>While false, every dot of the tree stays hidden.</summary>
    public bool isOpen { get; private set; } = true;

    public bool IsInit => _isInit && topRoot is not null;

    /// <summary>
    /// No node is worked out here, so the tree stays dark until its first update, even for shops
    /// restored as red.
    /// </summary>
    public void Init()
    {
        if (IsInit)
            return;

        Log.Info("红点系统已经初始化了");
        _dicServerRed.UnionWith(_serverRed.ToArray(','));
        RestoreShops();
        topRoot = Branch(
            RootPath,
            new Node_ActionGet(),
            Branch(
                "shop", new Node_ShopCommonNewRefresh(), new Node_ShopGuildRefresh(), new Node_ShopFighterRefresh(),
                new Node_ShopChallengerRefresh(), new Node_ShopExplorerRefresh()));
        DataPort.box.onValueChangedPointShopTW += OnPointShopTWChanged;
        InitTimer();
        _isInit = true;
    }

    public void SetOpen(bool value) => isOpen = value;

    public void UpdateAll()
    {
        if (isOpen)
            UpdateAllNode(RootPath);
    }

    /// <summary>Works a node out anew, and shows it and those below it. The dots above it are not redrawn.</summary>
    public void UpdateAllNode(string path)
    {
        var node = GetNodeRedFromRoot(path);
        node?.UpdateAllNode();
        node?.UpdateAllRed();
    }

    /// <summary>
    /// The answer is that of the node's last update; nothing is worked out on asking.
    /// </summary>
    public bool GetRed(string nodeName) => GetNodeRedFromRoot(nodeName)?.GetCurRed() ?? false;

    public Node_Red? GetNodeRedFromRoot(string path) => topRoot?.FindNode(path) as Node_Red;

    public Node_Red? GetTopRoot()
    {
        if (!IsInit)
            Log.Error("未初始化TopRoot东西，请告知程序猿");

        return topRoot;
    }

    public Node? RemoveRedNode(string name, bool needClearAll) => topRoot?.RemoveNode(name, needClearAll);

    public void ClearRedNode(string name) => GetNodeRedFromRoot(name)?.Clear();

    /// <summary>
    /// Timer and event go first, so that neither updates a tree that is being taken apart. The text
    /// in _serverRed stays, so a later Init takes up the same ids.
    /// </summary>
    public void Destroy()
    {
        ReMoveTimer();
        DataPort.box.onValueChangedPointShopTW -= OnPointShopTWChanged;
        dicShopTypeStatus.Clear();
        _dicServerRed.Clear();
        RedNodeEventManager.RemoveEventAll(RedMessageEvent.ALL);
        topRoot?.Clear();
        (topRoot, _isInit) = (null, false);
        Log.Info("红点系统已经清除了");
    }

    static Node_Red Branch(string name, params Node[] children)
    {
        var node = new Node_Red(name);
        Array.ForEach(children, child => child.AddNodeByParent(node));
        return node;
    }
}
