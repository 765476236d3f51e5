using SkiaSharp;

namespace Zorvanti.Game.Core.PopUp;

/// <summary>The base of every dialog: a backdrop that may close it, and a body that overshoots in and shrinks out.</summary>
public class PopUp : Component
{
    public bool canClosePopUp = true;

    public readonly Button closePopUpBlackButton;

    private readonly Animator animator;

    public PopUp()
    {
        Stretch = Axes.Both;
        var dimmer = Add(new Box(new SKColor(14, 4, 46, 205)) { FillsWindow = Axes.Both });
        closePopUpBlackButton = Add(new Button
        {
            Name = "backdrop",
            FillsWindow = Axes.Both,
            Reacts = false,
            TappedByEscape = true,
        });
        Body = Add(new Node { Stretch = Axes.Both, MovesAsOne = true });
        animator = new(this)
        {
            // The backdrop wakes last, so that a double tap meant for the dialog before cannot dismiss this one.
            ["Show"] = clip => clip
                .On(dimmer).FadeTo(0).FadeTo(1, 0.2f)
                .On(Body).ScaleTo(0.6f).FadeTo(0).ScaleTo(1, 0.26f, Ease.OutBack).FadeTo(1, 0.1f)
                .Then(() => closePopUpBlackButton.Tapped = BackdropTapped),
            ["Hide"] = clip => clip
                .On(dimmer).FadeTo(0, 0.22f)
                .On(Body).ScaleTo(0.5f, 0.22f, Ease.InBack).FadeTo(0, 0.22f, Ease.In)
                .Then(DestroyPopUp),
        };
    }

    /// <summary>Whether the dialog has closed and only its hide animation remains.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The canvas-sized node that holds the dialog's content.</summary>
    protected Node Body { get; }

    /// <summary>Whether the scene's manager opened the dialog, and so must hear that it has closed.</summary>
    protected virtual bool IsQueued => true;

    /// <summary>Closes the dialog, once. An override that does more must also stop when <see cref="IsClosing"/> is set.</summary>
    public virtual void ClosePopUp()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        TouchDisable();
        SoundController.instance.Play("click");
        animator.SetTrigger("Hide");
        if (IsQueued)
        {
            PopUpManager.instance?.PopUpClose();
        }
    }

    /// <summary>Covers the dialog with its own, now idle, backdrop.</summary>
    public void TouchDisable()
    {
        closePopUpBlackButton.Interactable = false;
        closePopUpBlackButton.BringToFront();
    }

    public void DestroyPopUp() => Destroy();

    protected override void OnStart()
    {
        if (!IsClosing)
        {
            animator.SetTrigger("Show");
        }

        float fit = App.Viewport.CanvasSize.Y / GameConsts.REFERENCE_RESOLUTION_HEIGHT;
        if (fit < 1)
        {
            Scale = new(fit);
            closePopUpBlackButton.Scale = new(1 / fit);
        }
    }

    private void BackdropTapped()
    {
        if (canClosePopUp)
        {
            ClosePopUp();
        }
    }
}
