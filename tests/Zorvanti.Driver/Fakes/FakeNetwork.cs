namespace Zorvanti.Driver;

public enum NetworkMode
{
    /// <summary>A request is answered before its call returns.</summary>
    Up,

    /// <summary>A request fails before its call returns.</summary>
    Down,

    /// <summary>A request waits for <see cref="FakeNetwork.Release"/>.</summary>
    Hanging,
}

/// <summary>What the fake web and the fake cloud share: a line that is up, down or hanging.</summary>
public abstract class FakeNetwork
{
    private readonly List<Action<bool>> hung = [];

    public NetworkMode Mode { get; set; }

    /// <summary>Answers the hung requests, oldest first, from the data as it is now. The mode stays.</summary>
    public void Release() => EndHung(reachable: true);

    /// <summary>Fails the hung requests. The mode stays.</summary>
    public void FailHung() => EndHung(reachable: false);

    /// <param name="answer">Told whether the server was reached. What it throws faults the task.</param>
    protected Task<T> Request<T>(Func<bool, T> answer)
    {
        var completion = new TaskCompletionSource<T>();
        if (Mode == NetworkMode.Hanging)
        {
            hung.Add(End);
        }
        else
        {
            End(Mode == NetworkMode.Up);
        }

        return completion.Task;

        void End(bool reachable)
        {
            try
            {
                completion.SetResult(answer(reachable));
            }
            catch (HttpRequestException failure)
            {
                completion.SetException(failure);
            }
        }
    }

    private void EndHung(bool reachable)
    {
        var waiting = hung.ToArray();
        hung.Clear();
        foreach (var end in waiting)
        {
            end(reachable);
        }
    }
}
