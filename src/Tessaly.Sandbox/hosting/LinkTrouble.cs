namespace Tessaly.Sandbox;

/// <summary>
/// Trouble that a test lines up for the next request of a command: the link is cut as the request arrives, or once it has
/// been carried out and before its reply goes out; or its reply is held back, or rewritten on its way out. Each happens
/// once.
/// </summary>
sealed class LinkTrouble
{
    readonly Lock gate = new();
    readonly Dictionary<string, bool> cuts = [];
    readonly HashSet<string> withheld = [];
    readonly Dictionary<string, Func<JsonObject, JsonObject>> rewrites = [];

    /// <summary>Everything lined up has happened.</summary>
    public bool IsSpent
    {
        get
        {
            lock (gate)
            {
                return cuts.Count == 0 && withheld.Count == 0 && rewrites.Count == 0;
            }
        }
    }

    public void CutAt(string command, bool afterCarryingOut)
    {
        lock (gate)
        {
            cuts[command] = afterCarryingOut;
        }
    }

    public void CallOff()
    {
        lock (gate)
        {
            cuts.Clear();
            withheld.Clear();
            rewrites.Clear();
        }
    }

    public void Withhold(string command)
    {
        lock (gate)
        {
            withheld.Add(command);
        }
    }

    public void Rewrite(string command, Func<JsonObject, JsonObject> rewrite)
    {
        lock (gate)
        {
            rewrites[command] = rewrite;
        }
    }

    /// <summary>True once for a command whose link is to be cut at this moment.</summary>
    public bool Cuts(string command, bool afterCarryingOut)
    {
        lock (gate)
        {
            return cuts.TryGetValue(command, out var after) && after == afterCarryingOut && cuts.Remove(command);
        }
    }

    /// <summary>True once for a command whose answer is to be kept from the client, which hears nothing.</summary>
    public bool Withholds(string command)
    {
        lock (gate)
        {
            return withheld.Remove(command);
        }
    }

    /// <summary>The message as it goes out: rewritten in its content, the first time, if a test has asked for it.</summary>
    public string Passed(string command, string message)
    {
        Func<JsonObject, JsonObject>? rewrite;
        lock (gate)
        {
            if (!rewrites.Remove(command, out rewrite))
            {
                return message;
            }
        }

        var envelope = JsonNode.Parse(message)!.AsObject();
        var content = envelope["1"]!.AsObject();
        envelope["1"] = rewrite(content.DeepClone().AsObject());
        return envelope.ToJsonString(Json.Options);
    }
}
