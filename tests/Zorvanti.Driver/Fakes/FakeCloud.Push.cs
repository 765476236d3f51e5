namespace Zorvanti.Driver;

// Push messages as the service keeps them: each is handed to a run once, and to every later run until it is kept.
public sealed partial class FakeCloud
{
    private readonly List<PushMessage> pushed = [];
    private Action<PushMessage>? messageListeners;

    /// <summary>A new listener is a new run, which is handed every message that is not kept yet.</summary>
    public event Action<PushMessage>? MessageReceived
    {
        add
        {
            messageListeners += value;
            foreach (var message in pushed.Where(message => message.Number > KeptThrough))
            {
                value?.Invoke(message);
            }
        }
        remove => messageListeners -= value;
    }

    /// <summary>Every message pushed, in order.</summary>
    public IReadOnlyList<PushMessage> Pushed => pushed;

    /// <summary>The number of the last message that the game said it has kept.</summary>
    public long KeptThrough { get; private set; }

    /// <summary>Told the number that the game says it has kept, before it is taken.</summary>
    public Action<long>? Keeping { get; set; }

    public void Push(params (string Key, string Value)[] data)
    {
        var message = new PushMessage(pushed.Count + 1, "operator", data.ToDictionary());
        pushed.Add(message);
        messageListeners?.Invoke(message);
    }

    public Task KeepMessages(long through) => Serve(() =>
    {
        Keeping?.Invoke(through);
        return KeptThrough = Math.Max(KeptThrough, through);
    });
}
