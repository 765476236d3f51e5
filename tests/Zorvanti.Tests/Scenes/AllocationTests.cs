namespace Zorvanti.Tests.Scenes;

// On their own, because contention and collections caused by other tests show up in the count of this thread.
[CollectionDefinition(nameof(AllocationTests), DisableParallelization = true)]
[Collection(nameof(AllocationTests))]
public sealed class AllocationTests
{
    /// <param name="seconds">How long nothing happens there; in a game, a ball's whole round.</param>
    [Theory]
    [InlineData("loader", 1)]
    [InlineData("shop", 5)]
    [InlineData("results", 5)]
    [InlineData("lobby", 5)]
    [InlineData("gifts", 5)]
    [InlineData("account", 5)]
    [InlineData("lucky_wheel", 5)]
    [InlineData("waiting_room", 1)]
    [InlineData("game", 5)]
    public void Frames_in_which_no_text_changes_allocate_nothing(string sight, float seconds)
    {
        using var game = new GameDriver();
        game.App.Viewport = new(135, 240);
        using var display = new Display(game);
        Sight.Named(sight).Reach(game);
        display.Wait(1);

        // Whatever runs for the first time allocates, so one clean stretch is asked for; a steady leak leaves none.
        var stretches = Enumerable.Range(0, 4).Select(_ => display.AllocationOfQuietFrames((int)(seconds * 60)));
        Assert.Contains(stretches, frames => frames.Count > 0 && frames.Sum() == 0);
    }
}
