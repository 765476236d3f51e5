using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Platform;

/// <summary>A desktop has no store to show a review prompt.</summary>
internal sealed class UnavailableReview : IReview
{
    public Task<string?> Request() => Task.FromResult<string?>(null);

    public Task<bool> Launch(string reviewInfo) => Task.FromResult(false);
}
