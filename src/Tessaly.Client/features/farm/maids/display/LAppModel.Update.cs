/*
 * Builds the puppet once from its model file, then works out its pose afresh on every frame.
 * LoadModelSetting runs when the bundle has loaded and sets IsInitialized at its end; until then
 * Update returns at once. Update layers motion, expression, gaze, breathing, physics and pose on
 * the shape's parameters, in that order. DrawHitAreas runs apart from this, when the renderer
 * raises Drawn.
 */
using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

// Reading the model's files, and what the puppet does by itself each frame.
public partial class LAppModel
{
    const string HeadTurn = "HEAD_TURN", HeadNod = "HEAD_NOD", HeadTilt = "HEAD_TILT", BodyLean = "BODY_LEAN";
    const string GazeX = "GAZE_X", GazeY = "GAZE_Y", Breath = "BREATH", Mouth = "MOUTH";
    const string LeftEye = "LEFT_EYE", RightEye = "RIGHT_EYE";
    static readonly Color HitAreaColor = new(1, 0, 0, 0.5f);

    /// <summary>Reads the model file and, through the loader, the shape, pictures, expressions, physics and pose it names.</summary>
    void LoadModelSetting(string json, string file)
    {
        var loader = PuppetKit.RequireLoader();
        var setting = modelSetting = PuppetSettings.Read(json, file);
        PuppetKit.DebugWrite("Start to load model");
        LoadModel(loader.LoadMesh(modelHomeDir, setting.ModelFile));
        for (var no = 0; no < setting.Textures.Count; no++)
            loader.LoadTexture(this, no, modelHomeDir, setting.Textures[no]);
        foreach (var (name, expressionFile) in setting.Expressions)
            AddExpression(name, PuppetExpression.Read(ReadText(expressionFile), expressionFile));
        if (setting.PhysicsFile.Length > 0)
            Physics = PuppetPhysics.Read(ReadText(setting.PhysicsFile), setting.PhysicsFile);
        if (setting.PoseFile.Length > 0)
            Pose = PuppetPartGroups.Read(ReadText(setting.PoseFile), setting.PoseFile);

        var shape = Model!;
        foreach (var (id, value) in setting.InitialParams)
            shape.SetParam(id, value);
        foreach (var (id, opacity) in setting.InitialParts)
            shape.SetPartOpacity(id, opacity);
        // Update begins each frame by loading the saved parameters, so the initial values must be
        // saved here to last into the first frame.
        shape.SaveParams();
        shape.Update();
        EyeBlink = new EyeBlink(LeftEye, RightEye);
        // Gives the view the size that turns touches into canvas units, the measure of its stroke
        // distance.
        view.SetUp(shape.CanvasWidth, shape.CanvasHeight);
        ReadAllMotions(setting);
        // Set last, so that no frame runs on half-read files.
        IsInitialized = true;

        string ReadText(string name) => System.Text.Encoding.UTF8.GetString(loader.LoadBytes(modelHomeDir, name));
    }

    /// <summary>One frame: idle motions when nothing else plays, blinking, the face, the gaze, breathing, tilt, swing.</summary>
    public void Update()
    {
        if (Model is not { } shape || !IsInitialized || IsUpdating)
            return;

        try
        {
            var seconds = Time.Delta;
            Clock += seconds;
            view.UpdateAccel();
            if (Motions.IsFinished)
                StartRandomMotion(IdleGroup, PriorityIdle, true);

            // Starts from what the last frame saved, without the offsets that were added after the
            // save.
            shape.LoadParams();
            // Blinking moves the eyes only when the motion queue reports false, so it does not
            // write over a playing motion.
            if (!Motions.UpdateParam(shape, Clock))
                EyeBlink?.UpdateParam(shape, Clock);
            // Everything below stays out of the save. Were it saved too, a gaze held at dx = 1
            // would add 30 to the head turn on each frame: 30, 60, 90.
            shape.SaveParams();
            Expressions.UpdateParam(shape, Clock);
            FollowDrag(shape, seconds);
            BreatheAndTilt(shape);
            Physics?.Update(shape, seconds);
            if (LipSync)
                shape.SetParam(Mouth, LipSyncValue, 0.8f);
            Pose?.Update(shape, seconds);
            shape.Update();
        }
        catch (Exception error)
        {
            // An error costs only the rest of this frame's steps; the next frame tries again.
            Log.Exception(error, parent.Object);
        }
    }

    void FollowDrag(PuppetModel shape, float seconds)
    {
        // The view sets the target in view coordinates and returns it to 0, 0 when the touch ends.
        // At X = 1 and Y = 0.5 the head turns by 30, nods by 15 and tilts by -15, and the body
        // leans by 10.
        Drag.Update(seconds);
        var (dx, dy) = (Drag.X, Drag.Y);
        shape.AddParam(HeadTurn, dx * 30);
        shape.AddParam(HeadNod, dy * 30);
        shape.AddParam(HeadTilt, dx * dy * -30);
        shape.AddParam(BodyLean, dx * 10);
        shape.AddParam(GazeX, dx);
        shape.AddParam(GazeY, dy);
    }

    void BreatheAndTilt(PuppetModel shape)
    {
        // With 2π in t, each divisor below is a period in seconds: the head turn swings once in
        // 6.5345 s. The periods differ, so the movements drift apart and the sway does not look
        // like a loop.
        var t = 2 * MathF.PI * Clock;
        shape.AddParam(HeadTurn, 15 * MathF.Sin(t / 6.5345f), 0.5f);
        shape.AddParam(HeadNod, 8 * MathF.Sin(t / 3.5345f), 0.5f);
        shape.AddParam(HeadTilt, 10 * MathF.Sin(t / 5.5345f), 0.5f);
        shape.AddParam(BodyLean, 4 * MathF.Sin(t / 15.5345f), 0.5f);
        // Set rather than added, and kept between 0 and 1.
        shape.SetParam(Breath, 0.5f + (0.5f * MathF.Sin(t / 3.2345f)));

        var tilt = Acceleration.Tilt;
        shape.AddParam(HeadTurn, tilt.X * 90, 0.5f);
        shape.AddParam(HeadTilt, tilt.X * 10, 0.5f);
    }

    void DrawHitAreas(Painter painter, Matrix4x4 canvasToWorld)
    {
        // Kept before the early return, so the matrix is current even while outlines are off.
        matrixHitArea = canvasToWorld;
        if (!PuppetKit.DrawHitAreas || Model is not { } shape || modelSetting is not { } setting)
            return;

        foreach (var (_, id) in setting.HitAreas)
        {
            if (shape.BoundsOf(id) is { IsEmpty: false } area)
                HitAreaUtil.DrawRect(painter, matrixHitArea, area.Left, area.Right, area.Top, area.Bottom, HitAreaColor);
        }
    }
}
