namespace Tessaly.Client.Town;

/// <summary>Switches together the objects by which the town's NPCs catch taps.</summary>
public sealed class NPCBlock : Behaviour
{
    static List<SceneObject> npcblocks = [];

    [Wired] NPCCtrl[] npcshit = [];

    public static void SetBlockActive(bool isActive) => npcblocks.ForEach(block => block.SetActive(isActive));

    protected override void OnCreate() => npcblocks = [.. npcshit.Select(npc => npc.eventBlock).OfType<SceneObject>()];

    protected override void OnRemoved() => npcblocks = [];
}
