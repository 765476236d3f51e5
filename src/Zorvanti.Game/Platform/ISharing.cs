namespace Zorvanti.Game.Platform;

public interface ISharing
{
    /// <summary>Opens the share sheet with a text in reading order and a link.</summary>
    void Share(string text, string address);
}
