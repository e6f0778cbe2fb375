namespace Tessaly.Sandbox;

/// <summary>
/// The records that recent commands read and left as they were, with the texts that they were read from, so that the next
/// command of the same owner neither queries nor parses them again. A command takes what it reads out of here, and gives it
/// back only once it has committed, and only what it did not write: what a command changed, and all that one rolled back,
/// is read afresh from the store. What is kept holds no more than a budget of text; past it, what was read longest ago goes.
/// </summary>
sealed class KeptRecords
{
    /// <summary>Characters of record text, about as much as a handful of veterans hold.</summary>
    internal const int Budget = 1 << 18;

    /// <summary>What a kind counts for beside its text, so that the many kinds that an owner has none of are bounded too.</summary>
    internal const int EntryCost = 64;

    readonly Lock gate = new();
    readonly Dictionary<(int Owner, RecordKind Kind), Kept> kept = [];
    long size;
    long clock;
    long version;

    /// <summary>Forgets all that is kept when somebody else has written to the store since the last look.</summary>
    public void Follow(long storeVersion)
    {
        lock (gate)
        {
            if (storeVersion != version)
            {
                (version, size) = (storeVersion, 0);
                kept.Clear();
            }
        }
    }

    /// <summary>The records of a kind and their texts by id, when they are kept; they are no longer kept once taken.</summary>
    public bool TryTake(int owner, RecordKind kind, out List<StoredRecord> records, out Dictionary<int, string> texts)
    {
        lock (gate)
        {
            if (kept.Remove((owner, kind), out var found))
            {
                size -= found.Size;
                (records, texts) = (found.Records, found.Texts);
                return true;
            }
        }

        (records, texts) = (null!, null!);
        return false;
    }

    /// <summary>Keeps records that are just as their texts, which are what the store holds now.</summary>
    public void Keep(int owner, RecordKind kind, List<StoredRecord> records, Dictionary<int, string> texts)
    {
        var length = EntryCost;
        foreach (var text in texts.Values)
        {
            length += text.Length;
        }

        lock (gate)
        {
            if (kept.Remove((owner, kind), out var before))
            {
                size -= before.Size;
            }

            kept[(owner, kind)] = new Kept(records, texts, length, ++clock);
            size += length;
            while (size > Budget)
            {
                DropOldest();
            }
        }
    }

    void DropOldest()
    {
        var oldest = kept.MinBy(entry => entry.Value.Used);
        kept.Remove(oldest.Key);
        size -= oldest.Value.Size;
    }

    readonly record struct Kept(List<StoredRecord> Records, Dictionary<int, string> Texts, int Size, long Used);
}
