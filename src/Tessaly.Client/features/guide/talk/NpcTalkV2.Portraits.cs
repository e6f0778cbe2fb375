/*
 * Paints both portraits and pops up the sign for whoever is speaking. For each line, Say calls
 * setImgColor and then SetExpression. The townsperson's picture is named after npcVo, so npcVo
 * must be set before either portrait is painted. Of meExpression and npcExpression at most one
 * holds a sign, until ClearExpression destroys it.
 */
namespace Tessaly.Client.Guide;

// The two who talk, and the signs that pop up over them.
public sealed partial class NpcTalkV2
{
    /// <summary>The letters of the expressions, in the order of <see cref="objExpression"/>.</summary>
    const string ExpressionKeys = "apbhjqlmukg";

    static readonly Color Listening = new(0.5f, 0.5f, 0.5f);

    [Wired] Image imgNpc;
    [Wired] Image imgMe;
    [Wired] SceneObject[] objExpression;
    [Wired] SceneObject ObjMeExpression;
    [Wired] SceneObject ObjNpcExpression;

    SceneObject? meExpression, npcExpression;

    static User_pet? pet => DataPort.user.Role;

    static void ShowPortrait(Image image, string name, string face, bool isSpeaking)
    {
        // A speaker with nid 12 and face "_h" is looked up as "npc12_h", then as "npc12"; a
        // listener gets the plain picture. If neither exists, the image is switched off.
        image.Sprite = Find(isSpeaking ? name + face : name) ?? Find(name);
        image.Enabled = image.Sprite is not null;
        image.Color = isSpeaking ? Color.White : Listening;
        image.Object.LocalScale = isSpeaking ? Vector3.One : new(0.9f, 0.9f, 1);

        static Sprite? Find(string picture) => LoadManager.FindBundleAsset<Sprite>(UIViewName.BUNDLE_DIR, picture);
    }

    void setImgColor(bool isNpc, string face)
    {
        ShowPortrait(imgNpc, $"npc{npcVo?.nid}", face, isNpc);
        ShowPortrait(imgMe, $"{pet?.pid}", face, !isNpc);
    }

    void SetExpression(bool _isnpc, string key)
    {
        ClearExpression();
        if (key == "")
            return;

        // The letter "b" picks sign 2. A letter that is not among the keys gives -1, which is
        // raised to 0, the first sign.
        var sign = objExpression[Math.Max(0, ExpressionKeys.IndexOf(key[0]))].Copy(_isnpc ? ObjNpcExpression : ObjMeExpression);
        sign.LocalEuler = new(0, _isnpc ? 180 : 0, 0);
        (npcExpression, meExpression) = _isnpc ? (sign, null) : ((SceneObject?)null, sign);
    }

    void ClearExpression()
    {
        meExpression.Alive()?.Destroy();
        npcExpression.Alive()?.Destroy();
    }
}
