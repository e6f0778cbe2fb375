/*
 * Plays a control's sound when the pointer is released, not when it goes down. Press notes the
 * control, the pointer's position and the sound that the name asks for; Release judges from these
 * whether it was a click, a scroll or a release elsewhere.
 */
namespace Tessaly.Client.Fx;

/// <summary>Gives every button and toggle its click. One named "Menu_Paging" plays the group "Paging" instead.</summary>
public sealed class UISoundController : Behaviour
{
    public const string DefaultClick = "Click2";

    string clipName = "";
    SceneObject? gobj;
    Vector2 mouseOldPosition;

    /// <summary>
    /// Climbs from the parent upwards, so a scroll view on the object itself does not count.
    /// </summary>
    public static bool parentHasScrollrect(SceneObject tr) =>
        tr.Parent is { } parent && (parent.Get<ScrollView>() is { Enabled: true } || parentHasScrollrect(parent));

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            Press(Pointers.Nearest<IPressTarget>(Pointers.HitTop(Input.PointerPosition)));

        if (Input.PointerWentUp && gobj.Alive() is { } pressed)
            Release(pressed);
    }

    void Press(SceneObject? target)
    {
        // A toggle counts in any state, a button only while interactable; any other target clears
        // gobj, and the release is then silent.
        gobj = target?.Get<Control>() is Toggle or Button { Interactable: true } ? target : null;
        mouseOldPosition = Input.PointerPosition;

        // Many names end in a word that is no sound, as "btn_skip" does.
        clipName = gobj?.Name.Split('_') is [_, .., var last] && Sounds.Exists(last) ? last : DefaultClick;
    }

    void Release(SceneObject pressed)
    {
        gobj = null;
        var isDrag = Vector2.Distance(mouseOldPosition, Input.PointerPosition) >= Pointers.DragThreshold;
        // A drag is dropped only inside a scroll view, where it means scrolling.
        if (isDrag && parentHasScrollrect(pressed))
            return;

        // A control that went inactive while pressed can't be hit any more, so it counts as
        // clicked.
        if (!pressed.IsActive || Pointers.HitAll(Input.PointerPosition).Exists(hit => hit.IsWithin(pressed)))
            Sounds.Play(clipName);
        else if (pressed.Get<ISoundCell>() is { } cell)
            PlayCellSound(cell.soundCellName);
    }

    void PlayCellSound(string name)
    {
        clipName = name.Length == 0 ? DefaultClick : name;
        if (Sounds.Play(clipName) is null && !Sounds.Exists(clipName))
            Log.Error($"Chorale没有该{name}声音");
    }
}
