/*
 * Pins down how guide tree nodes link to each other: SetChild files a child by id and sets its
 * parent, and RemoveAllChild undoes the links of a whole subtree.
 */
using Node = Tessaly.Client.Guide.Node;

namespace Tessaly.Client.Tests;

public sealed class NodeTests
{
    [Fact]
    public void A_child_is_filed_once_and_knows_what_is_above_it()
    {
        var (tree, child) = (new Node(), new Node());

        Assert.True(tree.SetChild(child));
        Assert.False(tree.SetChild(child));

        Assert.Same(tree, child.Parent);
        Assert.Equal(1, tree.Count);
        Assert.True(tree.hasChild());
        Assert.False(child.hasChild());
    }

    /// <summary>
    /// Both children are fresh nodes with the same default id, so the second collides with the
    /// first. A refusal must leave Parent unset, or the node would point at a tree that does not
    /// hold it.
    /// </summary>
    [Fact]
    public void A_second_child_under_the_same_id_is_refused_and_keeps_no_parent()
    {
        var (tree, first, second) = (new Node(), new Node(), new Node());
        tree.SetChild(first);

        Assert.False(tree.SetChild(second));
        Assert.Null(second.Parent);
        Assert.Equal(1, tree.Count);
    }

    [Fact]
    public void Taking_the_children_away_clears_the_whole_subtree_and_the_parent()
    {
        var (above, tree, child, grandchild) = (new Node(), new Node(), new Node(), new Node());
        above.SetChild(tree);
        tree.SetChild(child);
        child.SetChild(grandchild);

        tree.RemoveAllChild();

        Assert.Equal((0, false, null), (tree.Count, tree.hasChild(), tree.Parent));
        Assert.Equal((0, false, null), (child.Count, child.hasChild(), child.Parent));
        Assert.Null(grandchild.Parent);
        // The cleared node forgets its parent, but the parent still lists it; the link is cut from
        // below only.
        Assert.True(above.hasChild());
    }
}
