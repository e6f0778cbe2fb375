/*
 * Builds a new markup tree in which repeats, conditions, variables, styles and template uses are
 * resolved. Expand walks the source from the top down, copies each element with its variables
 * filled in, and passes finished objects to ResolveObject. That either applies styles or calls
 * Instantiate, which expands the used template in a scope of its own and then lays the user's
 * attributes and changes over its root. Slots are shared by a template's scopes and emptied as
 * they are placed.
 */
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>Spells markup out: parameters, conditions, repeats, styles, slots and the templates that it uses.</summary>
static class Expander
{
    /// <summary>
    /// The first template has depth 0 and a use inside it depth 1. A use met at depth 33 throws, so
    /// a cycle ends instead of recursing on.
    /// </summary>
    const int DeepestUse = 32;
    const int MostRepeats = 1000;

    /// <summary>
    /// What an element counts as where it stands: an object may use templates, a behaviour takes
    /// styles, and data does neither.
    /// </summary>
    enum Role { Object, Behaviour, Data }

    /// <summary>The objects of a template or scene, with its parameters at their defaults.</summary>
    public static Markup ExpandTemplate(PackedAsset asset) => Instantiate(asset, new Markup("Use", asset.Markup.Origin), 0);

    public static Markup ExpandObjects(Markup root) => Single(root, new ExpansionScope(), Role.Object);

    /// <summary>Markup that describes no objects, and so has only repeats, conditions and constants.</summary>
    public static Markup ExpandData(Markup root) => Single(root, new ExpansionScope(), Role.Data);

    static Markup Single(Markup root, ExpansionScope scope, Role role)
    {
        List<Markup> expanded = [];
        Expand(root, scope, role, expanded);
        return expanded is [var only] ? only : throw root.Error("There must be exactly one root element.");
    }

    static void Expand(Markup source, ExpansionScope scope, Role role, List<Markup> into)
    {
        var element = new Markup(source.Name, source.Origin) { Text = source.Text };

        // Walked by hand, as this runs for every attribute of every element that a template is read with.
        element.Attributes.EnsureCapacity(source.Attributes.Count);
        foreach (var value in source.Attributes)
        {
            var substituted = scope.Substitute(value);
            if (!IsEmptyParameter(value, substituted))
                element.Attributes.Add(substituted);
        }

        if (source.Text.Contains('$'))
            element.Text = scope.Substitute(new MarkupValue("text", source.Text, source.Origin)).Raw;

        // The condition is settled before the children are expanded, so a false one can end a
        // recursive use. A Set keeps its condition for Change, where a false one removes the
        // target.
        if (source.Name != "Set" && !TakeCondition(element))
            return;

        switch (source.Name)
        {
            case "Repeat":
                foreach (var round in Rounds(element, scope))
                    ExpandChildren(source, round, role, into);
                break;

            // What the user gave was expanded in the user's scope, so it goes in as it is. It is
            // taken out, so a second slot of that name, or a later round of a Repeat, gets the
            // slot's own children.
            case "Slot" when role != Role.Data:
                if (scope.Slots.Remove(element.Find("name")?.Text ?? "", out var given))
                    into.AddRange(given);
                else
                    ExpandChildren(source, scope, role, into);
                break;

            default:
                // Children of an object are objects again, those of a With are behaviours, and
                // below a member or behaviour all is data.
                var isObject = role == Role.Object && !source.IsMember;
                var inner = !isObject ? Role.Data : source.Name == "With" ? Role.Behaviour : Role.Object;
                ExpandChildren(source, scope, inner, element.Children);
                if (role == Role.Behaviour)
                    ApplyStyles(element, element.Name, withDefaults: true);

                into.Add(inner == Role.Object && source.Name != "Set" ? ResolveObject(element, scope) : element);
                break;
        }
    }

    static void ExpandChildren(Markup parent, ExpansionScope scope, Role role, List<Markup> into)
    {
        foreach (var child in parent.Children)
            Expand(child, scope, role, into);
    }

