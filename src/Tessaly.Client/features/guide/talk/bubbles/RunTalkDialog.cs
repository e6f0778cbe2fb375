namespace Tessaly.Client.Guide;

/// <summary>Lets texts run out letter by letter, one after another. A tap completes a text, or goes to the next.</summary>
public sealed class RunTalkDialog : Behaviour
{
    const float SecondsPerLetter = 0.03f;

    [Wired] Text txt_talk;

    Action? finishAction;
    string[] dialogs = [];
    int dialogIndex;
    bool canClick;

    /// <summary>Shows one more letter, and answers true when there was none left. None once a text is complete.</summary>
    Func<bool>? funcShow;

    public void setData(string[] talks, Action? finish)
    {
        (dialogs, finishAction, dialogIndex) = (talks, finish, 0);
        Init();
    }

    public void OnClickNext()
    {
        if (!canClick)
            return;

        if (funcShow is { } running)
        {
            while (funcShow == running)
                running();
        }
        else if (++dialogIndex < dialogs.Length)
        {
            Init();
        }
        else
        {
            finishAction?.Invoke();
        }
    }

    static IEnumerable<Wait> DelayLoop(float seconds, Func<bool> func)
    {
        do
            yield return Wait.Seconds(seconds);
        while (!func());
    }

    void Init()
    {
        StopRoutines();
        funcShow = ShowText(dialogs[dialogIndex]);
        canClick = true;
    }

    Func<bool> ShowText(string text)
    {
        var shown = 0;
        txt_talk.Value = "";
        Run(DelayLoop(SecondsPerLetter, Step));
        return Step;

        bool Step()
        {
            if (shown < text.Length)
            {
                txt_talk.Value = text[..++shown];
                return false;
            }

            Complete();
            return true;
        }
    }

    void Complete()
    {
        StopRoutines();
        funcShow = null;
        if (dialogIndex < dialogs.Length - 1)
            return;

        canClick = false;
        finishAction?.Invoke();
    }
}
