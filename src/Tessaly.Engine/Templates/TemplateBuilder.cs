using System.Runtime.CompilerServices;

namespace Tessaly.Engine.Templates;

/// <summary>Makes the objects of expanded markup: all of them first, so that members can then refer to any.</summary>
public sealed class TemplateBuilder
{
    /// <summary>
    /// The objects whose members one stage of <see cref="Stages"/> sets: about two milliseconds of work on a slow machine, a
    /// small share of a frame.
    /// </summary>
    internal const int ObjectsAStage = 32;

    static readonly ConditionalWeakTable<SceneObject, StrongBox<Origin>> origins = [];

    readonly List<TemplateNode> nodes = [];
    readonly List<ContentProblem> problems = [];
    readonly MemberWriter writer = new();

    TemplateBuilder()
    {
    }

    /// <summary>
    /// Reads a template from XML that is in no bundle. It can use the kit, and other loaded bundles by full names.
    /// </summary>
    /// <exception cref="ContentException">The template is broken.</exception>
    public static SceneObject Parse(string xml) => Build(Expander.ExpandObjects(MarkupFormat.Parse(xml)));

    /// <summary>Where an object of a template was written.</summary>
    public static Origin OriginOf(SceneObject part) =>
        origins.TryGetValue(part, out var origin) ? origin.Value : new Origin(part.Path, 0);

    internal static SceneObject Build(Markup root)
    {
        // An iterator's Current says nothing once MoveNext has answered false, so the template is taken from the move that
        // answered it.
        using var stages = Stages(root);
        SceneObject? template = null;
        while (stages.MoveNext())
            template = stages.Current;

        return template!;
    }

    /// <summary>
    /// Builds a template a part at a time, each move doing one: the objects, then the members of so many objects at a time,
    /// then the bindings and checks. Every move but the last answers none; the last answers the template.
    /// </summary>
    /// <exception cref="ContentException">The template is broken; thrown by the move that finds it so.</exception>
    internal static IEnumerator<SceneObject?> Stages(Markup root)
    {
        var builder = new TemplateBuilder();
        var template = SceneObject.NewTemplate(root.ObjectName);
        builder.Attempt(() => builder.Create(root, template));
        builder.ThrowProblems();
        for (var first = 0; first < builder.nodes.Count; first += ObjectsAStage)
        {
            yield return null;
            builder.ForEachNode(builder.SetMembers, first, ObjectsAStage);
        }

        yield return null;
        builder.ForEachNode(builder.Bind);

        // A member that failed above would be reported once more as missing.
        builder.ThrowProblems();
        builder.ForEachNode(RequireComplete);
        builder.ThrowProblems();
        yield return template;
    }

    void Create(Markup element, SceneObject made)
    {
        var node = new TemplateNode(element, made);
        nodes.Add(node);

        // A kit piece's root says more by where it was used, which is where its name was written.
        origins.Add(made, new(element.Find("name")?.Origin ?? element.Origin));

        // The loops below run for every element and attribute of a template, so they catch by hand rather than make a
        // closure for each.
        foreach (var child in element.Children)
        {
            if (child.Name == "With" || node.MemberElementTarget(child) is not null)
                continue;

            try
            {
                Create(child, new SceneObject(child.ObjectName, made) { Layer = made.Layer });
            }
            catch (ContentException error)
            {
                Note(error);
            }
        }
    }

    void SetMembers(TemplateNode node)
    {
        foreach (var value in node.MemberAttributes)
        {
            try
            {
                var (target, member) = node.FindMember(value.Name)
                    ?? throw value.Origin.Error(MemberWriter.Unknown(value.Name, node.Behaviours));
                writer.Write(target, member, value);
            }
            catch (ContentException error)
            {
                Note(error);
            }
        }

        foreach (var (element, behaviour) in node.Spelled)
        {
            try
            {
                writer.Fill(behaviour, element);
            }
            catch (ContentException error)
            {
                Note(error);
            }
        }

        foreach (var child in node.Element.Children)
        {
            if (node.MemberElementTarget(child) is not var (target, member))
                continue;

            try
            {
                writer.Write(target, member, child);
            }
            catch (ContentException error)
            {
                Note(error);
            }
        }
    }

    static void RequireComplete(TemplateNode node)
    {
        foreach (var part in node.Behaviours)
            MemberWriter.RequireComplete(part, node.Element.Origin);
    }

    void Bind(TemplateNode node)
    {
        foreach (var binding in node.Element.Attributes)
        {
            if (binding.Name != "bind")
                continue;

            foreach (var field in binding.Words)
            {
                try
                {
                    Bind(node.Object, field, binding);
                }
                catch (ContentException error)
                {
                    Note(error);
                }
            }
        }
    }

    void Bind(SceneObject bound, string field, MarkupValue binding)
    {
        var owners = ObjectPaths.SelfAndParents(bound.Parent).Append(bound).SelectMany(owner => owner.Behaviours).ToList();
        string? obstacle = null;
        foreach (var (owner, member) in TemplateNode.MembersNamed(owners, field))
        {
            var itemType = Values.ItemType(member.Type);
            var name = $"{owner.GetType().Name}.{member.Name}";
            if (ObjectPaths.Part(bound, itemType ?? member.Type) is not { } part)
                obstacle ??= $"{name} takes a {(itemType ?? member.Type).Name}, which \"{bound.Name}\" does not have.";
            else if (itemType is null && writer.IsSet(owner, member))
                obstacle ??= $"{name} is already set.";
            else
            {
                writer.Add(owner, member, part, binding.Origin);
                return;
            }
        }

        var known = owners.SelectMany(owner => WiredMembers.Of(owner.GetType())).Select(member => member.Name);
        throw binding.Error(
            obstacle ?? $"no enclosing behaviour has a [Wired] member \"{field}\".{Spelling.Suggest(field, known)}");
    }

    void ForEachNode(Action<TemplateNode> work) => ForEachNode(work, 0, nodes.Count);

    void ForEachNode(Action<TemplateNode> work, int first, int count)
    {
        for (var i = first; i < Math.Min(nodes.Count, first + count); i++)
        {
            var node = nodes[i];
            writer.Owner = node.Object;
            try
            {
                work(node);
            }
            catch (ContentException error)
            {
                Note(error);
            }
        }
    }

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            Note(error);
        }
    }

    void Note(ContentException error) => problems.AddRange(error.Problems);

    void ThrowProblems()
    {
        if (problems.Count > 0)
            throw new ContentException([.. problems.Distinct()]);
    }
}
