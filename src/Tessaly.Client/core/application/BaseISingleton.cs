using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Core;

/// <summary>A behaviour of which only one may exist. A duplicate destroys its own object.</summary>
public abstract class BaseISingleton<T> : Behaviour where T : BaseISingleton<T>
{
    static T? instance;

    /// <summary>The instance, for code that needs it. Code that can do without asks <see cref="Current"/>.</summary>
    public static T I =>
        Current ?? Adopt(Scenes.Find<T>() ?? throw new InvalidOperationException($"{typeof(T).FullName} is nothing"));

    public static T? Current => instance.Alive();

    [MemberNotNullWhen(true, nameof(Current))]
    public static bool IsValid => Current is not null;

    /// <summary>The instance, made on an object of its own when there is none.</summary>
    public static T CreateInstance(bool dontDestroyOnLoad)
    {
        if (IsValid)
            return Current;

        var home = new SceneObject(typeof(T).Name);
        if (dontDestroyOnLoad)
            home.KeepAcrossScenes();

        var created = (T)home.Add(typeof(T));
        return Current ?? Adopt(created);
    }

    /// <summary>Puts an instance in place without running its <see cref="Init"/>.</summary>
    public static void SetInstance(T? t) => instance = t;

    /// <summary>Becomes the instance if there is none. A duplicate is discarded and answers false.</summary>
    public virtual bool CheckInstance()
    {
        if ((Current ?? Adopt((T)this)) == this)
            return true;

        Discard();
        return false;
    }

    protected override void OnCreate() => CheckInstance();

    /// <summary>Runs once, when this becomes the instance.</summary>
    protected virtual void Init() { }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    private protected virtual void Discard() => Object.Destroy();

    static T Adopt(T found)
    {
        instance = found;
        found.Init();
        return found;
    }
}

/// <summary>A single instance that would mirror its work to other players in a networked game.</summary>
public abstract class BaseINetSingleton<T> : BaseISingleton<T> where T : BaseINetSingleton<T>
{
    protected TetherView tetherView => field ??= Object.GetOrAdd<TetherView>();
}

/// <summary>A single instance that shares its object: a duplicate removes only itself.</summary>
public abstract class Single<T> : BaseISingleton<T> where T : Single<T>
{
    private protected override void Discard() => DestroyBehaviour();
}
