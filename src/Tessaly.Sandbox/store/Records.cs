using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>The records of one owner. Change them like any object: what differs at the end of the command is saved.</summary>
public class Records
{
    internal const int SharedOwner = 0;

    const string DamagedGame = "Your saved game cannot be read, as part of it is damaged. The other players' games are unharmed.";

    readonly RecordStore store;
    readonly KeptRecords keeping;
    readonly Dictionary<RecordKind, List<StoredRecord>> loaded = [];

    // The text of each loaded kind's rows as the store holds it now, so that saving neither reads the rows again nor writes
    // out a record that has not changed. A shared row whose text cannot be read is not among them: left out, but kept as it
    // is, not taken for removed.
    readonly Dictionary<RecordKind, Dictionary<int, string>> stored = [];

    // Kinds of which this command has written a row, which are read afresh by the next.
    readonly HashSet<RecordKind> written = [];

    // Records of kinds that are not loaded whole, read one at a time by id, each with the text that it was read from.
    readonly Dictionary<RecordKind, Dictionary<int, (StoredRecord Record, string Text)>> picked = [];

    // The rows of each kind that this command has written, by id, each as it was written, or none where it was removed.
    readonly Dictionary<RecordKind, Dictionary<int, StoredRecord?>> changed = [];

    // The ids of the kind being saved.
    readonly HashSet<int> kept = [];

    // Kinds that go out in full with this reply, even as an empty list.
    readonly HashSet<RecordKind> asked = [];

    // Told whole, as they are, however little the client is known to lack.
    readonly HashSet<RecordKind> retold = [];

    internal Records(RecordStore store, KeptRecords keeping, int owner) => (this.store, this.keeping, Owner) = (store, keeping, owner);

    private protected int Owner { get; }

    public T One<T>() where T : SoleRecord => (T)Load(RecordKind.Of<T>())[0];

    /// <summary>A copy of the list, which the caller may keep while records are added or removed.</summary>
    public IReadOnlyList<T> All<T>() where T : ListRecord
    {
        var records = Load(RecordKind.Of<T>());
        var all = new T[records.Count];
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = (T)records[i];
        }

