namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the friends, onto the way to add one, and tells what friends are for.</summary>
public sealed class WeakTip_StepFriend : MenuEntryGuide
{
    protected override void addData()
    {
        var hint = GuideSteps.Note("提示功能", 49015, new(0, -404), delay: 0.1f);
        ListStep.Add(
        [
            MenuButton(),
            Entry("进入好友", "btnSocial", "Social"),
            new WeakTip_Vo { name = "添加好友按钮", nextTypes = [WeakTip_Vo.T_FriendAdd], vectFinger = new(-30, 367) },
            hint,
        ]);
    }
}
