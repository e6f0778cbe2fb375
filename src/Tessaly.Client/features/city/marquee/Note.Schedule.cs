namespace Tessaly.Client.City;

// When the notes come round.
public sealed partial class Note
{
    /// <summary>The texts that are due at <see cref="nextTime"/>.</summary>
    static readonly List<string> listTmp = [];

    static long nextTime;

    static int SecondOfDay => (int)((Singleton.Instance.curServerTime - Singleton.Instance.dayZero) % Func.SecondsPerDay);

    static IEnumerable<Base_note> SwitchedOn => DataPort.note.Notes.Where(note => note.isSwitch);

    /// <summary>The seconds until a note is next due: as its daily window opens, and then once a period within it.</summary>
    public static int WaitFor(Base_note note, int secondOfDay)
    {
        var sinceStart = secondOfDay - note.time_s;
        if (sinceStart < 0)
            return -sinceStart;

        var toRepeat = note.breakTime > 0 ? note.breakTime - (sinceStart % note.breakTime) : Func.SecondsPerDay;
        return toRepeat < note.time_e - secondOfDay ? toRepeat : Func.SecondsPerDay - sinceStart;
    }

    /// <summary>Greets the player with the notes whose time it is.</summary>
    static void HandlerNote()
    {
        var second = SecondOfDay;
        foreach (var note in SwitchedOn.Where(note => note.time_s <= second && second < note.time_e && IsInDate(note, 0)))
        {
            listData.Add(NotePort.TextOf(note));
            listWait.Enqueue(NotePort.TextOf(note));
        }
    }

    static void SetNextTime()
    {
        var second = SecondOfDay;
        var notes = SwitchedOn.Where(note => note.time_s < note.time_e).ToLookup(note => WaitFor(note, second));
        var wait = notes.Select(group => group.Key).Append(Func.SecondsPerDay).Min();
        listTmp.Clear();
        listTmp.AddRange(notes[wait].Where(note => IsInDate(note, wait)).Select(NotePort.TextOf));
        nextTime = Singleton.Instance.curServerTime + wait;
    }

    /// <summary>The dates are meant by the device's own clock.</summary>
    static bool IsInDate(Base_note note, int secondsFromNow)
    {
        var moment = Time.Clock.GetLocalNow().DateTime.AddSeconds(secondsFromNow);
        return DateTime.TryParse(note.date_s, out var first) && DateTime.TryParse(note.date_e, out var end)
            && first <= moment && moment < end;
    }

    void AddFromTmp() => listTmp.ForEach(AddData);
}
