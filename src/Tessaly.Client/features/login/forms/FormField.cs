namespace Tessaly.Client.Login;

/// <summary>A question to the account service about a typed text.</summary>
public delegate void FieldRequest(string text, Action success, Action<JsonValue> fail);

/// <summary>In the order of a form's mark sprites.</summary>
public enum CheckStatus { Valid, Invalid, Checking }

/// <summary>One line of an account form: an input, the mark beside it and the reminder under it.</summary>
public sealed class FormField(InputField input, Image mark, Text reminder, Sprite[] marks)
{
    /// <summary>What the reminder says before anything is typed.</summary>
    readonly string note = reminder.Value;

    public string Value => input.Value;

    public static FormField[] Lines(InputField[] inputs, Image[] checks, Text[] reminders, Sprite[] marks) =>
        [.. inputs.Select((input, i) => new FormField(input, checks[i], reminders[i], marks))];

    public static string Red(string text) => $"<color=red>{text}</color>";

    public void Remind(string text) => reminder.Value = text;

    /// <summary>Hides the mark.</summary>
    public void Unmark(string hint = "")
    {
        Remind(hint);
        mark.Object.SetActive(false);
    }

    /// <summary>Hides the mark and shows the first note again, as before anything was typed.</summary>
    public void Reset() => Unmark(note);

    /// <summary>Empties the input as well.</summary>
    public void Clear()
    {
        input.Value = "";
        Reset();
    }

    public void Accept(string hint = "")
    {
        Remind(hint);
        ViewCheck(CheckStatus.Valid);
    }

    public void Reject(string reason)
    {
        Remind(Red(reason));
        ViewCheck(CheckStatus.Invalid);
    }

    /// <summary>Shows the outcome of a local test, and answers it.</summary>
    public bool Check(bool passes, string reason, string hint = "")
    {
        if (passes)
            Accept(hint);
        else
            Reject(reason);

        return passes;
    }

    /// <summary>Has the service judge the text. A refusal shows in the service's own words, if it has any.</summary>
    public void Ask(FieldRequest request, string accepted, string unanswered) =>
        Ask(request, () => Accept(accepted), failure => Reject(failure.Text("err", unanswered)));

    /// <summary>The same with outcomes of the caller's own. An answer about a text that has changed since is dropped.</summary>
    public void Ask(FieldRequest request, Action success, Action<JsonValue> fail)
    {
        var asked = Value;
        ViewCheck(CheckStatus.Checking);
        request(asked, () => Answer(success), failure => Answer(() => fail(failure)));

        void Answer(Action show)
        {
            if (input.IsAlive() && Value == asked)
                show();
        }
    }

    void ViewCheck(CheckStatus status)
    {
        mark.Object.SetActive(true);
        mark.Sprite = marks[(int)status];
        mark.SetNativeSize();
    }
}
