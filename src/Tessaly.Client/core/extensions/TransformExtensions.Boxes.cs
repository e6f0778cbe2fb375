namespace Tessaly.Client.Core;

// The edges, size and place of a widget's rectangle, one value at a time.
public static partial class TransformExtensions
{
    extension(Box box)
    {
        public void SetLeft(float l) => box.Margin = box.Margin with { Left = l };
        public void SetRight(float r) => box.Margin = box.Margin with { Right = r };
        public void SetTop(float t) => box.Margin = box.Margin with { Top = t };
        public void SetBottom(float b) => box.Margin = box.Margin with { Bottom = b };

        public void SetWdith(float w) => box.Width = w;
        public void SetHeight(float h) => box.Height = h;
        public void SetSize(float w, float h) => box.Size = new Vector2(w, h);
        public void AddWdith(float w) => box.Width += w;
        public void AddHeight(float h) => box.Height += h;

        public void SetAnchorPositionX(float x) => box.X = x;
        public void SetAnchorPositionY(float y) => box.Y = y;
        public void AddAnchorPosition(Vector2 p) => box.At += p;
        public void AddAnchorPositionX(float delta) => box.X += delta;
        public void AddAnchorPositionY(float delta) => box.Y += delta;
    }

    public static Box? rectTransform(this Behaviour cp) => cp.Object.Get<Box>();

    /// <summary>Where an object of the world appears on a canvas, as seen by the canvas's camera or else the main one.</summary>
    public static Vector2 TransformToCanvasLocalPosition(this SceneObject current, Canvas canvas)
    {
        var camera = canvas.ViewCamera ?? Camera.Main ?? throw new InvalidOperationException("No camera sees the canvas.");
        return canvas.Box.ScreenToPoint(camera.WorldToScreen(current.Position).AsVector2()) ?? default;
    }
}
