namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// A pair of draws in one place, single and ten, one in front of the other: a tap on the one behind swaps them, a tap
/// on the one in front draws.
/// </summary>
public sealed class CardDrawButtonController : Behaviour
{
    const uint Front = 0xFFFFFFFF, Behind = 0x3A3333FF;

    static readonly Color BehindOutline = Func.UInt32ToColor(0xFFF3D6FF);

    /// <summary>The price's icon behind, dimmed with its choice but still told apart from the strip it stands on.</summary>
    static readonly Color BehindIcon = Func.UInt32ToColor(0xB4ACACFF);

    readonly Dictionary<Text, Color> ownOutlines = [];

    [Wired] SceneObject[] buttonGroup;
    [Wired] SceneObject[] imageButton;
    [Wired] Animator animator;

    /// <summary>
    /// How a choice stands in front and behind, as the template lays out the pair at first, the single in front: in front it
    /// stands low, its caption across the top of its face and its price at its foot; behind it stands higher, so that a
    /// strip of it shows above the other, and that strip holds its caption and its price side by side.
    /// </summary>
    Pose inFront, inStrip;

    /// <summary>The choice in front: 0 single, 1 ten.</summary>
    public int index { get; private set; }

    public bool isAnimationPlay { get; private set; }

    /// <summary>Told the choice in front when it is tapped.</summary>
    public Action<int>? OnClickButton { get; set; }

    [Handler]
    public void OnClickButtonAction(int choice)
    {
        if (isAnimationPlay)
            return;

        if (choice != index)
            Play();
        else
            OnClickButton?.Invoke(choice);
    }

    public void Play()
    {
        animator.Play("CardDrawButton", 0);
        isAnimationPlay = true;
    }

    /// <summary>Halfway through the swap: the one behind comes to the front.</summary>
    [Handler]
    public void OnSwitchButtonLayer()
    {
        var rising = index == 1 ? 0 : 1;
        buttonGroup[rising].SiblingIndex = 1;
        imageButton[rising].SiblingIndex = 1;
        index = rising;
        Place();
    }

    [Handler]
    public void OnAnimationEnd() => ChangeState();

    protected override void OnCreate() => (inFront, inStrip) = (Pose.Of(buttonGroup[0]), Pose.Of(buttonGroup[1]));

    protected override void OnFirstFrame()
    {
        Place();
        ChangeState();
    }

    void ChangeState()
    {
        isAnimationPlay = false;
        Func.SetColor(buttonGroup[index], Front);
        Func.SetColor(buttonGroup[1 - index], Behind);
        Outline(buttonGroup[index], isBehind: false);
        Outline(buttonGroup[1 - index], isBehind: true);
    }

    /// <summary>Halfway through the swap the two change places, and each lays out its words for where it stands now.</summary>
    void Place()
    {
        inFront.Apply(buttonGroup[index]);
        inStrip.Apply(buttonGroup[1 - index]);
    }

    /// <summary>
    /// The tint darkens the words of the choice behind as much as its button, so they take a light outline to stay
    /// readable, and its price's icon a lighter tint; in front they keep the outline and colour they were given.
    /// </summary>
    void Outline(SceneObject choice, bool isBehind)
    {
        foreach (var words in choice.GetAllInChildren<Text>())
        {
            var own = ownOutlines.TryGetValue(words, out var kept) ? kept : ownOutlines[words] = words.OutlineColor;
            words.OutlineColor = isBehind ? BehindOutline : own;
        }

        // The tint would leave a dark icon on the dark strip of the choice behind; it keeps a lighter one.
        if (isBehind)
        {
            foreach (var icon in choice.GetAllInChildren<Image>().Where(image => image.Object.Name == "Icon"))
                icon.Color = BehindIcon;
        }
    }

    /// <summary>Where a choice stands, and how its caption and its price (or "Free!" in its place) stand on it.</summary>
    readonly record struct Pose(
        float Y, Anchor Caption, Vector2 CaptionAt, Vector2 CaptionSize, float CaptionFont, TextAlign CaptionAlign, bool CaptionWraps,
        Anchor Price, Vector2 PriceAt, float PriceScale)
    {
        /// <summary>The pose that <paramref name="choice"/> stands in now.</summary>
        public static Pose Of(SceneObject choice)
        {
            var caption = choice.Children.First(part => part.Name == "Caption").Require<Text>();
            var (words, price) = (caption.Object.Require<Box>(), choice.Children.First(IsPrice).Require<Box>());
            return new(choice.Require<Box>().Y, words.Anchor, words.At, words.Size, caption.FontSize, caption.Align, caption.Wrap,
                price.Anchor, price.At, price.Object.LocalScale.X);
        }

        public void Apply(SceneObject choice)
        {
            choice.Require<Box>().Y = Y;
            foreach (var part in choice.Children)
            {
                if (part.Name == "Caption" && part.Get<Text>() is { } caption)
                    Lay(caption);
                else if (IsPrice(part) || part.Name == "Free")
                    Lay(part.Require<Box>(), Price, PriceAt, PriceScale);
            }
        }

        static bool IsPrice(SceneObject part) => part.Name.EndsWith("Cost", StringComparison.Ordinal);

        void Lay(Text caption)
        {
            Lay(caption.Object.Require<Box>(), Caption, CaptionAt, 1);
            caption.Object.Require<Box>().Size = CaptionSize;
            (caption.FontSize, caption.Align, caption.Wrap) = (CaptionFont, CaptionAlign, CaptionWraps);
        }

        static void Lay(Box part, Anchor anchor, Vector2 at, float scale)
        {
            part.Anchor = anchor;
            part.At = at;
            part.Object.LocalScale = new(scale, scale, 1);
        }
    }
}
