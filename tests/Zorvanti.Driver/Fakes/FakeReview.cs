/*
 * Answers review calls from IsAvailable and counts the launches, including those that return
 * false.
 */
namespace Zorvanti.Driver;

public sealed class FakeReview : IReview
{
    public bool IsAvailable { get; set; }

    public int Launches { get; private set; }

    public Task<string?> Request() => Task.FromResult(IsAvailable ? "review" : null);

    public Task<bool> Launch(string reviewInfo)
    {
        Launches++;
        return Task.FromResult(IsAvailable);
    }
}
