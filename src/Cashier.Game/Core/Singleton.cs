using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// The one live instance of a game-wide behaviour: found in the loaded scenes, or made on demand on an
/// object that survives scene loads. Once the instance's object is gone at shutdown, lookups of that
/// type return nothing, so screens torn down late do not bring a new one to life.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static T? _instance;
    static readonly object _lock = new();
    static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException($"No world is running to hold a {typeof(T).Name}.");
            if (applicationIsQuitting)
            {
                world.Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            // The found instance is read without the lock: the game runs on one thread, and the lock is
            // taken for the lookup itself, which is what it guards. Hundreds of reads a frame stay cheap.
            var found = _instance;
            if (!IsGone(found, world)) return found;
            lock (_lock)
            {
                if (IsGone(_instance, world))
                {
                    _instance = world.FindObjectOfType<T>();
                    if (world.FindObjectsOfType<T>().Count > 1)
                    {
                        world.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                        return _instance;
                    }
                    if (_instance is null)
                    {
                        var holder = new SceneObject("(singleton) " + typeof(T).Name);
                        _instance = holder.AddComponent(new T());
                        world.DontDestroyOnLoad(holder);
                        world.Log.Debug("[Singleton] An instance of " + typeof(T).Name + " is needed in the scene, so '" + holder.Name + "' was created with DontDestroyOnLoad.");
                    }
                }
                return _instance;
            }
        }
    }

    /// <summary>Lookups after this return nothing and warn.</summary>
    protected static void MarkQuitting() => applicationIsQuitting = true;

    protected override void OnDestroy() => MarkQuitting();

    // A destroyed object, or one of a world that is no longer running, counts as no instance.
    static bool IsGone(T? instance, World world) =>
        instance is null || !instance.HasOwner || instance.Owner.IsDestroyed || instance.World != world;

    /// <summary>No instance and not quitting, as at the start of a process.</summary>
    internal static void Forget()
    {
        _instance = null;
        applicationIsQuitting = false;
    }
}
