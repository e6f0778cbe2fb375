namespace Tessaly.Client.Features.Farm;

/// <summary>The maid's speech bubble with her face, which stays five seconds and takes no new remark meanwhile.</summary>
public sealed class CellTalk : Behaviour
{
    /// <summary>Of a roll from 1 to 99, those up to this one make her speak.</summary>
    public const int TalkChance = 29;

    const float ShownSeconds = 5;

    /// <summary>The medallion that frames her face.</summary>
    [Wired] SceneObject obj_face;
    [Wired] Image img_head;
    [Wired] Text txt_talk;

    Base_maid? vo;
    string talk = "";
    int touchType;

    public void setData(Base_maid maid, string words, int type)
    {
        if (Object.ActiveSelf)
            return;

        (vo, talk, touchType) = (maid, words, type);
        var face = type switch { 0 => "_H", 1 => "_E", _ => null };
        obj_face.SetActive(face is not null);
        if (face is not null && DataPort.func.IconHeadMaid($"{maid.id}F{face}") is { } sprite)
        {
            img_head.Sprite = sprite;
            img_head.SetNativeSize();
        }

        txt_talk.Value = talk;
        Object.SetActive(true);
        CallLater(ShownSeconds, Hide);
    }

    void Hide() => Object.SetActive(false);
}
