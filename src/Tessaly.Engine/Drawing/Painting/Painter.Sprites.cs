using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

public sealed partial class Painter
{
    const int MostTiles = 4096;
    const float HairlinePixels = 3;

    /// <summary>Nearer than this to the camera, the canvas cuts shapes off.</summary>
    const float NearestDepth = 1 / 16384f;

    /// <summary>The area in pixels of the smallest solid middle of a sliced picture that is filled, not smoothed.</summary>
    const float SmallestSolidMiddle = 48 * 48;

    /// <summary>Bands lower than this in rows of pixels are drawn from a picture of their colours where a few come together.</summary>
    const int ThinBand = 4;

    /// <summary>How many thin bands in a row are drawn from a picture of their colours, rather than filled each.</summary>
    const int FewestThinBands = 4;

    static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    readonly Sector sector = new();
    readonly List<Band> bands = [];
    readonly List<SKColor> shades = [];
    readonly ShadeColumns shadeColumns = new();
    readonly int[] bothSides = new int[2];
    readonly int[] oneSide = new int[1];

    public void Fill(Rect area, in Ink ink)
    {
        if (!Shows(Flip(area), ink))
            return;

        // Hard edges let neighbours meet without a seam, but a hairline such as a caret could fall between two pixels.
        var paint = brush.For(ink, Alpha);
        paint.IsAntialias = PixelBounds(Flip(area)) is { Width: < HairlinePixels } or { Height: < HairlinePixels };
        canvas.SetMatrix(in plane);
        canvas.DrawRect(Flip(area), paint);
        paint.IsAntialias = false;
    }

    /// <summary>Draws a sprite around its pivot, at its size in world units.</summary>
    public void DrawSprite(Sprite sprite, in Ink ink) => DrawSprite(sprite, sprite.Bounds, ink);

    public void DrawSprite(Sprite sprite, Rect area, in Ink ink) => DrawPart(sprite, area, new Rect(0, 0, 1, 1), ink);

    /// <summary>Stretches a part of a sprite, given in shares of its size from the bottom left, over an area.</summary>
    public void DrawPart(Sprite sprite, Rect area, Rect part, in Ink ink)
    {
        var target = Flip(area);
        if (!Shows(target, ink, notes: false))
            return;

        var pixels = Magnification(target) * Vector2.Abs(new Vector2(area.Width / part.Width, area.Height / part.Height));
        if (isPlacing)
        {
            sprite.Picture.Want(pixels, wanted, placing ?? throw new InvalidOperationException("Nothing is being placed."));
            return;
        }

        var image = sprite.Picture.PlacedLevelFor(
            pixels, out var placed, out var inked, out var map, out var bands, graphics, isInRun ? run : null);
        var source = SKRect.Create(
            placed.Left + part.X * placed.Width,
            placed.Top + (1 - part.Y - part.Height) * placed.Height,
            part.Width * placed.Width,
            part.Height * placed.Height);

        // Where the picture is clear all around, drawing would change no pixel, but a software rasterizer would still
        // work out every one of them.
        var shown = SKRect.Intersect(source, inked);
        if (shown is not { Width: > 0, Height: > 0 })
            return;

        // Only what is not clear in the picture is drawn, in every way below.
        var inkedTarget = shown == source ? target : new SKRect(
            target.Left + (shown.Left - source.Left) * target.Width / source.Width,
            target.Top + (shown.Top - source.Top) * target.Height / source.Height,
            target.Right - (source.Right - shown.Right) * target.Width / source.Width,
            target.Bottom - (source.Bottom - shown.Bottom) * target.Height / source.Height);
        if (isNoting && !Note(PixelBounds(inkedTarget)))
            return;

        canvas.SetMatrix(in plane);
        if (shown == source && RowsOfWhole(sprite.Picture, pixels, placed, target, ink) is { } rows)
        {
            var top = source.Top - placed.Top;
            DrawRows(rows, target, top, top + source.Height, 0, rows.Length - 1, ink);
            return;
        }

        if (map is { HasClearCells: true } or { HasSolidRows: true } && !sprite.Picture.IsOpaque)
        {
            DrawMapped(image, map, source, shown, target, ink);
            return;
        }

        if (bands is { IsBanded: true })
        {
            DrawBands(image, bands, placed.Location, source, shown, target, brush.For(ink, Alpha));
            return;
        }

        canvas.DrawImage(image, shown, inkedTarget, Smooth, brush.For(ink, Alpha, sprite.Picture.IsOpaque));
    }

