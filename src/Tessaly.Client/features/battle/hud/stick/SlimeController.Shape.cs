namespace Tessaly.Client.Battle;

public sealed partial class SlimeController
{
    /// <summary>A pull of less than this counts as none.</summary>
    const float LeastPull = 0.5f;
    const float CoreSize = 0.1f, RampStep = 0.05f, CrushBumps = 5;

    [Wired] ParametricPlane m_Plane;

    /// <summary>The height of a wobble, and the spread of the number of its bumps.</summary>
    [Wired] float moveV = 0.06f;
    [Wired] float randVR = 0.1f;

    /// <summary>The columns and rows of vertices. The middle of the first row is what the finger pulls.</summary>
    int subdivionsWidth, subdivionsHeight;

    /// <summary>The vertices at rest, and where they are now, row by row.</summary>
    Vector3[] m_FirstVectors = [], m_NowVectors = [];

    /// <summary>What the mesh is given; a new one only when the grid changes its size.</summary>
    Vector3[] vertices = [];

    /// <summary>How much of the pull each vertex follows.</summary>
    float[] m_DragRates = [];

    /// <summary>How far the body has relaxed, and how far the springy style has gone from thread to drop.</summary>
    float dt, dtm;

    bool Deforms => m_FilterType is not (FilterTypes.New2 or FilterTypes.New3);
    bool IsPulled => m_TargetVector != Vector3.Zero;
    int m_PointX => subdivionsWidth / 2;
    Vector2 m_DragPoint => new(m_PointX, 0);
    Mesh m_Mesh => m_Plane.mesh;

    public int GetIndex(int y, int x) => x + (y * subdivionsWidth);

    protected override void OnFirstFrame()
    {
        m_Plane.CreateMesh();
        (subdivionsWidth, subdivionsHeight) = (m_Plane._subdivisionsWidth + 1, m_Plane._subdivisionsHeight + 1);
        m_FirstVectors = [.. m_Mesh.Vertices];
        m_NowVectors = [.. m_FirstVectors];
        m_DragRates = CalcDragRate(m_DragPoint);
    }

    protected override void OnFrame()
    {
        // A body that cannot be seen keeps its last shape.
        if (Tint.A == 0 || m_NowVectors.Length == 0)
            return;

        if (m_TargetVector.Y < LeastPull)
            m_TargetVector = Vector3.Zero;

        if (m_FilterType == FilterTypes.Legacy)
            SmoothingFilter();
        else if (m_FilterType == FilterTypes.New)
            SmoothingFilter2();
        else if (m_FilterType == FilterTypes.DaoJian)
            SmoothingFilter3();

        if (vertices.Length != m_NowVectors.Length)
            vertices = new Vector3[m_NowVectors.Length];
        m_NowVectors.CopyTo(vertices);
        m_Mesh.Vertices = vertices;
    }

    float[] CalcDragRate(Vector2 dragPoint) =>
    [
        .. Enumerable.Range(0, m_FirstVectors.Length)
            .Select(i => Vector2.Distance(new(i % subdivionsWidth, i / subdivionsWidth), dragPoint))
            .Select(distance => distance > 0 ? 1 / distance : 1),
    ];

    void SmoothingFilter()
    {
        var pull = m_TargetVector - m_FirstVectors[GetIndex(0, m_PointX)];
        for (var i = 0; i < m_NowVectors.Length; i++)
            m_NowVectors[i] = IsPulled ? m_FirstVectors[i] + (pull * m_DragRates[i]) : Relaxed(i);

        Relax(0.075f);
    }

    void SmoothingFilter2()
    {
        dtm = MathEx.MoveTowards(dtm, m_TargetVector.Y > 1 ? 1 : 0, RampStep);
        SmoothingFilter3();
    }

    /// <summary>Blends the thread into the drop. The blend swings on its way, which is what looks springy.</summary>
    void SmoothingFilter3()
    {
        var blend = 1 - (0.5f * (1 - dtm) * (MathF.Cos(3 * MathF.PI * dtm) + 1));
        for (var i = 0; i < m_NowVectors.Length; i++)
            m_NowVectors[i] = IsPulled ? Vector3.Lerp(Thread(i), Drop(i), blend) : Relaxed(i) * blend;

        Relax(0.05f);
    }

    Vector3 Drop(int i)
    {
        var (rest, reach) = (m_FirstVectors[i], m_TargetVector.Y);
        return new(((reach / 50) + 1) * rest.X, rest.Y + ((reach - rest.Y) * m_DragRates[i]), 0);
    }

    /// <summary>A small core at the finger, whose lower half trails back to the centre.</summary>
    Vector3 Thread(int i)
    {
        var (rest, reach) = (m_FirstVectors[i], m_TargetVector.Y);
        var (core, row, half) = (rest * CoreSize, i / subdivionsWidth, subdivionsHeight / 2f);
        if (row < half)
            return new(core.X, core.Y + reach, 0);

        var (gap, nearness) = (reach - rest.Y, MathF.Pow(1 - ((row - half) / half), 3));
        return new(core.X * ((2 * gap * (1 - nearness)) + 1), (core.Y * (gap + 1)) + (reach * nearness), 0);
    }

    Vector3 Relaxed(int i) => MathEx.Lerp(m_NowVectors[i], m_FirstVectors[i], dt);

    void Relax(float step) => dt = IsPulled ? 0 : Math.Min(dt + step, 1);

    void CrushPolygon()
    {
        if (!Deforms)
            return;

        var (bumps, phase) = (Dice.Range(CrushBumps, CrushBumps + randVR), Dice.Range(0f, 100));
        Wobble(bumps, phase, fromDegrees: -180, toDegrees: 180);
    }

    void ButtonPolygon(float rate)
    {
        if (!Deforms || m_NowVectors.Length == 0)
            return;

        (moveV, Object.LocalRotation) = (rate / 2, Quaternion.Identity);
        Wobble(bumps: 4, phase: 45, fromDegrees: -45, toDegrees: 135);
        SmoothingFilter();
    }

    /// <summary>Pushes the vertices of a sector outwards in waves.</summary>
    void Wobble(float bumps, float phase, float fromDegrees, float toDegrees)
    {
        dt = 0;
        for (var i = 0; i < m_NowVectors.Length; i++)
        {
            var angle = MathF.Atan2(m_NowVectors[i].Y, m_NowVectors[i].X);
            var degrees = float.RadiansToDegrees(angle);
            if (degrees < fromDegrees || degrees > toDegrees)
                continue;

            var swell = moveV * (MathF.Sin(phase + (bumps * angle)) + 1) / 2;
            m_NowVectors[i] = m_FirstVectors[i] + (new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * swell);
        }
    }
}
