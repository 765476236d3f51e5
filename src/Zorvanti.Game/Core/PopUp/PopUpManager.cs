namespace Zorvanti.Game.Core.PopUp;

/// <summary>A scene's dialogs. One shows at a time; later ones wait hidden, oldest first.</summary>
public sealed partial class PopUpManager : Component
{
    /// <summary>Raised when the last dialog of a chain closes.</summary>
    public readonly Signal popUpQueueEmpty = new();

    private readonly IReadOnlyList<PopupInfo> popupInfos;
    private readonly Queue<PopUp> waitingPopUps = new();
    private int openPopUpsCounter;

    public PopUpManager(IReadOnlyList<PopupInfo> popupInfos)
    {
        this.popupInfos = popupInfos;
        Stretch = Axes.Both;
    }

    /// <summary>The manager of the running scene.</summary>
    public static PopUpManager? instance => App.Find<PopUpManager>();

    public bool IsWaitingPopUps() => openPopUpsCounter != 0;

    public Func<PopUp>? GetPopupById(string id) => popupInfos.FirstOrDefault(info => info.popupId == id)?.popup;

    /// <summary>Makes a dialog, whose fields the caller may set before it starts. Null for an id that the scene lacks.</summary>
    public PopUp? Show(string id)
    {
        if (GetPopupById(id)?.Invoke() is not { } popUp)
        {
            Log.Warning($"This scene has no dialog \"{id}\"");
            return null;
        }

        popUp.Name = id;
        if (openPopUpsCounter++ > 0)
        {
            popUp.Visible = false;
            waitingPopUps.Enqueue(popUp);
        }

        return Add(popUp);
    }

    public void PopUpClose()
    {
        openPopUpsCounter = Math.Max(openPopUpsCounter - 1, 0);
        if (waitingPopUps.TryDequeue(out var next))
        {
            next.Visible = true;
        }
        else
        {
            popUpQueueEmpty.Raise();
        }
    }

    /// <summary>An entry of a scene's registry: an id and how to make its dialog.</summary>
    public sealed record PopupInfo(string popupId, Func<PopUp> popup);
}
