namespace Tessaly.Client.UI;

/// <summary>A plain message panel with a canvas of its own, made from a built-in resource and destroyed when answered.</summary>
public abstract class BuiltInPanel<T> : Behaviour where T : BuiltInPanel<T>
{
    static T? _instance;

    [Wired] Text infoText;

    protected static T Present(string resource, string infoStr)
    {
        _instance = _instance.Alive() ?? GameRes.Require<T>(resource);
        _instance.infoText.Value = infoStr;
        return _instance;
    }

    protected void Dismiss()
    {
        SoundManage.single?.PlaySoundEF(SoundManage.NAME_EF_CLICK);
        _instance = null;
        Object.Destroy();
    }
}
