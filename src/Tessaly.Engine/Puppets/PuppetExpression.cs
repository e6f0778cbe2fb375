using System.Text.Json;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Puppets;

/// <summary>A face the puppet pulls and holds: parameters added to, multiplied or set, faded in and out.</summary>
/// <remarks>JSON: <c>{"fadeIn": 0.3, "fadeOut": 0.3, "params": [{"id": "SMILE", "value": 1, "blend": "add"}]}</c>;
/// the blend is "add" by default, or "multiply" or "set".</remarks>
public sealed class PuppetExpression : IPuppetMotion
{
    readonly List<(string Id, float Value, string Blend)> changes = [];

    public float Length => 0;
    public bool Loops => true;
    public float FadeIn { get; set; } = 0.3f;
    public float FadeOut { get; set; } = 0.3f;

    public void Apply(PuppetModel model, float seconds, float weight)
    {
        foreach (var (id, value, blend) in changes)
        {
            switch (blend)
            {
                case "multiply": model.MultiplyParam(id, value, weight); break;
                case "set": model.SetParam(id, value, weight); break;
                default: model.AddParam(id, value, weight); break;
            }
        }
    }

    /// <exception cref="ContentException">The JSON is broken, or a blend is unknown.</exception>
    public static PuppetExpression Read(string json, string file)
    {
        var root = PuppetJson.Parse(json, file);
        var expression = new PuppetExpression
        {
            FadeIn = PuppetJson.Float(root, "fadeIn", 0.3f),
            FadeOut = PuppetJson.Float(root, "fadeOut", 0.3f),
        };
        foreach (var change in PuppetJson.Array(root, "params"))
        {
            var blend = PuppetJson.Text(change, "blend", "add");
            if (blend is not ("add" or "multiply" or "set"))
                throw new Origin(file, 1).Error($"An expression cannot blend by \"{blend}\".");
            expression.changes.Add((PuppetJson.Required(change, "id", file), PuppetJson.Float(change, "value", 0), blend));
        }

        return expression;
    }
}