    /// <summary>
    /// Tells that the sprite, stretched over an area in pieces of the given size side by side, is drawn next and hides the
    /// renderers behind it where it is solid: in the rows at the bottom of its pieces that are opaque from edge to edge,
    /// as far as it reaches across the whole view. Ground that lies back into the distance hides the view just as well.
    /// </summary>
    public void Cover(Sprite sprite, Rect area, Vector2 pieceSize, in Ink ink)
    {
        if (ink.Tint.A * Alpha < 1 || ink.Additive)
            return;

        // What does not reach across the view covers nothing, and its picture need not even be looked at.
        var pixels = Magnification(Flip(area)) * Vector2.Abs(pieceSize);
        if (RowsAcrossTheView(Flip(area)) is null || sprite.Picture.KnownMapFor(pixels) is not { } map)
            return;

        var solidShare = HasPerspective
            ? sprite.Picture.SolidShareOfKnownMaps() ?? 0
            : (map.Height - map.SmoothlySolidFrom) / (float)map.Height;
        if (solidShare <= 0)
            return;

        var solid = Flip(area with { Height = Math.Min(area.Height, pieceSize.Y * solidShare) });
        if (RowsAcrossTheView(solid) is var (top, bottom) && MathF.Floor(bottom) >= coveredFrom)
            coveredFrom = Math.Min(coveredFrom, MathF.Ceiling(top));
    }

    /// <summary>
    /// The rows of pixels that an area fills from one side of the view to the other, if both of its sides lie beyond the
    /// view's. Its top and bottom edges may slant or, seen in perspective, draw nearer together: only the rows between the
    /// lowest point of the upper edge and the highest of the lower are sure to be filled all across.
    /// </summary>
    (float Top, float Bottom)? RowsAcrossTheView(in SKRect area)
    {
        if (!TryMap(area.Left, area.Top, out var topLeft) || !TryMap(area.Right, area.Top, out var topRight)
            || !TryMap(area.Left, area.Bottom, out var bottomLeft) || !TryMap(area.Right, area.Bottom, out var bottomRight))
            return null;

        // The plane may be mirrored, so either side may be the one on the left.
        var (oneSide, otherSide) = (MathF.Max(topLeft.X, bottomLeft.X), MathF.Min(topRight.X, bottomRight.X));
        var (mirroredOne, mirroredOther) = (MathF.Max(topRight.X, bottomRight.X), MathF.Min(topLeft.X, bottomLeft.X));
        if (!(oneSide <= clip.Left && otherSide >= clip.Right) && !(mirroredOne <= clip.Left && mirroredOther >= clip.Right))
            return null;

        var (upper, lower) = topLeft.Y + topRight.Y <= bottomLeft.Y + bottomRight.Y
            ? (MathF.Max(topLeft.Y, topRight.Y), MathF.Min(bottomLeft.Y, bottomRight.Y))
            : (MathF.Max(bottomLeft.Y, bottomRight.Y), MathF.Min(topLeft.Y, topRight.Y));
        return upper < lower ? (upper, lower) : null;
    }