    /// <summary>
    /// If label is empty, text="$label" is dropped, so that a default or style can hold, while a
    /// plain text="" stays. A dropped "if" would count as true, and a dropped "each" would ask for
    /// a count, so those are kept.
    /// </summary>
    static bool IsEmptyParameter(MarkupValue value, MarkupValue substituted) =>
        value.Raw.StartsWith('$') && value.Name is not ("if" or "unless" or "each") && substituted.Raw == "";

    /// <summary>
    /// Both are taken before either is judged, so neither stays behind as an attribute. The match
    /// is exact: "False" and "0.0" hold.
    /// </summary>
    static bool TakeCondition(Markup element)
    {
        static bool Holds(MarkupValue condition) => condition.Text is not ("" or "false" or "0");

        var (wanted, unwanted) = (element.Take("if"), element.Take("unless"));
        return (wanted is null || Holds(wanted)) && (unwanted is null || !Holds(unwanted));
    }

    /// <summary>
    /// Count 3 from 2 gives 2, 3 and 4. With "each", i gets the number and the item is split at
    /// spaces: for the names "x y", "3 4 5" gives x "3" and y "4 5", and "3" leaves y empty.
    /// </summary>
    static IEnumerable<ExpansionScope> Rounds(Markup repeat, ExpansionScope scope)
    {
        var from = repeat.Get("from", 0);
        var names = repeat.Find("as")?.Words ?? ["i"];
        var each = repeat.Find("each");
        var items = each is null ? null : Values.Items(each, keepsCommas: true);
        var count = items?.Length ?? repeat.Get<int>("count");
        if (count > MostRepeats || names.Length == 0)
            throw repeat.Error($"A repeat needs a variable, and has at most {MostRepeats} rounds.");

        for (var index = 0; index < count; index++)
        {
            var number = new MarkupValue("i", $"{from + index}", repeat.Origin);
            if (items is null)
            {
                yield return scope.With(names[0], number);
                continue;
            }

            var item = items[index];
            var parts = item.Text.Split(' ', names.Length, StringSplitOptions.RemoveEmptyEntries);
            yield return names.Index().Aggregate(
                scope.With("i", number), (round, name) =>
                    round.With(name.Item, item.With(parts.ElementAtOrDefault(name.Index) ?? "")));
        }
    }

    static Markup ResolveObject(Markup element, ExpansionScope scope)
    {
        if (UsedTemplate(element, scope) is not { } template)
        {
            ApplyStyles(element, element.Name, withDefaults: true);
            return element;
        }

        if (scope.Depth > DeepestUse)
            throw element.Error($"\"{template.Name}\" uses itself.");

        // A template with a style parameter receives the style names itself. Otherwise they are
        // applied here, without defaults, as the template's root takes its own when it is
        // expanded.
        if (!Parameters(template).Any(parameter => parameter.Is("style")))
            ApplyStyles(element, template.ShortName, withDefaults: false);

        return Instantiate(template, element, scope.Depth + 1);
    }

    static PackedAsset? UsedTemplate(Markup element, ExpansionScope scope)
    {
        static bool IsUsable(PackedAsset asset) => asset.Kind is TemplateKind.KindName or TemplateKind.Piece;

        if (element.Name != "Use")
        {
            // Inside a kit template, an element of the template's own name means the plain object,
            // not the template again.
            if (element.Name == scope.Template || LoadedBundles.Kit is not { } kit)
                return null;

            // Asked for every object of every template, so the kit's assets of that name are walked by hand.
            var named = kit.Named(element.Name);
            for (var i = 0; i < named.Count; i++)
            {
                if (IsUsable(named[i]) && named[i].Name == element.Name)
                    return named[i];
            }

            return null;
        }

        var reference = element.Require("template");
        element.Attributes.Remove(reference);
        return LoadedBundles.Resolve(reference, IsUsable) ?? throw LoadedBundles.NotFound(reference, "template");
    }

