namespace Tessaly.Client.City;

/// <summary>The port of marquee notes.</summary>
[Pending]
public sealed class NotePort
{
    public void AddNote(JsonValue value) { }

    public void Load(JsonValue value) { }
}
