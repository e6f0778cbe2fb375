/*
 * Lets every action go ahead: BefortAction is true whatever isCanLead holds.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class LeadManager : Behaviour
{
    public bool isCanLead { get; set; }

    public bool BefortAction() => true;

    public string Log(bool print) => "";
}
