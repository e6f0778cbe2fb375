namespace Tessaly.Client.Features.Social;

/// <summary>A channel tab of the chat box: it shows its column while on, and a mark for news while off.</summary>
public sealed class ChannelController : Behaviour
{
    const int SystemChannel = 2;

    [Wired] public SceneObject scrollView { get; set; }
    [Wired] public Box contentSize { get; set; }
    [Wired] Image blinkIcon;

    Toggle? toggle;
    MsgSender? sender;
    ScrollController? sc;
    bool lastState;

    public Box? panelPos { get; private set; }

    public int id { get; set; }

    public bool isMe { get; private set; }

    public void notice() => blinkIcon.Object.SetActive(true);

    protected override void OnCreate()
    {
        panelPos = contentSize.Object.Children.FirstOrDefault()?.Box;
        sender = Object.GetInParents<MsgSender>();
        toggle = Object.Get<Toggle>();
    }

    // The tracker lies in a column that may be hidden; it is looked for with the column shown a moment.
    protected override void OnFirstFrame()
    {
        var wasShown = scrollView.ActiveSelf;
        scrollView.SetActive(true);
        sc = scrollView.GetInChildren<ScrollController>(includeInactive: true);
        sc?.sender = sender;
        scrollView.SetActive(wasShown);
    }

    protected override void OnFrame()
    {
        isMe = toggle?.IsOn ?? false;
        if (isMe != lastState)
        {
            scrollView.SetActive(isMe);
            if (isMe)
            {
                sender?.setInput(id != SystemChannel);
                sender?.channelIdNow = id;
                sc?.SetScrollBar();
                blinkIcon.Object.SetActive(false);
            }
        }

        lastState = isMe;
    }
}
