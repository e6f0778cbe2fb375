namespace Tessaly.Client.Features.Plans;

/// <summary>A chest in the treasure bay: the model of its kind, the mark of a fight for it, and a spot on either side to open it from.</summary>
public sealed class GulfTreasureChest : Behaviour
{
    [Wired] public SceneObject openPos;
    [Wired] public SceneObject openPosLeft;

    /// <summary>The model of each kind of chest, from kind 1.</summary>
    [Wired] SceneObject[] chests = [];

    [Wired] SceneObject fighting;

    /// <summary>Switched on when the chest gets its place, it sets the chest down on the beach there.</summary>
    [Wired] public NavAgent? navMeshAgent;

    /// <summary>What the server says of the chest; setting it shows it so.</summary>
    public User_chest_common? UserChestCommon
    {
        get;
        set
        {
            field = value;

            // Switched on afresh, the agent sets the chest down on the walkable ground wherever it has just been put.
            if (navMeshAgent is { } agent)
            {
                agent.Enabled = false;
                agent.Enabled = true;
            }

            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        if (UserChestCommon is not { } chest)
            return;

        for (var i = 0; i < chests.Length; i++)
            chests[i].SetActive(chest.cid == i + 1);

        Object.SetActive(chest.status != User_chest_common.Opened);
        fighting.SetActive(chest.status == User_chest_common.FoughtOver);
    }
}
