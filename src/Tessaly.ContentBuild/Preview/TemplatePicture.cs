using Tessaly.Engine.Drawing;
using Tessaly.Engine.Widgets;

namespace Tessaly.ContentBuild;

/// <summary>
/// Draws a template or a scene half a second after it came up. The game's own behaviours are left out: they need a player.
/// </summary>
static class TemplatePicture
{
    const int Frames = Time.DefaultFrameRate / 2;

    /// <summary>A switch is "+path" to show the objects at that path, or "-path" to hide them.</summary>
    public static void Draw(SceneObject template, bool isScene, IEnumerable<string> switches, string path)
    {
        var objects = template.Subtree(includeInactive: true);
        objects.SelectMany(part => part.Behaviours).Where(IsGameLogic).ToList().ForEach(logic => logic.DestroyBehaviourNow());
        foreach (var change in switches)
        {
            foreach (var part in objects.Where(part => part.Path.EndsWith($"/{change[1..]}", StringComparison.Ordinal)))
                part.SetActive(change[0] == '+');
        }

        if (isScene)
            Scenes.Open(template.Name, template);
        else
            Stage.Show(template);

        for (var frame = 0; frame < Frames; frame++)
            Runtime.Step(1f / Time.DefaultFrameRate);

        new FileInfo(path).Directory?.Create();
        Screen.Capture().Save(path);
        foreach (var text in Scenes.FindAll<Text>().Where(text => text.Overflows))
            Console.WriteLine($"{text.Object.Path}: \"{text.Value}\" does not fit.");
    }

    static bool IsGameLogic(Behaviour behaviour) =>
        behaviour is not (Widget or Renderer) && behaviour.GetType().Assembly != typeof(Behaviour).Assembly;
}
