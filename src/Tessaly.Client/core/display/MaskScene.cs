namespace Tessaly.Client.Core;

/// <summary>While open, hangs a veil in front of every camera, also of those that appear later.</summary>
public sealed class MaskScene : Behaviour
{
    const int FramesBetweenChecks = 10;

    // Both by the id of the camera's object.
    readonly Dictionary<int, SceneObject> listPool = [];
    readonly HashSet<int> listIgnore = [];

    bool open;

    // The frames since the last look for new cameras, a tick that goes on for as long as the veil is open.
    [Endless] int time;

    public static MaskScene? I { get => field.Alive(); private set; }

    public static bool isValid => I is not null;

    public void Open() => open = true;

    public void Close()
    {
        open = false;
        foreach (var mask in listPool.Values)
            mask.Alive()?.SetActive(false);
    }

    public void AddIgnoreCamera(int hash) => listIgnore.Add(hash);

    public void Check()
    {
        foreach (var camera in Camera.All.Where(camera => !listIgnore.Contains(camera.Object.Id)).ToList())
        {
            if (listPool.GetValueOrDefault(camera.Object.Id).Alive() is { } mask)
                mask.SetActive(true);
            else
                AddMask(camera);
        }

        if (listPool.FirstOrDefault(entry => entry.Value is not { IsDestroyed: false, ActiveSelf: true }) is (var id, { } unused))
        {
            listPool.Remove(id);
            unused.Destroy();
        }
    }

    public void AddMask(Camera camera)
    {
        if (GameRes.Instance("prefab/SceneMask", camera.Object) is not { } mask)
            return;

        if (camera.CullingMask > 0)
            mask.Layer = int.Log2(camera.CullingMask);

        listPool[camera.Object.Id] = mask;
    }

    protected override void OnCreate()
    {
        if (isValid)
            DestroyBehaviour();
        else
            I = this;
    }

    protected override void OnFrame()
    {
        if (open && ++time % FramesBetweenChecks == 0)
            Check();
    }
}
