namespace Tessaly.Engine.Widgets;

public sealed partial class Canvas
{
    protected internal override void Draw(Painter painter)
    {
        Box.Fresh();
        painter.Alpha *= WidgetGroup.AlphaOf(Object.Parent);
        DrawTree(painter, Object, new Effects(Matrix4x4.Identity, IsDipped: false, IsGrey: false));
    }

    internal override object? FindCover(Painter painter) =>
        painter.Alpha * WidgetGroup.AlphaOf(Object.Parent) >= 1 ? CoverUnder(painter, Object) : null;

    /// <summary>The graphic that is drawn last of those under a node that fill the view with solid paint.</summary>
    Graphic? CoverUnder(Painter painter, SceneObject node)
    {
        // What is faded or dipped lets something through or leaves something out, and a mask cuts the children.
        if (!node.ActiveSelf || node.LocalScale is { X: 0 } or { Y: 0 } || EndsAt(node)
            || node.Get<WidgetGroup>() is { Enabled: true, Alpha: < 1 } || node.Get<Control>() is { DipScale: not 1 })
            return null;

        var children = node.Children;
        if (node.Get<Mask>() is not { Enabled: true })
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (CoverUnder(painter, children[i]) is { } found)
                    return found;
            }
        }

        var behaviours = node.Behaviours;
        for (var i = behaviours.Count - 1; i >= 0; i--)
        {
            if (behaviours[i] is Image { IsLive: true } image && image.FillsView(painter))
                return image;
        }

        return null;
    }

    /// <summary>Whether a canvas on this object keeps its tree out of this canvas's drawing and hits.</summary>
    bool EndsAt(SceneObject node) => node != Object && node.Get<Canvas>() is { OwnOrder: true } or { Enabled: false };

    void DrawTree(Painter painter, SceneObject node, in Effects outer)
    {
        if (!node.ActiveSelf || node.LocalScale is { X: 0 } or { Y: 0 } || EndsAt(node))
            return;

        var alpha = painter.Alpha;
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
            painter.Alpha *= Math.Clamp(group.Alpha, 0, 1);

        if (painter.Alpha > 0)
        {
            var effects = node.Get<Control>() is { } control ? outer.Under(control) : outer;
            DrawOwn(painter, node, effects);
            DrawChildren(painter, node, effects);
        }

        painter.Alpha = alpha;
    }

    static void DrawOwn(Painter painter, SceneObject node, in Effects effects)
    {
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (painter.IsBeforeCover(behaviours[i]))
                continue;

            if (behaviours[i] is Graphic { IsLive: true } graphic)
            {
                effects.Aim(painter, node);
                var ink = new Ink(graphic.Color, graphic.Grey || effects.IsGrey, Additive: graphic.Additive);
                graphic.Draw(painter, graphic.Box.Rect, ink);
            }
            else if (behaviours[i] is Renderer renderer and not Canvas)
            {
                painter.Draw(renderer);
            }
        }
    }

    void DrawChildren(Painter painter, SceneObject node, in Effects effects)
    {
        var children = node.Children;
        if (children.Count == 0)
            return;

        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
            effects.Aim(painter, node);
        if (mask is null || painter.PushClip(mask.Area, mask.Radius))
        {
            for (var i = 0; i < children.Count; i++)
                DrawTree(painter, children[i], effects);
        }

        if (mask is not null)
            painter.PopClip();
    }

    /// <summary>What the controls above an object do to its picture. The dip is a scaling in world space.</summary>
    readonly record struct Effects(Matrix4x4 Dip, bool IsDipped, bool IsGrey)
    {
        public Effects Under(Control control)
        {
            var isGrey = IsGrey || control is { GreyWhenOff: true, Interactable: false };
            var scale = control.DipScale;
            if (scale == 1)
                return this with { IsGrey = isGrey };

            var centre = control.Object.PointToWorld(new(control.Box.Rect.Center, 0));
            return new(Matrix4x4.CreateScale(scale, centre) * Dip, IsDipped: true, isGrey);
        }

        public void Aim(Painter painter, SceneObject node) =>
            painter.SetTransform(IsDipped ? node.LocalToWorld * Dip : node.LocalToWorld);
    }
}
