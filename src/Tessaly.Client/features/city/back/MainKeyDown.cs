namespace Tessaly.Client.City;

/// <summary>Makes a panel that is no view a layer of its own for the back key (see <see cref="BackLayer"/>).</summary>
public sealed class MainKeyDown : Behaviour
{
    /// <summary>The name in the history, if not the panel's own place in the scene.</summary>
    [Wired] public string NameMask { get; set; } = "";

    [Wired] public List<ViewKeyDownVO> keyDownListVO { get; } = [];

    // The name that the panel joined the history by; panels of the same name in different screens must not be taken for one.
    string? registeredAs;

    /// <summary>Acts on a key; with none given, on those that went down in this frame.</summary>
    public void keyDownCheck(Key? keycode = null) => keyDownListVO.ForEach(binding => binding.Offer(keycode));

    protected override void OnActivated()
    {
        registeredAs = NameMask == "" ? Object.Path : NameMask;
        MainTopBtn.instanceCreator.AddViewHistory(registeredAs, Object);
    }

    protected override void OnDeactivated()
    {
        if (registeredAs is not null)
            MainTopBtn.instance?.RemoveViewHistory(registeredAs);
        registeredAs = null;
    }
}
