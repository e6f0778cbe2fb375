using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

// Reading the model's files, and what the puppet does by itself each frame.
public partial class LAppModel
{
    const string AngleX = "ANGLE_X", AngleY = "ANGLE_Y", AngleZ = "ANGLE_Z", BodyAngleX = "BODY_ANGLE_X";
    const string EyeBallX = "EYE_BALL_X", EyeBallY = "EYE_BALL_Y", Breath = "BREATH", MouthOpen = "MOUTH_OPEN";
    const string EyeLeftOpen = "EYE_L_OPEN", EyeRightOpen = "EYE_R_OPEN";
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
        shape.SaveParams();
        shape.Update();
        EyeBlink = new EyeBlink(EyeLeftOpen, EyeRightOpen);
        view.SetUp(shape.CanvasWidth, shape.CanvasHeight);
        ReadAllMotions(setting);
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

            shape.LoadParams();
            if (!Motions.UpdateParam(shape, Clock))
                EyeBlink?.UpdateParam(shape, Clock);
            shape.SaveParams();
            Expressions.UpdateParam(shape, Clock);
            FollowDrag(shape, seconds);
            BreatheAndTilt(shape);
            Physics?.Update(shape, seconds);
            if (LipSync)
                shape.SetParam(MouthOpen, LipSyncValue, 0.8f);
            Pose?.Update(shape, seconds);
            shape.Update();
        }
        catch (Exception error)
        {
            Log.Exception(error, parent.Object);
        }
    }

    void FollowDrag(PuppetModel shape, float seconds)
    {
        Drag.Update(seconds);
        var (dx, dy) = (Drag.X, Drag.Y);
        shape.AddParam(AngleX, dx * 30);
        shape.AddParam(AngleY, dy * 30);
        shape.AddParam(AngleZ, dx * dy * -30);
        shape.AddParam(BodyAngleX, dx * 10);
        shape.AddParam(EyeBallX, dx);
        shape.AddParam(EyeBallY, dy);
    }

    void BreatheAndTilt(PuppetModel shape)
    {
        var t = 2 * MathF.PI * Clock;
        shape.AddParam(AngleX, 15 * MathF.Sin(t / 6.5345f), 0.5f);
        shape.AddParam(AngleY, 8 * MathF.Sin(t / 3.5345f), 0.5f);
        shape.AddParam(AngleZ, 10 * MathF.Sin(t / 5.5345f), 0.5f);
        shape.AddParam(BodyAngleX, 4 * MathF.Sin(t / 15.5345f), 0.5f);
        shape.SetParam(Breath, 0.5f + (0.5f * MathF.Sin(t / 3.2345f)));

        var tilt = Acceleration.Tilt;
        shape.AddParam(AngleX, tilt.X * 90, 0.5f);
        shape.AddParam(AngleZ, tilt.X * 10, 0.5f);
    }

    void DrawHitAreas(Painter painter, Matrix4x4 canvasToWorld)
    {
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
