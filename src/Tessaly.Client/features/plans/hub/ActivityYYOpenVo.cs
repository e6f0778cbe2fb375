namespace Tessaly.Client.Features.Plans;

/// <summary>How the operation-plan view opens: <see cref="param"/> selects the plan.</summary>
public sealed class ActivityYYOpenVo
{
    public string param { get; set; } = "";
}
