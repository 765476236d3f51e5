namespace Zorvanti.Game.Look;

/// <summary>A button without a look of its own that clicks when it is tapped.</summary>
public class ClickButton : Button
{
    protected override void OnTap()
    {
        if (Interactable)
        {
            SoundController.instance.Play("click");
        }

        base.OnTap();
    }
}