    /// <summary>
    /// Lays down defaults, then named styles, then the element's own attributes, and a later value
    /// replaces an earlier one: sizes 10, 12 and 14 leave 14.
    /// </summary>
    static void ApplyStyles(Markup element, string type, bool withDefaults)
    {
        var sheet = LoadedBundles.Styles;
        var defaults = withDefaults ? sheet.Defaults(type) : [];
        var names = element.Take("style");
        if (defaults.Count == 0 && names is null)
            return;

        List<MarkupValue> all = [.. defaults];
        if (names is not null)
            all.AddRange(sheet.Named(names, type));

        if (all.Count == 0)
            return;

        for (var i = 0; i < all.Count; i++)
            all[i] = ExpansionScope.None.Substitute(all[i]);

        all.AddRange(element.Attributes);
        element.Attributes.Clear();
        foreach (var value in all)
            element.Override(value);
    }

    static bool HasParameters(PackedAsset template) => template.Markup.Name is TemplateKind.KindName or TemplateKind.Piece;

    static IEnumerable<MarkupValue> Parameters(PackedAsset template) =>
        HasParameters(template) ? template.Markup.Attributes.Where(value => value.Name != "name") : [];

    static Markup Instantiate(PackedAsset template, Markup use, int depth)
    {
        var body = !HasParameters(template) ? template.Markup
            : template.Markup.Children is [var only] ? only
            : throw template.Markup.Error($"<{template.Markup.Name}> must hold exactly one object.");

        var scope = new ExpansionScope(template.Bundle.IsKit ? template.Name : "", depth);
        // A default may use the parameters before it: with w="10" h="$w", a use that sets w to 5
        // gets h 5 too. Take leaves on the use just the attributes meant for the root.
        foreach (var parameter in Parameters(template))
            scope = scope.With(parameter.Name, use.Take(parameter.Name) ?? scope.Substitute(parameter));

        foreach (var slot in use.Children.Where(IsObject).GroupBy(child => child.Take("slot")?.Text ?? ""))
            scope.Slots[slot.Key] = [.. slot];

        var root = Single(body, scope, Role.Object);
        // The body is asked, not the root, which may already bear the name of a template nested in
        // it.
        if (!body.Has("name"))
            root.Override(new MarkupValue("name", template.ShortName, body.Origin));

        // Unnamed children that found no slot go to the end of the root's children; a named slot
        // still left is an error.
        if (scope.Slots.Remove("", out var unplaced))
            root.Children.AddRange(unplaced);

        if (scope.Slots.FirstOrDefault() is ({ } unknown, [var stray, ..]))
            throw stray.Error($"\"{template.Name}\" has no slot \"{unknown}\".");

        // This follows the body's expansion, so the user's attributes win and the paths of Sets
        // can reach slot content.
        use.Attributes.ForEach(root.Override);
        foreach (var child in use.Children.Where(child => !IsObject(child)))
        {
            if (child.Name == "Set")
                Change(root, child);
            else
                root.Children.Add(child);
        }

        return root;
    }

    static bool IsObject(Markup element) => !element.IsMember && element.Name is not ("With" or "Set");

    /// <summary>
    /// The path "panel/title" means the nearest "title" below the nearest "panel". The root itself
    /// cannot be reached, as the search starts with its children.
    /// </summary>
    static void Change(Markup root, Markup change)
    {
        var path = change.Require("path");
        var (parent, target) = (root, root);
        foreach (var step in path.Text.Split('/'))
            (parent, target) = Nearest(target, step) ?? throw path.Error($"\"{root.ObjectName}\" holds no such object.");

        change.Attributes.Remove(path);
        if (!TakeCondition(change))
            parent.Children.Remove(target);

        // The target took its defaults when it was expanded; applied again, they would replace its
        // own attributes.
        ApplyStyles(change, target.Name, withDefaults: false);
        change.Attributes.ForEach(target.Override);
        target.Children.AddRange(change.Children);
    }

    /// <summary>
    /// Searches level by level, in written order within a level, and does not enter members or a
    /// With.
    /// </summary>
    static (Markup Parent, Markup Found)? Nearest(Markup root, string name)
    {
        Queue<Markup> parents = new([root]);
        while (parents.TryDequeue(out var parent))
        {
            foreach (var child in parent.Children.Where(IsObject))
            {
                if (child.ObjectName == name)
                    return (parent, child);

                parents.Enqueue(child);
            }
        }

        return null;
    }
}
