namespace Zorvanti.Game.Platform;

/// <summary>HTTP requests. Their tasks never fault: a failure is part of the answer.</summary>
public interface IWeb
{
    /// <summary>The absolute form of an address; a relative one names a page of the cloud service in use.</summary>
    string Resolve(string address);

    Task<WebAnswer> Get(string address, TimeSpan? timeout = null);

    Task<WebAnswer> PostJson(string address, string json);
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record WebAnswer(int Status, string Text)
{
    public static WebAnswer Unreachable { get; } = new(0, "");

    public bool IsTransportError => Status == 0;

    public bool IsError => IsTransportError || Status >= 400;
}
