using Cashier.Runtime;

namespace Cashier.Game.Core;

/// <summary>
/// The one live instance of a game-wide behaviour: found in the loaded scenes, or made on demand on an
/// object that survives scene loads. Once the instance's object is gone at shutdown, lookups of that
/// type return nothing, so screens torn down late do not bring a new one to life.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static readonly object _lock = new();

    // Per world: worlds one after another, or side by side on other threads, each find their own.
    sealed class Slot
    {
        public T? Instance;
        public bool Quitting;
    }

    public static T? Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException($"No world is running to hold a {typeof(T).Name}.");
            var slot = world.Local<Slot>();
            if (slot.Quitting)
            {
                world.Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            // The found instance is read without the lock: the game runs on one thread, and the lock is
            // taken for the lookup itself, which is what it guards. Hundreds of reads a frame stay cheap.
            var found = slot.Instance;
            if (!IsGone(found, world)) return found;
            lock (_lock)
            {
                if (IsGone(slot.Instance, world))
                {
                    slot.Instance = world.FindObjectOfType<T>();
                    if (world.FindObjectsOfType<T>().Count > 1)
                    {
                        world.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                        return slot.Instance;
                    }
                    if (slot.Instance is null)
                    {
                        var holder = new SceneObject("(singleton) " + typeof(T).Name);
                        slot.Instance = holder.AddComponent(new T());
                        world.DontDestroyOnLoad(holder);
                        world.Log.Debug("[Singleton] An instance of " + typeof(T).Name + " is needed in the scene, so '" + holder.Name + "' was created with DontDestroyOnLoad.");
                    }
                }
                return slot.Instance;
            }
        }
    }

    /// <summary>Lookups after this return nothing and warn.</summary>
    protected void MarkQuitting() => World.Local<Slot>().Quitting = true;

    protected override void OnDestroy() => MarkQuitting();

    // A destroyed object, or one of a world that is no longer running, counts as no instance.
    static bool IsGone(T? instance, World world) =>
        instance is null || !instance.HasOwner || instance.Owner.IsDestroyed || instance.World != world;
}
