namespace Tessaly.Client.Net;

/// <summary>A record whose properties are set from the members of their names; 7 and "7" both serve as a number.</summary>
public abstract class PlainRecord : IJsonRecord
{
    public virtual void SetData(JsonValue data) => data.Fill(this);

    /// <summary>The entries of a comma-separated member, or nothing when it is absent.</summary>
    protected static string[]? Split(JsonValue data, string key) => data.Get(key)?.ToString().ToArray();
}

/// <summary>A plain record whose members must have the JSON types of its properties.</summary>
public abstract class StrictRecord : PlainRecord
{
    public override void SetData(JsonValue data) => data.Fill(this, strict: true);
}

/// <summary>A strict record that always comes whole: a missing member makes the reply malformed.</summary>
public abstract class CompleteRecord : PlainRecord
{
    public override void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
