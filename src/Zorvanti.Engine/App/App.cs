using Microsoft.Extensions.Logging;

namespace Zorvanti.Engine;

/// <summary>
/// One run of a game, and the only owner of its process state: clocks, random numbers, services and the scene tree.
/// Several can exist side by side; <see cref="Current"/> is the one that this thread entered last.
/// </summary>
public sealed partial class App
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> state = [];

    public App(AssetLibrary assets, TimeProvider clock, Random random, ILogger logger)
    {
        Assets = assets;
        Clock = clock;
        Random = random;
        Logger = logger;
        Input = new(this);
        Enter();
        BuildLayers();
    }

    public static App Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public AssetLibrary Assets { get; }

    /// <summary>The device's wall clock and time zone.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public ILogger Logger { get; }

    /// <summary>Makes this the running App of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Leaves the calling thread in no App, as a worker that is handed back must be.</summary>
    public static void Leave() => current = null;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: what would otherwise be a static field.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value))
        {
            state[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    /// <summary>Registers the object that <see cref="Get{T}"/> answers with from now on.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        state[typeof(T)] = service;
        return service;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? TryGet<T>()
        where T : class => (T?)state.GetValueOrDefault(typeof(T));
}
