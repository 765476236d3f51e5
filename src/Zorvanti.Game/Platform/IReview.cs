namespace Zorvanti.Game.Platform;

/// <summary>The store's in-app review prompt.</summary>
public interface IReview
{
    /// <summary>The information needed to launch a review, or null on an error.</summary>
    Task<string?> Request();

    /// <summary>Shows the prompt; false on an error.</summary>
    Task<bool> Launch(string reviewInfo);
}
