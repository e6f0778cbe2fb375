namespace Tessaly.Client.Features.Stages;

/// <summary>The port of stage progress.</summary>
[Pending]
public sealed class Port_copy
{
    public void Load(JsonValue value) { }

    public User_copy? GetSection(int copyID) => null;

    public bool isPassChapterID(int chapter, int copyType) => false;
}