    /// <summary>Where a point of the local plane lands in pixels; false if it lies level with the camera or behind it.</summary>
    bool TryMap(float x, float y, out Vector2 pixel)
    {
        var w = plane.Persp0 * x + plane.Persp1 * y + plane.Persp2;
        pixel = w > NearestDepth
            ? new Vector2(plane.ScaleX * x + plane.SkewX * y + plane.TransX, plane.SkewY * x + plane.ScaleY * y + plane.TransY) / w
            : default;
        return w > NearestDepth;
    }

    /// <summary>
    /// Draws a large picture by its map: none of its clear cells, and its solid rows replacing what is behind them, which a
    /// software rasterizer then need not read.
    /// </summary>
    void DrawMapped(SKImage image, InkMap map, in SKRect source, in SKRect shown, in SKRect target, in Ink ink)
    {
        var solid = Math.Clamp(map.SmoothlySolidFrom, shown.Top, shown.Bottom);
        if (solid > shown.Top)
        {
            var above = shown with { Bottom = solid };
            if (map.HasClearCells)
                DrawInkedCells(image, map, source, above, target, brush.For(ink, Alpha));
            else
                canvas.DrawImage(image, above, Place(above, source, target), Smooth, brush.For(ink, Alpha));
        }

        // A canvas in main memory smooths a little differently when it replaces pixels, so only graphics memory does.
        if (solid < shown.Bottom)
        {
            var below = shown with { Top = solid };
            canvas.DrawImage(image, below, Place(below, source, target), Smooth, brush.For(ink, Alpha, graphics is not null));
        }
    }

