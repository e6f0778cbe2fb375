namespace Tessaly.Client.Fx;

/// <summary>
/// A panel of sound switches: they act at once, and are saved when the panel goes. Without a record it is inert.
/// </summary>
public abstract class SoundPanel : Behaviour
{
    [Wired] protected Toggle Toggle_CitySount { get; set; }
    [Wired] protected Toggle Toggle_GameUiMusic { get; set; }
    [Wired] protected SceneObject Toggle_CitySoun_ok { get; set; }
    [Wired] protected SceneObject Toggle_GameUiMusic_ok { get; set; }

    public static void ToSave() => DataPort.option.Save(OptionBLL.LogReply);

    protected abstract void Show(User_options options);

    /// <summary>Sets a toggle without running its handler, and from then on keeps its mark in step.</summary>
    protected virtual void Attach(Toggle toggle, SceneObject mark, bool isOn, Action<bool> changed)
    {
        toggle.SetSilently(isOn);
        mark.SetActive(isOn);
        toggle.Changed.Add(mark.SetActive);
        toggle.Changed.Add(changed);
    }

    protected override void OnFirstFrame()
    {
        if (DataPort.option.user is { } options)
            Show(options);
    }

    protected override void OnRemoved() => ToSave();
}
