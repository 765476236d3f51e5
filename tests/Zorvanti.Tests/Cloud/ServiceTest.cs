namespace Zorvanti.Tests.Cloud;

/// <summary>Gives each test a real service of its own.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    protected TestService Service { get; private set; } = null!;

    public async Task InitializeAsync() => Service = await TestService.Start();

    public async Task DisposeAsync() => await Service.DisposeAsync();
}
