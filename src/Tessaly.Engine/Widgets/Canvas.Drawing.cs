namespace Tessaly.Engine.Widgets;

public sealed partial class Canvas
{
    protected internal override void Draw(Painter painter)
    {
        Box.Fresh();
        painter.Alpha *= WidgetGroup.AlphaOf(Object.Parent);
        DrawTree(painter, Object, new Effects(Matrix4x4.Identity, IsDipped: false, IsGrey: false));
    }

    /// <summary>The canvas that draws a widget among the renderers: the nearest one over it that is drawn on its own.</summary>
    internal static Canvas? DrawerOf(SceneObject widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            if (Held.CanvasOn(node) is { StandsAlone: true } canvas)
                return canvas.IsLive ? canvas : null;
        }

        return null;
    }

    /// <summary>Draws a widget under this canvas and what it holds, as the canvas draws them in its tree.</summary>
    internal void DrawPart(Painter painter, SceneObject widget) =>
        DrawTree(painter, widget, new Effects(Matrix4x4.Identity, IsDipped: false, IsGrey: false));

    internal override object? FindCover(Painter painter) =>
        painter.Alpha * WidgetGroup.AlphaOf(Object.Parent) >= 1 ? CoverUnder(painter, Object) : null;

    /// <summary>The graphic that is drawn last of those under a node that fill the view with solid paint.</summary>
    Graphic? CoverUnder(Painter painter, SceneObject node)
    {
        // What is faded or dipped lets something through or leaves something out, and a mask cuts the children.
        if (!node.ActiveSelf || node.LocalScale is { X: 0 } or { Y: 0 })
            return null;

        var held = Held.On(node);
        if (EndsAt(node, held.Canvas) || held.Group is { Enabled: true, Alpha: < 1 } || held.Control is { DipScale: not 1 })
            return null;

        var children = node.ChildList;
        if (held.Mask is not { Enabled: true })
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (CoverUnder(painter, children[i]) is { } found)
                    return found;
            }
        }

        var behaviours = node.BehaviourList;
        for (var i = behaviours.Count - 1; i >= 0; i--)
        {
            if (behaviours[i] is Image { IsLive: true } image && image.FillsView(painter))
                return image;
        }

        return null;
    }

    /// <summary>Whether a canvas on this object keeps its tree out of this canvas's drawing and hits.</summary>
    bool EndsAt(SceneObject node) => EndsAt(node, Held.CanvasOn(node));

    bool EndsAt(SceneObject node, Canvas? held) => node != Object && held is { OwnOrder: true } or { Enabled: false };

    void DrawTree(Painter painter, SceneObject node, in Effects outer)
    {
        if (!node.ActiveSelf || node.LocalScale is { X: 0 } or { Y: 0 })
            return;

        var held = Held.On(node);
        if (EndsAt(node, held.Canvas))
            return;

        var alpha = painter.Alpha;
        if (held.Group is { Enabled: true } group)
            painter.Alpha *= Math.Clamp(group.Alpha, 0, 1);

        if (painter.Alpha > 0)
        {
            var effects = held.Control is { } control ? outer.Under(control) : outer;
            DrawOwn(painter, node, effects);
            DrawChildren(painter, node, held.Mask, effects);
        }

        painter.Alpha = alpha;
    }

    static void DrawOwn(Painter painter, SceneObject node, in Effects effects)
    {
        var behaviours = node.BehaviourList;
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

    void DrawChildren(Painter painter, SceneObject node, Mask? held, in Effects effects)
    {
        var children = node.ChildList;
        if (children.Count == 0)
            return;

        var mask = held is { Enabled: true } ? held : null;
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

    /// <summary>
    /// The first of each kind of behaviour on an object that changes how its tree is drawn, found in one pass over its
    /// behaviours: the drawing and the search for a cover ask this of every widget in every frame, and a look-up by kind for
    /// each would cost four passes with slower type tests.
    /// </summary>
    readonly record struct Held(Canvas? Canvas, WidgetGroup? Group, Control? Control, Mask? Mask)
    {
        public static Held On(SceneObject node)
        {
            var (canvas, group, control, mask) = (default(Canvas), default(WidgetGroup), default(Control), default(Mask));
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                switch (behaviours[i])
                {
                    case Canvas found:
                        canvas ??= found;
                        break;
                    case WidgetGroup found:
                        group ??= found;
                        break;
                    case Mask found:
                        mask ??= found;
                        break;
                    case Control found:
                        control ??= found;
                        break;
                }
            }

            return new(canvas, group, control, mask);
        }

        public static Canvas? CanvasOn(SceneObject node)
        {
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is Canvas canvas)
                    return canvas;
            }

            return null;
        }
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
