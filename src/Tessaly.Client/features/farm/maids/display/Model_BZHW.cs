/*
 * Decides how a maid answers touches, on top of the gestures that LAppView recognises. The view
 * asks IsTouchModule for the area under a new touch, then calls TapEvent, FlickEvent or
 * TouchMoveEvent, and React turns most of these into talk on the maid panel and a random motion of
 * a group. A maid below level 1 answers a tap on an area with a tip only, and ignores strokes and
 * flicks.
 */
using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// A maid as a puppet: what tapping, stroking and flicking her head, hair, chest and body does, and that a maid not yet
/// hired keeps the player at a distance.
/// </summary>
public sealed class Model_BZHW(LAppModelProxy proxy) : LAppModel(proxy)
{
    public const string WALK_OUT = "walk_out", TAP_HEAD = "tap_head", TAP_CHEST = "tap_chest", TAP_BODY = "tap_body";
    const string Dialog = "dialog", HairArea = "hair", ChestArea = "chest";
    const int LockedText = 31046;
    const int TalkHead = 0, TalkBody = 1;

    // The body before the head, where both would take a touch.
    static readonly string[] AreasInOrder = [BodyArea, ChestArea, HeadArea, HairArea];

    /// <summary>Steps in from the side, whatever was playing.</summary>
    public void playOut()
    {
        // Clears the priority first, as StartMotion would otherwise refuse a normal motion while
        // another holds the queue.
        Motions.ResetPriority();
        StartRandomMotion(WALK_OUT, PriorityNormal, true);
    }

    /// <summary>
    /// Leaves the priority alone, so unlike playOut it can be refused while another motion plays.
    /// </summary>
    public void PlayBuyAction(string group) => StartRandomMotion(group, PriorityNormal, true);

    /// <summary>She is a maid not yet hired.</summary>
    public bool dontTouch() => vo is { lv: < 1 };

    /// <summary>
    /// Shows the tip as a side effect, so call it only in answer to a touch; dontTouch asks the
    /// same silently.
    /// </summary>
    public bool dontTouchTip()
    {
        if (!dontTouch())
            return false;

        DataPort.tip.ViewSysText(LockedText);
        return true;
    }

    /// <summary>
    /// The first area in AreasInOrder that covers the point wins: a point in both body and head
    /// gives "body". Outside them all it gives an empty string, which the view takes as no stroke.
    /// </summary>
    public override string IsTouchModule(float x, float y) =>
        Array.Find(AreasInOrder, area => HitTest(area, x, y)) ?? "";

    public override bool TapEvent(float x, float y)
    {
        var area = IsTouchModule(x, y);
        PuppetKit.DebugWrite($"tapEvent view x:{x} y:{y} {TapNote(area)}");

        // The guard runs only for the area that matched, so a tap beside her shows no tip, and a
        // tap on a locked maid shows it once.
        switch (area)
        {
            case HeadArea when !dontTouchTip():
                React(TalkHead, TAP_HEAD, withVoice: true);
                break;
            case HairArea when !dontTouchTip():
                // Hair starts a dialog motion without any talk on the panel.
                StartRandomMotion(Dialog, PriorityNormal, true);
                break;
            case ChestArea when !dontTouchTip():
                React(TalkBody, TAP_CHEST, withVoice: true);
                break;
            case BodyArea when !dontTouchTip():
                React(TalkBody, TAP_BODY, withVoice: true);
                break;
        }

        return true;
    }

    public override void FlickEvent(float x, float y)
    {
        if (dontTouch())
            return;

        var area = IsTouchModule(x, y);
        PuppetKit.DebugWrite($"flick x:{x} y:{y} {FlickNote(area)}");

        // Hair has no case here, so flicking it does nothing.
        switch (area)
        {
            case HeadArea:
                // The one reaction without a voice.
                React(TalkHead, TAP_HEAD, withVoice: false);
                break;
            case ChestArea:
                React(TalkBody, TAP_CHEST, withVoice: true);
                break;
            case BodyArea:
                React(TalkBody, TAP_BODY, withVoice: true);
                break;
        }
    }

    public override void TouchMoveEvent(string HIT)
    {
        if (!dontTouch())
            base.TouchMoveEvent(HIT);
    }

    public override void TouchesMoved(Vector3 position)
    {
        // For a locked maid the view never learns of the movement: the head does not follow, and a
        // dragged touch still ends as a tap, with its tip.
        if (!dontTouch())
            base.TouchesMoved(position);
    }

    void React(int talk, string group, bool withVoice)
    {
        // The talk shows even if the motion is then refused, and the motion plays without an open
        // panel.
        PanelMaid.instance?.ShowTalkInfo(talk);
        StartRandomMotion(group, PriorityNormal, withVoice);
    }

    static string TapNote(string area) => area switch
    {
        HeadArea => "点击脸部",
        HairArea => "点击头发",
        ChestArea => "点击胸部",
        BodyArea => "点击下半身",
        _ => "",
    };

    static string FlickNote(string area) => area switch
    {
        HeadArea => "抚摸脸部",
        ChestArea => "抚摸胸部",
        BodyArea => "抚摸身体",
        _ => "",
    };
}
