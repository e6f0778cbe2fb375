namespace Tessaly.Client.Data;

/// <summary>An artifact.</summary>
[Table(TableName.base_artifact)]
public sealed class Base_artifact
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int career { get; set; }
    [References<Base_artifact_spec>] public string spec { get; set; } = "";
    public string award { get; set; } = "";
    public string open { get; set; } = "";
    public string param { get; set; } = "";
    public string line { get; set; } = "";

    /// <summary>1 when it is on show.</summary>
    public int status { get; set; }

    public string content { get; set; } = "";
    public string info { get; set; } = "";

    /// <summary>Two numbers for each of two steps, the first being the activations it needs; 0 for any left out.</summary>
    public List<int> ListAward => field ??= [.. AwardStep(0), .. AwardStep(1)];

    public string[] listContent => field ??= content.ToArray('|', delSpace: false);

    int[] AwardStep(int step)
    {
        var numbers = award.ToArray('|').ElementAtOrDefault(step).ToInts();
        return [numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1)];
    }
}
