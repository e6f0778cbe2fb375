namespace Tessaly.Client.City;

/// <summary>Gives the back key to a panel that is no view.</summary>
public sealed class MainKeyDown : Behaviour
{
    /// <summary>The name in the history, if not the object's.</summary>
    [Wired] public string NameMask { get; set; } = "";

    [Wired] public List<ViewKeyDownVO> keyDownListVO { get; } = [];

    string Name => NameMask == "" ? Object.Name : NameMask;

    /// <summary>Acts on a key; with none given, on those that went down in this frame.</summary>
    public void keyDownCheck(Key? keycode = null) => keyDownListVO.ForEach(binding => binding.Offer(keycode));

    protected override void OnActivated() => MainTopBtn.instanceCreator.AddViewHistory(Name, Object);

    protected override void OnDeactivated() => MainTopBtn.instance?.RemoveViewHistory(Name);
}
