/*
 * Queues chat messages, lays them out as rows in channel columns, and sends what the player types.
 * OnCreate finds the widgets and sizes the per-channel arrays; OnFirstFrame starts Drain, fills
 * the picture table and replays the stored history through pChat. SendMsg only queues, and Drain
 * hands one entry a frame to SendMsg2, which builds the row. The arrays count, firstOfPanel and
 * lastPanel share one channel index and must change together when a row comes or goes. OnLateFrame
 * then looks after scrolling, fading and the row limit.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>How a run of chat text is lettered.</summary>
public enum ChatFontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>
/// The compact chat box: up to three channel tabs with a column each, an input with expressions, and handles to resize it.
/// Messages wait in a queue and are laid out one a frame as a name button, a colon and pieces of text and pictures; each column
/// keeps its latest rows, and the box fades while nobody uses it.
/// </summary>
public sealed partial class MsgSender : Behaviour
{
    const string CodeLength = "Please input 4 character", SameCode = "Have same Image Code";
    /// <summary>
    /// Number keys are written with four digits, so 9999 is the last index whose key still has
    /// KeyLength characters.
    /// </summary>
    const int KeyLength = 4, MostKeys = 9999;
    const float FadeSpeed = 5;

    readonly Queue<Entry> queue = [];

    [Wired] SceneObject? panelTemplate, imageTemplate, nameButtonTemplate, textTemplate;

    Image? senderImage;
    Color senderDefaultColor = Color.White;
    WidgetGroup? alphaAdjust;
    Chat? pChat;
    ChannelController[] validChannel = [];
    SceneObject? expressionPanel;
    /// <summary>
    /// Where rows go for messages with channel id -1, which belong to no tab but are counted in
    /// slot 0.
    /// </summary>
    Box? panelPos, contentSize;
    int[] count = [];
    /// <summary>
    /// The bar's value in the frame before, where 0 is the newest end; starting at 0 keeps a fresh
    /// column at its newest row.
    /// </summary>
    float lastScrollValue;

    // The time since the last message, after which the sender fades away until it is used again.
    [Endless] float timer;

    [Wired] public string selfName { get; set; } = "Player";
    [Wired] public bool useChannel { get; set; } = true;
    [Wired] public bool useWordShield { get; set; } = true;
    [Wired] public List<string> wordList { get; set; } = [];
    [Wired] public string wordOfReplace { get; set; } = "***";
    [Wired] public bool canDisappear { get; set; } = true;
    [Wired] public float disappearTime { get; set; } = 5;
    [Wired] public bool touchWhenDisappear { get; set; }
    [Wired] public float minAlpha { get; set; } = 0.15f;
    [Wired] public int inputMaxLength { get; set; } = 100;
    [Wired] public int msgMaxCount { get; set; } = 50;
    [Wired] public bool useSelfAdaptation { get; set; } = true;
    [Wired] public bool horizontalResizable { get; set; }
    [Wired] public float senderMaxWidth { get; set; } = 600;
    [Wired] public float senderMinWidth { get; set; } = 300;
    [Wired] public bool verticalResizable { get; set; } = true;
    [Wired] public float senderMaxHeight { get; set; } = 400;
    [Wired] public float senderMinHeight { get; set; } = 110;
    [Wired] public float nameExtraSpace { get; set; } = 25;
    [Wired] public float newLineOffset { get; set; } = 4.5f;
    [Wired] public bool useImageCode { get; set; } = true;
    [Wired] public List<string> imageCode { get; set; } = [];
    [Wired] public List<Sprite> image { get; set; } = [];

    /// <summary>The pictures by the four characters that follow "/" in a message.</summary>
    public Dictionary<string, Sprite> imageList { get; } = [];

    /// <summary>The first row of each channel's column.</summary>
    public Box?[] firstOfPanel { get; private set; } = new Box?[1];

    /// <summary>The last row of each channel's column.</summary>
    public MsgPanel?[] lastPanel { get; private set; } = new MsgPanel?[1];

    public bool isDragging { get; set; }

    /// <summary>The channel whose tab is open; -1 before one is.</summary>
    public int channelIdNow { get; set; } = -1;

    public ScrollController? scrollBar { get; set; }

    public bool isDisappear { get; private set; }

    /// <summary>
    /// Copied from useSelfAdaptation in the first frame, so changing that setting later has no
    /// effect. When true, Lay makes a piece for each letter or picture; when false, it gathers
    /// letters into runs and measures them against the line width.
    /// </summary>
    public bool selfAdaptation { get; private set; }

    /// <summary>
    /// Lay takes this off the box's width to get the line limit: a box 300 wide leaves 262.
    /// </summary>
    public float panelWidthOffset { get; } = 38;

    public InputField? input { get; private set; }

    public Box? sender { get; private set; }

    public int Count(int channel) => count.ElementAtOrDefault(channel);

    /// <summary>
    /// Nothing is drawn here; the entry waits for Drain. A channelId of -1 uses panelPos, any other
    /// is an index into validChannel, and a message with no column to go to is dropped by SendMsg2.
    /// </summary>
    public void SendMsg(
        string msg, Color msgColor, MsgType type, string name, Color senderColor, int channelId, FontKind? msgFont = null,
        ChatFontStyle msgFontStyle = ChatFontStyle.Normal, FontKind? nameFont = null, ChatFontStyle nameFontStyle = ChatFontStyle.Normal) =>
        queue.Enqueue(new(msg, msgColor, type, name, senderColor, channelId, msgFont, msgFontStyle, nameFont, nameFontStyle));

    [Handler]
    public void OnInputExpressionClick() => expressionPanel?.SetActive(!expressionPanel.ActiveSelf);

    [Handler]
    public void ToActivateField() => input?.BeginEditing();

    /// <summary>Marks the box as used: it comes back, and waits anew before fading.</summary>
    public void ActivateMsgSender() => (timer, isDisappear) = (0, false);

    public bool IsSelfAdaptation() => selfAdaptation;

    /// <summary>
    /// ChannelController passes false for the system channel, where nothing can be typed. Parts
    /// that are not found are skipped.
    /// </summary>
    public void setInput(bool isShow)
    {
        foreach (var part in (string[])["InputField", "ExpressionButton", "SendButton", "SendWorld"])
            Object.Find(part)?.SetActive(isShow);
    }

    /// <summary>Sends what was typed to the world, its shielded words replaced. Below level 15 nobody may speak.</summary>
    [Handler]
    public void OnSendClick()
    {
        if (DataPort.user.data.lv < Chat.SpeakingLevel)
        {
            Log.Info(Language.Get(Chat.TooYoungText));
            return;
        }

        var text = input?.Value ?? "";
        if (text == "")
        {
            Log.Info(Language.Get(Chat.EmptyText));
            return;
        }

        // Words are replaced in list order, so a later word is sought in text already altered by
        // earlier ones. Empty words are left out because Replace throws on an empty search string.
        if (useWordShield)
            text = wordList.Where(word => word != "").Aggregate(text, (said, word) => said.Replace(word, wordOfReplace));

        // The field is not cleared here; SendMsg2 empties it when the player's own message is laid
        // out as a UserMsg row.
        pChat?.sendWorld(selfName, text, false, null);
    }

    protected override void OnCreate()
    {
        sender = Object.Box;
        validChannel = useChannel
            ? [.. new[] { "Activity/A", "Activity/B", "Activity/C" }.Select(path => Object.Find(path)?.Get<ChannelController>())
                .OfType<ChannelController>()]
            : [];
        contentSize = Object.Find("Activity/Scroll View A/Viewport/Content")?.Box;
        expressionPanel = Object.Find("ExpressionButton/ExpreesionPanel");
        senderImage = Object.Get<Image>();
        input = Object.GetInChildren<InputField>(includeInactive: true);
        // The first child of the content gives rows their size and the first row its place. If
        // there is none, messages with channel id -1 are not shown.
        panelPos = contentSize is { Object.Children: [var first, ..] } ? first.Box : null;
        alphaAdjust = Object.GetInChildren<WidgetGroup>(includeInactive: true) ?? Object.Get<WidgetGroup>();
        var channels = useChannel ? 3 : 1;
        (count, firstOfPanel, lastPanel) = (new int[channels], new Box?[channels], new MsgPanel?[channels]);
        // A tab's id must equal its index here, because SendMsg2 finds the tab by channel id and
        // uses the same number for count, firstOfPanel and lastPanel.
        for (var i = 0; i < validChannel.Length; i++)
            validChannel[i].id = i;
    }

    protected override void OnFirstFrame()
    {
        Run(Drain());
        senderDefaultColor = senderImage?.Color ?? Color.White;
        FillPictures();
        selfAdaptation = useSelfAdaptation;
        // The chat is looked for on the direct parent. Without it the history is not replayed and
        // OnSendClick sends nothing.
        pChat = Object.Parent?.Get<Chat>();
        input?.Placeholder?.Value = Language.Get(DataPort.user.data.lv >= Chat.SpeakingLevel ? Chat.HintText : Chat.TooYoungText);
        if (pChat is null)
            return;

        var me = $"{DataPort.user.data.uid}";
        // SenderId reads the id out of either form of the name field, and comparing it with the
        // player's uid marks their own messages.
        foreach (var message in DataPort.chat.worldChat)
            pChat.ReceivedWorld(SenderId(message.name) == me, message.name, message.msg, true);
        foreach (var message in DataPort.chat.sysChat)
            pChat.ReceivedSys(message.msg);
    }

    protected override void OnLateFrame()
    {
        // SendMsg2 checks the limit before it fills the new row. With a limit of 0, the first row
        // would be its own oldest and be destroyed before its text was laid.
        msgMaxCount = Math.Max(msgMaxCount, 2);
        input?.Limit = inputMaxLength;
        KeepAtNewest();
        Fade();
        CountUse();
        CapRows();
    }

    void FillPictures()
    {
        // Pictures without codes get their index as key, so the eighth is "0007" and is written
        // "/0007". With codes, picture and code pair up by index; a missing code counts as one of
        // wrong length, and of two equal codes the first keeps its picture.
        for (var i = 0; i < image.Count && i <= MostKeys; i++)
        {
            if (!useImageCode)
            {
                imageList[$"{i:0000}"] = image[i];
                continue;
            }

            var key = imageCode.ElementAtOrDefault(i) ?? "";
            if (key.Length != KeyLength)
                Log.Error(CodeLength);
            else if (!imageList.TryAdd(key, image[i]))
                Log.Error(SameCode);
        }
    }

    /// <summary>A column left at its newest end stays there as rows arrive, unless the player is scrolling it.</summary>
    void KeepAtNewest()
    {
        if (scrollBar?.Bar is not { } bar)
            return;

        // The test uses the value of the frame before, so a bar that new rows pushed off 0 is put
        // back, while one the player left at 0.4 stays. Storing the new value must therefore come
        // last.
        if (lastScrollValue == 0 && !isDragging)
            bar.Value = 0;

        lastScrollValue = bar.Value;
    }

    void Fade()
    {
        if (alphaAdjust is null)
            return;

        if (isDisappear)
        {
            // Each frame covers a share of the distance left, so the fade slows towards minAlpha:
            // at 0.02 seconds a frame the step is 0.1, and alpha goes from 1 to 0.915 first.
            var step = Time.Delta * FadeSpeed;
            alphaAdjust.Alpha = MathEx.Lerp(alphaAdjust.Alpha, minAlpha, step);
            senderImage?.Color = Color.Lerp(senderImage.Color, senderDefaultColor.WithAlpha(minAlpha), step);
            alphaAdjust.BlocksPointer = touchWhenDisappear;
            return;
        }

        alphaAdjust.Alpha = 1;
        senderImage?.Color = senderDefaultColor;
        alphaAdjust.BlocksPointer = true;
    }

    /// <summary>
    /// Runs the idle clock that Fade obeys from the next frame on. Editing the input resets it, and
    /// once the box is faded the clock stands still until ActivateMsgSender or an edit wakes it.
    /// </summary>
    void CountUse()
    {
        if (!canDisappear)
        {
            timer = 0;
            isDisappear = false;
            return;
        }

        if (input?.IsEditing == true)
        {
            ActivateMsgSender();
            return;
        }

        if (isDisappear)
            return;

        timer += Time.Delta;
        if (timer < disappearTime)
            return;

        timer -= disappearTime;
        isDisappear = true;
    }

    /// <summary>
    /// SendMsg2 trims when a row arrives; this also trims when msgMaxCount is lowered with no new
    /// message. At most one row a column goes in a frame, and none while firstOfPanel is null.
    /// </summary>
    void CapRows()
    {
        for (var c = 0; c < count.Length; c++)
        {
            if (count[c] > msgMaxCount && firstOfPanel[c]?.Object is { } oldest)
            {
                oldest.DestroyNow();
                firstOfPanel[c] = null;
                count[c]--;
            }
        }
    }

    IEnumerable<Wait> Drain()
    {
        while (true)
        {
            if (queue.TryDequeue(out var entry))
                SendMsg2(entry);

            // The wait stands outside the test so that an empty queue also yields; otherwise the
            // loop would never give the frame back. Fifty waiting messages take fifty frames.
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>One message waiting to be laid out.</summary>
    readonly record struct Entry(
        string Msg, Color MsgColor, MsgType Type, string Name, Color SenderColor, int ChannelId, FontKind? MsgFont,
        ChatFontStyle MsgFontStyle, FontKind? NameFont, ChatFontStyle NameFontStyle);
}
