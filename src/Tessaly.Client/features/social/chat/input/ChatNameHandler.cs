namespace Tessaly.Client.Features.Social;

/// <summary>A sender's name in the chat box: a tap opens the menu for that player, a long press the player's tip.</summary>
public sealed class ChatNameHandler : Behaviour, IPressTarget
{
    const float TipOffset = 120, LongPress = 0.6f;

    bool wasLong;

    [Wired] SceneObject position;

    public string uid { get; set; } = "";

    public ChatNameTip? tip { get; set; }

    public bool longTapKey { get; set; } = true;

    [Handler]
    public void OnClick()
    {
        if (uid == "" || uid == $"{DataPort.user.data.uid}" || wasLong)
            return;

        DataPort.tip.ViewTipMenu(new TipMenuData { uid = uid, positionTranform = position, isLeftPivot = false });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        wasLong = false;
        CallLater(LongPress, OnLongPress);
    }

    public void OnPointerUp(PointerEvent pointer) => CancelCall(OnLongPress);

    /// <summary>The long press: the tip with the player's heroes, beside the name.</summary>
    public void OnLongPress()
    {
        wasLong = true;
        if (uid == "" || uid == $"{DataPort.user.data.uid}" || tip is null)
            return;

        tip.Show(uid, position.Position, TipOffset);
        tip.GetData(uid);
    }
}
