namespace Zorvanti.Game.Core.Save;

/// <summary>An object of which the running App has one, made on first use.</summary>
public abstract class SingletonDataObject<T>
    where T : SingletonDataObject<T>, new()
{
    public static T Instance => App.Current.TryGet<T>() ?? GetInstance();

    /// <summary>Makes the object now, unless it exists already.</summary>
    public static void InitScriptable() => Log.Debug($"{Instance} is ready");

    /// <summary>Runs once, before <see cref="Instance"/> answers with this object.</summary>
    protected abstract void OnCreated();

    private static T GetInstance()
    {
        Log.Debug($"Creating {typeof(T).Name}");
        var created = new T();
        created.OnCreated();
        return App.Current.Provide(created);
    }
}
