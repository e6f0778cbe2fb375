namespace Tessaly.Client.Heroes;

/// <summary>A note about a skill in the older hero window, which a tap puts away.</summary>
public sealed class SimpleSkillTip : Behaviour
{
    [Wired] Text txt_title;
    [Wired] Text txt_content;
    [Wired] Text txt_content2;
    [Wired] Button? btn;

    public void setInfo(string title, string content, string content2)
    {
        Object.SetActive(true);
        (txt_title.Value, txt_content.Value, txt_content2.Value) = (title, content, content2);
        if (btn is not null)
            return;

        btn = Object.Add<Button>();
        btn.Click.Add(hidden);
    }

    [Handler]
    public void hidden() => Object.SetActive(false);
}
