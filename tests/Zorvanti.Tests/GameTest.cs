namespace Zorvanti.Tests;

/// <summary>A new player's game for each test.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly GameDriver game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A veteran's game for each test.</summary>
public abstract class VeteranTest : GameTest
{
    protected VeteranTest() => game.AsVeteran();
}