    /// <summary>
    /// Draws only the cells of a picture that are not clear, a row of cells at a time, and rows that are inked alike at
    /// once. A part drawn on its own lands on the pixels that it covers within the whole, so the result is the same.
    /// </summary>
    void DrawInkedCells(SKImage image, InkMap map, in SKRect source, in SKRect shown, in SKRect target, SKPaint paint)
    {
        var (firstColumn, lastColumn) = CellsAlong(shown.Left, shown.Right, map.Columns);
        var (firstRow, lastRow) = CellsAlong(shown.Top, shown.Bottom, map.Rows);
        var from = firstRow;
        for (var row = firstRow + 1; row <= lastRow + 1; row++)
        {
            if (row <= lastRow && IsInkedAlike(map, from, row, firstColumn, lastColumn))
                continue;

            var top = Math.Max(from * InkMap.Cell, shown.Top);
            var bottom = Math.Min(row * InkMap.Cell, shown.Bottom);
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (!map.IsInked(column, from))
                    continue;

                var end = column;
                while (end < lastColumn && map.IsInked(end + 1, from))
                    end++;

                var part = new SKRect(
                    Math.Max(column * InkMap.Cell, shown.Left), top, Math.Min((end + 1) * InkMap.Cell, shown.Right), bottom);
                canvas.DrawImage(image, part, Place(part, source, target), Smooth, paint);
                column = end;
            }

            from = row;
        }
    }

    /// <summary>
    /// Draws only the bands of a picture where it is not clear, each onto the pixels that it covers within the whole, and
    /// each no further than the part of the picture that is shown.
    /// </summary>
    /// <param name="corner">Where the picture's top left lies in the image, from which its bands are counted.</param>
    void DrawBands(SKImage image, InkBands bands, SKPoint corner, in SKRect source, in SKRect shown, in SKRect target, SKPaint paint)
    {
        foreach (var band in bands.Bands)
        {
            var part = SKRect.Intersect(
                new SKRect(corner.X + band.Left, corner.Y + band.Top, corner.X + band.Right, corner.Y + band.Bottom), shown);
            if (part is { Width: > 0, Height: > 0 })
                canvas.DrawImage(image, part, Place(part, source, target), Smooth, paint);
        }
    }

    static (int First, int Last) CellsAlong(float from, float to, int count) =>
        ((int)(from / InkMap.Cell), Math.Min((int)MathF.Ceiling(to / InkMap.Cell), count) - 1);

    static bool IsInkedAlike(InkMap map, int row, int other, int firstColumn, int lastColumn)
    {
        for (var column = firstColumn; column <= lastColumn; column++)
        {
            if (map.IsInked(column, row) != map.IsInked(column, other))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Where a part of the source lands within the target. Every edge is worked out the same way, so that parts that meet
    /// share their edge exactly, and no pixel between them is drawn twice or left out.
    /// </summary>
    static SKRect Place(in SKRect part, in SKRect source, in SKRect target) => new(
        Along(part.Left, source.Left, source.Right, target.Left, target.Right),
        Along(part.Top, source.Top, source.Bottom, target.Top, target.Bottom),
        Along(part.Right, source.Left, source.Right, target.Left, target.Right),
        Along(part.Bottom, source.Top, source.Bottom, target.Top, target.Bottom));

    static float Along(float value, float from, float to, float targetFrom, float targetTo) =>
        value == from ? targetFrom : value == to ? targetTo : targetFrom + (value - from) * ((targetTo - targetFrom) / (to - from));

    /// <summary>Stretches the middle of a sprite over an area. Its border keeps its size, or shrinks evenly to fit.</summary>
    /// <param name="scale">Local units to a pixel of the border.</param>
    public void DrawSliced(Sprite sprite, Rect area, in Ink ink, float scale = 1)
    {
        var (border, target) = (sprite.Border, Flip(area));
        if (border == default)
        {
            DrawSprite(sprite, area, ink);
            return;
        }

        if (area is not { Width: > 0, Height: > 0 } || !Shows(target, ink))
            return;

        scale = Math.Min(scale, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Bottom + border.Top)));
        var pixels = Magnification(target) * Vector2.Abs(sprite.Size * scale);
        var image = sprite.Picture.LevelFor(pixels, out var size, graphics);
        var density = size / sprite.Size;
        var (left, right) = Middle(border.Left * density.X, border.Right * density.X, (int)size.X);
        var (top, bottom) = Middle(border.Top * density.Y, border.Bottom * density.Y, (int)size.Y);
        var middle = new SKRectI(left, top, right, bottom);
        var step = new Vector2(scale) / density;
        UsePlane(step);
        var place = new SKRect(target.Left / step.X, target.Top / step.Y, target.Right / step.X, target.Bottom / step.Y);
        if (!MayFillMiddle(image, middle, place, ink))
            canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Linear, brush.For(ink, Alpha));
        else if (sprite.Picture.SolidColourOf(pixels, middle) is { } solid)
            DrawAroundPlainMiddle(image, middle, place, ink, solid, rows: null);
        else if (sprite.Picture.RowColoursOf(pixels, middle) is { } rows)
            DrawAroundPlainMiddle(image, middle, place, ink, solid: null, rows);
        else
            canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Linear, brush.For(ink, Alpha));
    }

    /// <summary>
    /// The colours of the rows of a whole picture that is drawn upright over an area large enough on the screen to be worth
    /// filling row by row, where each of its rows is one opaque colour, as in an upright gradient: a software rasterizer fills
    /// colours in a fraction of the time that it smooths a picture. As with a plain middle, a picture that fades in is filled
    /// in graphics memory only.
    /// </summary>
    SKColor[]? RowsOfWhole(Picture picture, Vector2 pixels, SKRect placed, SKRect target, in Ink ink)
    {
        if (!IsUpright || (graphics is null && ink.Tint.A * Alpha < 1))
            return null;

        var onScreen = PixelBounds(target);
        return onScreen.Width * onScreen.Height >= SmallestSolidMiddle
            ? picture.RowColoursOf(pixels, SKRectI.Create((int)placed.Width, (int)placed.Height))
            : null;
    }

    bool IsUpright => !HasPerspective && plane.SkewX == 0 && plane.SkewY == 0;

    /// <summary>
    /// Fills an upright area with rows of one colour each, stretched over it from the top as smoothing would stretch them:
    /// each row of pixels takes the mix of the two rows nearest to its middle, those beyond the given ones taking the nearest
    /// of them, and rows of pixels that come out alike are filled at once. The area's edges stay where the picture's would be.
    /// A run of bands only a few rows high each, where the colour changes quickly, is drawn at once from a picture of its
    /// colours one pixel wide, a pixel of it to each row without smoothing: a software rasterizer works out blocks of several
    /// rows together, so that a thin band costs it as much as a thick one, and each band costs it a draw of its own besides.
    /// </summary>
    /// <param name="sourceTop">Where the area's top lies among the rows, the first of which reaches from 0 to 1.</param>
    /// <param name="sourceBottom">Where its bottom lies.</param>
    void DrawRows(SKColor[] rows, SKRect area, float sourceTop, float sourceBottom, int first, int last, in Ink ink)
    {
        var matrix = canvas.TotalMatrix;
        var (scale, shift) = (matrix.ScaleY / matrix.Persp2, matrix.TransY / matrix.Persp2);
        var (upper, lower) = (scale * area.Top + shift, scale * area.Bottom + shift);
        if (upper == lower)
            return;

        // The rows of pixels whose middles lie within the area, as the rows of a picture drawn there would.
        var (from, to) = (MathF.Min(upper, lower), MathF.Max(upper, lower));
        var (firstPixel, endPixel) = ((int)MathF.Ceiling(from - 0.5f), (int)MathF.Ceiling(to - 0.5f));
        var rowsPerPixel = (sourceBottom - sourceTop) / (lower - upper);
        SKColor ColourAt(int pixel) => Mixed(rows, sourceTop + ((pixel + 0.5f - upper) * rowsPerPixel), first, last);

        bands.Clear();
        var (start, colour) = (firstPixel, ColourAt(firstPixel));
        for (var pixel = firstPixel + 1; pixel <= endPixel; pixel++)
        {
            var next = pixel < endPixel ? ColourAt(pixel) : colour;
            if (pixel < endPixel && next == colour)
                continue;

            bands.Add(new(start, pixel, colour));
            (start, colour) = (pixel, next);
        }

        var rowsOf = new RowsOnScreen(area, from, to, firstPixel, endPixel, scale, shift);
        for (var band = 0; band < bands.Count;)
        {
            var end = band;
            while (end < bands.Count && bands[end].Height < ThinBand)
                end++;

            if (end - band >= FewestThinBands)
            {
                DrawShades(rowsOf, band, end, ink);
                band = end;
                continue;
            }

            for (end = Math.Max(end, band + 1); band < end; band++)
                canvas.DrawRect(rowsOf.Area(bands[band].Top, bands[band].Bottom), brush.For(ink, Alpha, bands[band].Colour));
        }
    }

    /// <summary>Draws some bands at once from the picture of their colours, each pixel of it onto its row.</summary>
    void DrawShades(in RowsOnScreen rowsOf, int first, int end, in Ink ink)
    {
        var (top, bottom) = (bands[first].Top, bands[end - 1].Bottom);
        shades.Clear();
        for (var band = first; band < end; band++)
        {
            for (var row = bands[band].Top; row < bands[band].Bottom; row++)
                shades.Add(bands[band].Colour);
        }

        // Upside down, the top of the area lies on the lowest row of pixels.
        var isUpsideDown = rowsOf.Scale < 0;
        var column = shadeColumns.For(CollectionsMarshal.AsSpan(shades), isUpsideDown);
        var (upper, lower) = (rowsOf.Edge(top), rowsOf.Edge(bottom));
        var source = isUpsideDown
            ? new SKRect(0, bottom - lower + 1, 1, bottom - upper + 1)
            : new SKRect(0, upper - top + 1, 1, lower - top + 1);
        canvas.DrawImage(column, source, rowsOf.Area(top, bottom), Sharp, brush.For(ink, Alpha, opaque: true));
    }

    /// <summary>Where the rows of pixels of an area filled row by row lie, and how local units map onto them.</summary>
    readonly record struct RowsOnScreen(SKRect Whole, float From, float To, int FirstPixel, int EndPixel, float Scale, float Shift)
    {
        /// <summary>Where a band from one row up to another begins or ends in pixels: the area's own edge at either end.</summary>
        public float Edge(int row) => row == FirstPixel ? From : row == EndPixel ? To : row;

        /// <summary>The part of the area that covers the rows of pixels from one up to another, in local units.</summary>
        public SKRect Area(int top, int bottom)
        {
            var (localTop, localBottom) = ((Edge(top) - Shift) / Scale, (Edge(bottom) - Shift) / Scale);
            return new SKRect(Whole.Left, MathF.Min(localTop, localBottom), Whole.Right, MathF.Max(localTop, localBottom));
        }
    }

    /// <summary>Rows of pixels of one colour, from one row up to another.</summary>
    readonly record struct Band(int Top, int Bottom, SKColor Colour)
    {
        public int Height => Bottom - Top;
    }

    /// <summary>The colour that smoothing gives at a place among rows of colours, each of which reaches one unit.</summary>
    static SKColor Mixed(SKColor[] rows, float at, int first, int last)
    {
        var below = MathF.Floor(at - 0.5f);
        var share = at - 0.5f - below;
        var (one, other) = (rows[Math.Clamp((int)below, first, last)], rows[Math.Clamp((int)below + 1, first, last)]);
        return new SKColor(Mix(one.Red, other.Red, share), Mix(one.Green, other.Green, share), Mix(one.Blue, other.Blue, share));
    }

    static byte Mix(byte one, byte other, float share) => (byte)MathF.Round(one + ((other - one) * share));

    /// <summary>
    /// Whether the middle of a sliced picture lies large enough on the screen to be worth filling, if it is one opaque colour
    /// all over or each of its rows is, rather than smoothing it: a software rasterizer fills a colour in a fraction of the
    /// time that it smooths a picture. Only where the plane is flat and upright do the pieces then meet on exactly the same
    /// pixels as the whole: a turned panel would show what lies behind it through pinholes at their seams. Graphics memory
    /// blends a see-through fill exactly as it blends the smoothed middle, so a panel that fades in there is filled too, as
    /// every view is in its first frames; in main memory a fading panel would have its middle a shade off the whole's, and
    /// only an opaque ink fills it.
    /// </summary>
    bool MayFillMiddle(SKImage image, SKRectI middle, SKRect place, in Ink ink)
    {
        if (!IsUpright || (graphics is null && ink.Tint.A * Alpha < 1))
            return false;
        if (middle.Left <= 0 || middle.Top <= 0 || middle.Right >= image.Width || middle.Bottom >= image.Height)
            return false;

        var width = place.Width - (image.Width - middle.Width);
        var height = place.Height - (image.Height - middle.Height);
        return width > 2 && height > 2 && width * height >= SmallestSolidMiddle;
    }

    /// <summary>
    /// Draws a sliced picture whose middle is one opaque colour, or whose rows each are: the rows above and below it, its
    /// sides, and the middle filled in its colour or row by row. Each piece keeps the borders that the whole would give it and
    /// smooths within itself as the whole does, so every pixel comes out as the whole would draw it: those of a middle of
    /// rows at most a shade off, where the mix of two rows falls halfway between two shades.
    /// </summary>
    void DrawAroundPlainMiddle(SKImage image, SKRectI middle, SKRect place, in Ink ink, SKColor? solid, SKColor[]? rows)
    {
        var (width, height) = (image.Width, image.Height);
        var (left, right) = (place.Left + middle.Left, place.Right - (width - middle.Right));
        var (top, bottom) = (place.Top + middle.Top, place.Bottom - (height - middle.Bottom));
        var paint = brush.For(ink, Alpha);
        (bothSides[0], bothSides[1]) = (middle.Left, middle.Right);
        DrawLattice(image, new SKRectI(0, 0, width, middle.Top), bothSides, place with { Bottom = top }, paint);
        DrawLattice(image, new SKRectI(0, middle.Bottom, width, height), bothSides, place with { Top = bottom }, paint);

        // Each side takes a column of the middle with it, in which it is of the middle's colour too: it stretches that column
        // alone, so the side keeps its width and smooths only within itself.
        oneSide[0] = middle.Left;
        var side = new SKRectI(0, middle.Top, middle.Left + 1, middle.Bottom);
        DrawLattice(image, side, oneSide, new SKRect(place.Left, top, left + 1, bottom), paint);
        oneSide[0] = middle.Right;
        side = side with { Left = middle.Right - 1, Right = width };
        DrawLattice(image, side, oneSide, new SKRect(right - 1, top, place.Right, bottom), paint);
        var inside = new SKRect(left + 1, top, right - 1, bottom);
        if (rows is null)
            canvas.DrawRect(inside, brush.For(ink, Alpha, solid ?? default));
        else
            DrawRows(rows, inside, 0, rows.Length, 0, rows.Length - 1, ink);
    }

    void DrawLattice(SKImage image, SKRectI part, int[] columns, SKRect place, SKPaint paint) => canvas.DrawImageLattice(
        image, new SKLattice { XDivs = columns, YDivs = [], Bounds = part }, place, SKFilterMode.Linear, paint);

    /// <summary>Repeats a sprite over an area, starting at its bottom left corner.</summary>
    /// <param name="scale">Local units to a pixel of the sprite.</param>
    public void DrawTiled(Sprite sprite, Rect area, in Ink ink, float scale = 1)
    {
        var tile = sprite.Size * scale;
        var (columns, rows) = (area.Width / tile.X, area.Height / tile.Y);
        if (columns * rows > MostTiles)
            throw new InvalidOperationException($"The sprite {sprite.Name} is too small to tile so large an area.");

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var part = new Rect(0, 0, Math.Min(columns - column, 1), Math.Min(rows - row, 1));
                var place = new Rect(area.X + column * tile.X, area.Y + row * tile.Y, part.Width * tile.X, part.Height * tile.Y);
                DrawPart(sprite, place, part, ink);
            }
        }
    }

    /// <summary>Draws a slice of a sprite, like a slice of cake; without a sprite, of a plain rectangle.</summary>
    /// <param name="fromDegrees">Where the slice starts: 0 is to the right and 90 is up.</param>
    /// <param name="sweepDegrees">How far it reaches, anticlockwise if positive.</param>
    /// <param name="hub">The tip of the slice, in shares of the area; the centre if not given.</param>
    public void DrawSector(Sprite? sprite, Rect area, float fromDegrees, float sweepDegrees, in Ink ink, Vector2? hub = null)
    {
        if (sweepDegrees != 0 && Shows(Flip(area), ink))
            DrawMesh(sector.Cut(area, hub ?? new Vector2(0.5f), fromDegrees, sweepDegrees), sprite, ink);
    }

    /// <summary>The copy of a sprite's picture that suits it when all of it measures <paramref name="extent"/>.</summary>
    SKImage LevelOf(Sprite sprite, in SKRect area, Vector2 extent, out Vector2 size)
    {
        var pixels = Magnification(area) * Vector2.Abs(extent);
        return sprite.Picture.LevelFor(pixels, out size, graphics);
    }

    /// <summary>The pixels between two borders; there is always at least one to stretch.</summary>
    static (int From, int To) Middle(float before, float after, int size)
    {
        var from = Math.Min((int)MathF.Round(before), size - 1);
        return (from, Math.Max(size - (int)MathF.Round(after), from + 1));
    }
}
