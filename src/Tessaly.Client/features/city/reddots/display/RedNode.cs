namespace Tessaly.Client.City;

/// <summary>Shows the red dot of a path on its button, and tells the port when the player taps there.</summary>
public class RedNode : Behaviour, IClickTarget
{
    const int Preloaded = 10;

    /// <summary>The button's own dots. Without any, it takes one from the pool.</summary>
    [Wired] SceneObject?[] red = [];

    /// <summary>Updates the path at creation, and uses up its one-time mark.</summary>
    [Wired] bool firstEnterSet;

    /// <summary>A tap clears the path's one-time mark.</summary>
    [Wired] bool ckeckFirstEnter;

    /// <summary>A tap puts the dot out until the path is next updated.</summary>
    [Wired] bool clickOnce;

    /// <summary>A tap counts as having seen the reminder.</summary>
    [Wired] bool clickAfterUpdate;

    [Wired] string data = "";

    SceneObject? loadRed;
    bool isLoaded;

    [Wired] public string noteName { get; set; } = "";

    /// <summary>Where a pooled dot goes, from the middle of the button.</summary>
    [Wired] public Vector2 privot { get; set; } = new(50, 43);

    [Wired] public bool needRed { get; set; } = true;

    public bool isTip { get; private set; }

    public virtual void Request() => DataPort.redMessage.UpdateMessageByName(noteName);

    /// <summary>Switches the node on, with a fresh state, or off, with its dots hidden.</summary>
    public void UpdateNew(bool value)
    {
        if (!value)
            OnNewUpdate(false, RedMessageAction.AllDots);

        Enabled = value;
        if (value)
            Request();
    }

    public void OnNewUpdate(bool value, int index)
    {
        if (!needRed || !Enabled)
            return;

        isTip = value;
        if (red is [] && !isLoaded)
        {
            (loadRed, isLoaded) = (DotPool.Take("red", Preloaded, Object), true);
            loadRed?.Box.At = privot;
        }

        SetRedActive(index, value);
    }

    public void SetRedActive(int index, bool isActive)
    {
        var dots = red is [] ? [loadRed] : red;
        for (var place = 0; place < dots.Length; place++)
        {
            if ((index == RedMessageAction.AllDots || index == place) && dots[place].Alive() is { } dot)
            {
                dot.SetActive(true);
                dot.LocalScale = isActive ? Vector3.One : Vector3.Zero;
            }
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (ckeckFirstEnter)
            DataPort.redMessage.SetPointerDownActive(noteName, false);

        if (clickOnce)
            DataPort.redMessage.SetPointerDownOneActive(noteName, false);

        if (clickAfterUpdate)
            DataPort.redMessage.OnRedNodeClick(noteName, data);
    }

    protected virtual void OnAwake()
    {
        DataPort.redMessage.HandlerNodeListener(noteName, OnNewUpdate, Port_RedMessage.Subscribe);

        // A button that appears late has missed the last update.
        if (DataPort.redMessage.IsShown(noteName))
            OnNewUpdate(true, RedMessageAction.AllDots);

        if (!firstEnterSet)
            return;

        Request();
        DataPort.redMessage.SetDicOneHasRed(noteName, Port_RedMessage.NoValue);
    }

    protected override void OnCreate() => OnAwake();

    protected override void OnRemoved()
    {
        DataPort.redMessage.HandlerNodeListener(noteName, OnNewUpdate, Port_RedMessage.Unsubscribe);
        if (loadRed.Alive() is { } dot)
            ObjectPoolManager.Unspawn(dot);
    }
}

/// <summary>The dot of a title.</summary>
public sealed class TitleRedNode : RedNode;
