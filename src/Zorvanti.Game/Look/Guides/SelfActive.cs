namespace Zorvanti.Game.Look;

/// <summary>A node that an animation can switch off at its end.</summary>
public class SelfActive : Component
{
    public void SelfDisable() => Visible = false;
}