        return all;
    }

    /// <summary>The first record that matches, looked for among the records themselves rather than a copy of them.</summary>
    public T? Find<T>(Func<T, bool> match) where T : ListRecord
    {
        var records = Load(RecordKind.Of<T>());
        for (var i = 0; i < records.Count; i++)
        {
            if ((T)records[i] is var record && match(record))
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>
    /// The record with that id, read alone where the kind is not read whole already, so that finding one among many reads
    /// no other. Only for a kind whose cap nothing past it lets go of, as whether a row is kept is a matter of the whole.
    /// </summary>
    public T? WithId<T>(int id) where T : ListRecord
    {
        var kind = RecordKind.Of<T>();
        if (!kind.KeepsAllRead)
            throw new InvalidOperationException($"A {kind.Name} is read with the others of its owner, as its cap may let it go.");

        if (loaded.ContainsKey(kind) || TakeKept(kind) is not null)
            return Find<T>(record => record.Id == id);

        var ofKind = picked.TryGetValue(kind, out var found) ? found : picked[kind] = [];
        if (ofKind.TryGetValue(id, out var known))
            return (T)known.Record;

        if (store.Text(Owner, kind.Name, id) is not { } json || TryRead(kind, json) is not T record)
            return null;

        ofKind[id] = (record, json);
        return record;
    }

    /// <summary>The records of a kind that this command holds: all of them where it read them whole, else those it read by id.</summary>
    internal IEnumerable<T> InHand<T>() where T : ListRecord
    {
        var kind = RecordKind.Of<T>();
        return loaded.TryGetValue(kind, out var records) ? records.Cast<T>()
            : picked.TryGetValue(kind, out var ofKind) ? ofKind.Values.Select(one => (T)one.Record) : [];
    }

    /// <summary>The rows of a kind that this command has written so far, each as written, or none where it was removed.</summary>
    internal IReadOnlyDictionary<int, StoredRecord?> Changed<T>() where T : StoredRecord =>
        changed.GetValueOrDefault(RecordKind.Of<T>()) ?? [];

    /// <summary>The record that a request names; refuses the command when the owner has none.</summary>
    public T Get<T>(Func<T, bool> match) where T : ListRecord => Find(match) ?? throw new Refusal("You do not have that.");

    public T Get<T>(int id) where T : ListRecord => Get<T>(record => record.Id == id);

    public T Add<T>(T record) where T : ListRecord
    {
        var kind = RecordKind.Of<T>();
        record.Uid = Owner;
        if (record.Id == 0 && kind.PlaceOf(Load(kind), record) is >= 0 and var place && IsAsKept(kind, record, Load(kind)[place].Id))
        {
            // The row that it would take the place of says the same already: it stays where it is, and nothing is written.
            Load(kind)[place] = record;
            return record;
        }

        record.Id = record.Id == 0 ? store.NextId(kind.Name) : record.Id;
        if (Load(kind).Exists(other => other.Id == record.Id))
        {
            throw new ArgumentException($"There is a {kind.Name} with the id {record.Id} already.");
        }

        // Written at once, so that the next id is counted past one that the caller chose.
        var json = kind.Write(record);
        kind.MakeRoom(Load(kind), record);
        Write(kind, record, json);
        stored[kind][record.Id] = json;
        Load(kind).Add(record);
        return record;
    }

    /// <summary>Whether the record, under the id of a kept one, is the same as that one is stored; if not, it is left without an id.</summary>
    bool IsAsKept(RecordKind kind, StoredRecord record, int id)
    {
        record.Id = id;
        if (kind.Write(record) == stored[kind].GetValueOrDefault(id))
            return true;

        record.Id = 0;
        return false;
    }

    public void Remove<T>(T record) where T : ListRecord => RemoveAll<T>(other => other.Id == record.Id);

    public void RemoveAll<T>(Func<T, bool>? match = null) where T : ListRecord =>
        RemoveAll(RecordKind.Of<T>(), record => match?.Invoke((T)record) ?? true);

    /// <summary>
    /// Removes the rows of a kind that match, and with them the rows of every kind that names them, such as all that is kept
    /// for a guild when the guild is no more: a kind whose cap holds for each guild would otherwise keep a guild's rows long
    /// after it.
    /// </summary>
    void RemoveAll(RecordKind kind, Predicate<StoredRecord> match)
    {
        var gone = new List<StoredRecord>();
        Load(kind).RemoveAll(record => match(record) && Gone(record));
        foreach (var (naming, member, by) in gone.Count > 0 ? kind.NamedBy : [])
        {
            var named = gone.Select(by.GetValue).ToHashSet();
            if (loaded.ContainsKey(naming) || store.Has(Owner, naming.Name))
                RemoveAll(naming, row => named.Contains(member.GetValue(row)));
        }

        bool Gone(StoredRecord record)
        {
            gone.Add(record);
            return true;
        }
    }

    /// <summary>Sends all records of a type with the reply, changed or not.</summary>
    public void Resend<T>() where T : StoredRecord => Resend(RecordKind.Of<T>());

    internal void Resend(IEnumerable<string> replyKeys) => ResendWhere(reply => replyKeys.Contains(reply.Key));

    internal void Save()
    {
        foreach (var (kind, records) in loaded)
        {
            var texts = stored[kind];
            kept.Clear();
            foreach (var record in records)
            {
                kept.Add(record.Id);
                if (kind.WriteIfChanged(record, texts.GetValueOrDefault(record.Id)) is { } json)
                {
                    Write(kind, record, json);
                    texts[record.Id] = json;
                }
            }

            // Every record is among the texts by now, so any text beyond them is of one removed.
            if (texts.Count == kept.Count)
            {
                continue;
            }

            foreach (var removed in texts.Keys.Where(id => !kept.Contains(id)).ToList())
            {
                store.Remove(Owner, kind.Name, removed, isTold: kind.Reply is not null);
                written.Add(kind);
                Note(kind, removed, null);
                texts.Remove(removed);
            }
        }

        // Those read by id, of kinds that were not read whole after all.
        foreach (var (kind, ofKind) in picked)
        {
            foreach (var (id, (record, text)) in ofKind.ToList())
            {
                if (kind.WriteIfChanged(record, text) is { } json)
                {
                    Write(kind, record, json);
                    ofKind[id] = (record, json);
                }
            }
        }
    }

    /// <summary>Puts into the reply whatever the client has not been sent yet, whichever command changed it.</summary>
    internal void TellChanges(Reply reply)
    {
        Save();
        var withNews = store.KindsWithNews(Owner).Select(RecordKind.All.GetValueOrDefault).OfType<RecordKind>();
        foreach (var kind in asked.Union(withNews).OrderBy(kind => kind.Name, StringComparer.Ordinal))
        {
            if (kind.Reply is { } how && !reply.Has(how.Key))
            {
                Tell(kind, how, reply);
            }
        }

        store.MarkSent(Owner);
    }

    /// <summary>
    /// Once the command has committed, hands the kinds that it read and did not write to the keeping, for the next command.
    /// </summary>
    internal void KeepUnwritten()
    {
        foreach (var (kind, records) in loaded)
        {
            // A sole record that was made afresh has no text until it is saved.
            if (!written.Contains(kind) && stored[kind] is var texts && texts.Count == records.Count)
            {
                keeping.Keep(Owner, kind, records, texts);
            }
        }
    }

    private protected void ResendAll() => ResendWhere(reply => reply.AtLogin);

    /// <summary>
    /// Tells every record of the login whole with this reply, and keeps what the client was told last: unlike a resend, a
    /// row that this command removes is still told as removed.
    /// </summary>
    private protected void RetellAll()
    {
        foreach (var kind in RecordKind.All.Values.Where(kind => kind.Reply is { AtLogin: true }))
        {
            Load(kind);
            asked.Add(kind);
            retold.Add(kind);
        }
    }

    private protected bool IsStored<T>() => store.Has(Owner, typeof(T).Name);

    void ResendWhere(Func<ReplyKeyAttribute, bool> match)
    {
        foreach (var kind in RecordKind.All.Values.Where(kind => kind.Reply is { } reply && match(reply)))
        {
            Resend(kind);
        }
    }

    void Resend(RecordKind kind)
    {
        Load(kind);
        asked.Add(kind);
        store.MarkUnsent(Owner, kind.Name);
    }

    void Tell(RecordKind kind, ReplyKeyAttribute how, Reply reply)
    {
        var rows = store.Rows(Owner, kind.Name).ToDictionary(row => row.Id);
        var records = Load(kind);
        var isWhole = retold.Contains(kind);
        var changed = isWhole ? records : records.FindAll(record =>
            rows[record.Id] is var row && row.Json != row.Sent && kind.Differences(record, row.Sent).Count > 0);
        var gone = rows.Values.Where(row => row.Json is null).Select(row => row.Sent).OfType<string>().ToList();

        if (kind.IsSole && changed is [var sole])
        {
            reply[how.Key] = how.Sends is Sending.ChangedFields && !isWhole
                ? kind.Differences(sole, rows[sole.Id].Sent, reply.Language).ToDictionary()
                : sole;
        }
        else if (changed.Count > 0 || asked.Contains(kind) || (gone.Count > 0 && how.Sends is Sending.WholeList))
        {
            reply[how.Key] = (how.Sends is Sending.WholeList ? records : changed).ToArray<object>();
        }

        foreach (var record in gone.Select(kind.Read).OfType<ListRecord>())
        {
            record.TellRemoval(reply);
        }
    }

    List<StoredRecord> Load(RecordKind kind)
    {
        if (loaded.TryGetValue(kind, out var records) || (records = TakeKept(kind)) is not null)
        {
            return records;
        }

        records = [];
        var texts = stored[kind] = [];
        foreach (var (id, json) in store.Texts(Owner, kind.Name))
        {
            if (TryRead(kind, json) is { } record)
            {
                records.Add(record);
                texts[id] = json;
            }
        }

        kind.HoldRead(records);
        if (kind.IsSole && records is [])
        {
            records.Add(kind.Read("{}") with { Id = Owner, Uid = Owner });
        }

        return Loaded(kind, records);
    }

    /// <summary>The kind's records as a recent command left them, if they are kept.</summary>
    List<StoredRecord>? TakeKept(RecordKind kind)
    {
        if (!keeping.TryTake(Owner, kind, out var records, out var kept))
            return null;

        stored[kind] = kept;
        return Loaded(kind, records);
    }

    /// <summary>
    /// Holds the kind whole from now on. A record that was read by id before stands in the place of its row, as the caller
    /// may have changed it; its text is what the store held when it was read, as the store's is until this command saves.
    /// </summary>
    List<StoredRecord> Loaded(RecordKind kind, List<StoredRecord> records)
    {
        if (picked.Remove(kind, out var ofKind))
        {
            for (var i = 0; i < records.Count; i++)
            {
                if (ofKind.TryGetValue(records[i].Id, out var one))
                    records[i] = one.Record;
            }
        }

        return loaded[kind] = records;
    }

    void Write(RecordKind kind, StoredRecord record, string json)
    {
        store.Write(Owner, kind.Name, record.Id, json);
        written.Add(kind);
        Note(kind, record.Id, record);
    }

    void Note(RecordKind kind, int id, StoredRecord? record)
    {
        if (!changed.TryGetValue(kind, out var ofKind))
            changed[kind] = ofKind = [];

        ofKind[id] = record;
    }

    /// <summary>
    /// A record whose saved text cannot be read costs its owner alone: a player's own refuses that player's every command
    /// with a message, and a shared one, such as an account, is left out, so that everybody else plays on. A text may be
    /// sound JSON and still unreadable, as a list kept in one text that holds something else than its numbers.
    /// </summary>
    StoredRecord? TryRead(RecordKind kind, string json)
    {
        try
        {
            return kind.Read(json);
        }
        catch (Exception damage) when (damage is JsonException or FormatException or OverflowException)
        {
            return Owner == SharedOwner ? null : throw Refusal.LogOut(DamagedGame);
        }
    }
}
