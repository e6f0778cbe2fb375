namespace Tessaly.Client.Features.Social;

/// <summary>
/// The line of the main city that shows the newest world message, or a horn message in yellow. Where the edition asks for it,
/// long messages scroll up a line at a time and the line hides itself once it has shown everything; elsewhere a message
/// stays on one line, cut with a mark where it goes on, until the next takes its place.
/// </summary>
public sealed class ChatWorldScroll : Behaviour
{
    const string Asset = "ChatworldScroll", BoxView = "ChatBox";
    const float FirstWait = 0.1f, Nearby = 1, Ease = 2, AfterName = 10;
    const string HornColour = "#ffff3a";

    // Two blanks each as wide as a letter is high keep a face's room in the line; the face is drawn over them.
    const char FaceBlank = '\u2003';
    static readonly string FacePlace = new(FaceBlank, 2);

    [Wired] Text txtName;
    [Wired] Text txtContent;
    [Wired] Box rectContent;

    /// <summary>The window through which the content shows, which begins just after the name.</summary>
    [Wired] Box rectWindow;

    /// <summary>The content as it is moved; the same node as <see cref="rectContent"/>.</summary>
    [Wired] SceneObject traContent;

    /// <summary>The chat's expression pictures, which the line draws where their codes stand.</summary>
    [Wired] Sprite?[] icons = [];

    readonly ChatConfig faces = new();
    readonly List<SceneObject> shownFaces = [];

    Routine? scrolling;

    public static ChatWorldScroll? instance { get => field.Alive(); private set; }

    [Wired] public float scrollTime { get; set; } = 5;
    [Wired] public float ySpacing { get; set; } = 36;
    [Wired] public float initY { get; set; } = 14;
    [Wired] public float initHeight { get; set; } = 34;

    /// <summary>Where the content is easing to; -1 for nowhere.</summary>
    public float positionY { get; private set; } = -1;

    public int scrollNum { get; private set; }
    public bool isHorn { get; private set; }
    public bool isHide { get; private set; }

    /// <summary>Makes the line once, on the main canvas, hidden until the first message.</summary>
    public static void Open()
    {
        if (instance is not null)
            return;

        AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, Asset, () =>
        {
            if (instance is not null || UIController.instance is not { } root
                || LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, Asset) is not { } template)
                return;

            var made = template.Copy(root.canvasMain.Object);
            made.MoveToFirstSibling();
            made.SetActive(false);
            instance = made.Require<ChatWorldScroll>();
        });
    }

    /// <summary>The notice bar shows or hides it along with itself.</summary>
    public void SetScrollShowHide(bool show)
    {
        if (txtName.Value == "")
            return;

        if (scrollNum > 0)
            Object.SetActive(show);
        else if (!show)
            Object.SetActive(false);

        isHide = !show;
    }

    public void OnReceivedWorld(string name, string msg)
    {
        if (!isHorn)
            Show(name, msg, asHorn: false);
    }

    public void SetHorn(string name, string msg) => Show(name, msg, asHorn: true);

    public void OnShowUserSend(string name, string msg) => OnReceivedWorld(name, msg);

    /// <summary>A tap on the line opens the compact chat box over the town.</summary>
    [Handler]
    public void OnClickOpen() => MainController.OpenUI(BoxView, isAdd: true);

    /// <summary>The plain name of the sender: the last part of the field, a player's name.</summary>
    public static string GetName(string name) => PlayerFields.NameOf(name.ToArray().LastOrDefault() ?? "");

    protected override void OnCreate()
    {
        instance = this;
        faces.init(icons);
        DataPort.chat.onReceivedWorld += OnReceivedWorld;
    }

    protected override void OnFrame()
    {
        if (positionY == -1)
            return;

        var y = traContent.Box.Y;
        if (MathF.Abs(y - positionY) <= Nearby)
        {
            traContent.Box.Y = positionY;
            positionY = -1;
            return;
        }

        traContent.Box.Y = y + ((positionY - y) * Ease * Time.Delta);
    }

    protected override void OnRemoved()
    {
        StopRoutines();
        DataPort.chat.onReceivedWorld -= OnReceivedWorld;
        if (instance == this)
            instance = null;
    }

    void Show(string name, string msg, bool asHorn)
    {
        if (isHide || !OpenFunc.IsOpen(BtnFuncCellType.l聊天))
            return;

        Object.SetActive(true);
        scrolling?.Stop();
        positionY = -1;

        // A line that never scrolls shows what fits of the message on its one line, with a mark where more follows; the tap
        // that opens the chat box shows it whole.
        var scrolls = VersionInit.Profile.chatScrollShowType == VersionEnum.ChatScrollShowType.On;
        txtContent.Wrap = scrolls;
        txtName.Value = Marks.Label(GetName(name));
        rectWindow.Margin = rectWindow.Margin with { Left = txtName.Box.X + MathF.Min(txtName.PreferredWidth, txtName.Box.Width) + AfterName };
        var (words, keys) = ChatConfig.WithPlaces(msg, key => faces.GetIcon(key) is not null, FacePlace);
        txtContent.Value = asHorn ? $"<color={HornColour}>{words}</color>" : words;
        ShowFaces(keys);
        isHorn |= asHorn;
        rectContent.Y = initY;
        if (scrolls)
            scrolling = Run(Scroll());
    }

    /// <summary>
    /// Draws each face over its place in the content, as a child of the content so that it scrolls with its line; a face whose
    /// place the line cut away is not drawn.
    /// </summary>
    void ShowFaces(List<string> keys)
    {
        foreach (var face in shownFaces)
            face.Destroy();
        shownFaces.Clear();
        var middle = rectContent.Rect.Center;
        var rooms = txtContent.PlacesOf(FaceBlank).Chunk(FacePlace.Length).Where(room => room.Length == FacePlace.Length);
        foreach (var (key, room) in keys.Zip(rooms))
        {
            var place = Rect.Between(room[0].Min, room[^1].Max);
            var face = new SceneObject("Face", traContent);
            var image = face.Add(new Image { Sprite = faces.GetIcon(key), BlocksPointer = false });
            image.Box.Anchor = Anchor.Center;
            var side = MathF.Min(place.Width, place.Height);
            (image.Box.Size, image.Box.At) = (new Vector2(side, side), place.Center - middle);
            shownFaces.Add(face);
        }
    }

    IEnumerable<Wait> Scroll()
    {
        yield return Wait.Seconds(FirstWait);
        rectContent.Height = txtContent.PreferredHeight;
        scrollNum = (int)(rectContent.Height / initHeight);
        yield return Wait.Seconds(scrollTime);
        while (scrollNum >= 1)
        {
            positionY = rectContent.Y + ySpacing;
            scrollNum--;
            yield return Wait.Seconds(scrollTime);
        }

        isHorn = false;
        Object.SetActive(false);
    }
}
