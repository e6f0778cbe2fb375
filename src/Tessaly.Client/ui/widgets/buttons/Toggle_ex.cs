namespace Tessaly.Client.UI;

/// <summary>Gives a toggle a look for each state, and a sign by which its group can tell which one was chosen.</summary>
[Needs(typeof(Toggle))]
public sealed class Toggle_ex : Behaviour
{
    [Wired] SceneObject choose;
    [Wired] SceneObject unChoose;

    /// <summary>Raised with the sign when the toggle turns on.</summary>
    public event Action<string>? onSwitch;

    [Wired] public string sign { get; set; } = "";

    Toggle Toggle => Object.Require<Toggle>();

    /// <summary>Turns the toggle on if this is its sign, and otherwise off.</summary>
    public void setIsOn(string btn)
    {
        Toggle.IsOn = btn == sign;
        view();
    }

    public void view()
    {
        choose.SetActive(Toggle.IsOn);
        unChoose.SetActive(!Toggle.IsOn);
    }

    /// <summary>For the toggle's "changed".</summary>
    [Handler]
    public void handler()
    {
        var wasOff = unChoose.ActiveSelf;
        view();
        if (wasOff && Toggle.IsOn)
            onSwitch?.Invoke(sign);
    }

    protected override void OnRemoved() => onSwitch = null;
}
