namespace Zorvanti.Game.Core.Data;

/// <summary>The start-up screen, as those who fetch the configuration see it.</summary>
public interface ILoader
{
    /// <summary>The settings and the rooms are ready.</summary>
    void FinishLoadingFirestore();

    /// <summary>The cloud could not be read: find out whether the device is online at all.</summary>
    void InternetCheck();
}
