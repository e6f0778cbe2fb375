/*
 * Fills one row of the language dialog and, once the player confirms a tap, stores that row's key
 * as the preference that VersionInit reads when it next comes up.
 */
namespace Tessaly.Client.Core;

/// <summary>One language of the list; choosing it takes effect when the cover next comes up.</summary>
public sealed class TipLanguage_CoverCell : Behaviour
{
    const int ChangeLanguageText = 160;

    [Wired] Text txtName;
    [Wired] Button btn;
    [Wired] SceneObject chosenMark;

    LanguageListLabelVo vo = new();

    public void SetData(LanguageListLabelVo _vo, string _currKey)
    {
        vo = _vo;
        txtName.Value = vo.name;
        btn.Interactable = vo.key != _currKey;
        chosenMark.SetActive(vo.key == _currKey);
    }

    [Handler]
    public void OnClick() => DataPort.tip.ViewAnswer(LanguageCoverData.GetCover(ChangeLanguageText), Choose);

    void Choose()
    {
        Preferences.SetString(TipLanguage_Cover.PlayerLanguageKey, vo.key);
        if (Scenes.Active.Name == DataConfig.coverName)
            return;

        // Away from the cover the player is logged out, which loads the first scene again, and
        // VersionInit there applies the key stored above.
        Scenes.Find("AssetBundleUpdate")?.Destroy();
        Scenes.Find("ShareKit")?.Destroy();
        BrisvaneSDK.Instance.logout(true);
        NoticeAct_Controller.isFirst = 1;
    }
}
